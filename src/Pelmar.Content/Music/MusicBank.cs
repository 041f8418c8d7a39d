using Pelmar.Content.Music.Pieces;

namespace Pelmar.Content.Music;

/// <summary>
/// The game's music: a piece for every place it plays. Registering reads no score: a score is read when it is first
/// rendered or asked its length, and rendered in the background before its turn.
/// </summary>
public static class MusicBank
{
    private const float StopFade = 1.2f;

    public static readonly IReadOnlyDictionary<MusicEvent, Piece> Pieces = new Dictionary<MusicEvent, Piece>
    {
        [MusicEvent.MusicGameplay1] = Gameplay.DustRoad,
        [MusicEvent.MusicGameplay2] = Gameplay.LoneMesa,
        [MusicEvent.MusicGameplay3] = Gameplay.CanyonTrail,
        [MusicEvent.MusicGameplay4] = Gameplay.StillWater,
        [MusicEvent.MusicGameplay5] = Gameplay.SidewinderWaltz,
        [MusicEvent.MusicGameplay6] = Gameplay.RedSand,
        [MusicEvent.MusicGameplay7] = Gameplay.Tumbleweed,
        [MusicEvent.MusicGameplay8] = Gameplay.Lonesome,
        [MusicEvent.MusicBoss] = Themes.BlackOil,
        [MusicEvent.MusicMain] = Themes.Campfire,
        [MusicEvent.MusicResult] = Themes.Sundown,
        [MusicEvent.MusicMainNight] = Themes.ColdStars,
    };

    public static void Register()
    {
        var bus = Mixer.BusAt(AudioPaths.MusicBus);
        foreach (var (music, piece) in Pieces)
            Mixer.Register(
                AudioPaths.Of(music),
                new SoundDefinition(bus, () => piece.Seconds, piece.Render)
                {
                    Loops = piece.Loops,
                    IsLong = true,
                    FadeSeconds = StopFade,
                }
            );
    }
}
