namespace Pelmar.Game.Presentation;

public sealed partial class AudioManager
{
    private const int LastTrack = 7;
    private const int PuzzleOnlyTrack = 4;

    /// <summary>The seconds of silence between two gameplay tracks.</summary>
    public float silenceDuration = 60;

    private readonly Dictionary<MusicEvent, Voice> musicInstances = [];
    private Routine? CheckIfMusicHasStopped;
    private int currentGameplayMusicID;

    public bool IsPlaying(MusicEvent musicEvent) => musicInstances.GetValueOrDefault(musicEvent)?.IsPlaying ?? false;

    /// <summary>Plays a piece unless it is playing. A gameplay track is followed by the next, after a silence.</summary>
    public void PlayMusicEvent(MusicEvent musicEvent)
    {
        var path = AudioPaths.Of(musicEvent);
        if (IsPlaying(musicEvent))
        {
            Log.Info($"Music already playing: {path}");
            return;
        }

        if (PlayEvent(path) is not { } voice)
            return;

        Log.Info($"Play Music: {path}");
        musicInstances[musicEvent] = voice;
        if (!IsGameplayTrack(musicEvent))
            return;

        CheckIfMusicHasStopped?.Stop();
        CheckIfMusicHasStopped = Run(CoCheckIfGameplayMusicIsRunning(voice));
    }

    public void StopMusicEvent(MusicEvent musicEvent)
    {
        Log.Info("Stop Music Event");
        if (!musicInstances.Remove(musicEvent, out var voice))
            return;

        voice.Stop();
        if (IsGameplayTrack(musicEvent))
            CheckIfMusicHasStopped?.Stop();
    }

    /// <summary>Lets the current gameplay track go on, or plays the next if it has ended.</summary>
    public void PlayGamePlayMusic(bool isPuzzleMode)
    {
        Log.Info($"Play Gameplay Music, check for current: {currentGameplayMusicID}");
        if (IsPlaying(CurrentTrack))
            return;

        currentGameplayMusicID = currentGameplayMusicID % LastTrack + 1;
        if (currentGameplayMusicID == PuzzleOnlyTrack && !isPuzzleMode)
            currentGameplayMusicID++;
        PlayMusicEvent(CurrentTrack);
    }

    public void StopGamePlayMusic()
    {
        CheckIfMusicHasStopped?.Stop();
        StopMusicEvent(CurrentTrack);
    }

    public void SetupTrackForPuzzle() => ChooseRandomTrack();

    private MusicEvent CurrentTrack => MusicEvent.MusicGameplay1 + (currentGameplayMusicID - 1);

    private static bool IsGameplayTrack(MusicEvent musicEvent) => musicEvent <= MusicEvent.MusicGameplay8;

    private void ChooseRandomTrack() => currentGameplayMusicID = Chance.Range(1, LastTrack + 1);

    private IEnumerator<Wait> CoCheckIfGameplayMusicIsRunning(Voice gameplayMusic)
    {
        yield return Wait.Until(() => !gameplayMusic.IsPlaying);
        Log.Info($"Gameplay Music ended, wait: {silenceDuration}");
        yield return Wait.Seconds(silenceDuration);
        if (GameController.Current is { } game)
            PlayGamePlayMusic(game.gameMode == GameMode.puzzle);
    }
}
