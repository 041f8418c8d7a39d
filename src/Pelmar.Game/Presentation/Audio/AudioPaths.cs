namespace Pelmar.Game.Presentation;

/// <summary>The names under which the game addresses the sound bank.</summary>
public static class AudioPaths
{
    public const string MasterBus = "bus:/Master";
    public const string MusicBus = "bus:/Master/Music";
    public const string SoundBus = "bus:/Master/Sound";
    public const string FireBus = "bus:/Master/Sound/Fire";

    public static string Of(SoundEvent soundEvent) => $"event:/Sound/{soundEvent}";

    public static string Of(MusicEvent musicEvent) => $"event:/Music/{musicEvent}";
}
