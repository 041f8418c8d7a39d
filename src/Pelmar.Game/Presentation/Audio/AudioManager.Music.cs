namespace Pelmar.Game.Presentation;

public sealed partial class AudioManager
{
    private const int LastTrack = 7;
    private const int PuzzleOnlyTrack = 4;

    /// <summary>The seconds of silence between two gameplay tracks.</summary>
    public float silenceDuration = 60;

    private readonly Dictionary<MusicEvent, Voice> musicInstances = [];
    private readonly HashSet<MusicEvent> preparedMusic = [];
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

        currentGameplayMusicID = NextTrackNumber(isPuzzleMode);
        PlayMusicEvent(CurrentTrack);
        // A run may end at any turn and show its result; a puzzle only starts over.
        var next = NextGameplayTrack(isPuzzleMode);
        PrepareMusic(isPuzzleMode ? [next] : [next, MusicEvent.MusicResult]);
    }

    /// <summary>The track that follows the current one in the rotation.</summary>
    public MusicEvent NextGameplayTrack(bool isPuzzleMode) =>
        MusicEvent.MusicGameplay1 + (NextTrackNumber(isPuzzleMode) - 1);

    /// <summary>The piece that the main menu plays at this hour.</summary>
    public static MusicEvent MenuMusic(bool isNight) => isNight ? MusicEvent.MusicMainNight : MusicEvent.MusicMain;

    /// <summary>
    /// Has the pieces that may play next rendered in the background, so that none of them starts late, and lets go
    /// of those rendered for a turn that was not taken: only what plays and what may come next stay in memory.
    /// </summary>
    public void PrepareMusic(params MusicEvent[] next)
    {
        foreach (var stale in preparedMusic.Except(next))
            Mixer.Forget(AudioPaths.Of(stale));
        preparedMusic.Clear();
        foreach (var musicEvent in next)
        {
            Mixer.Prepare(AudioPaths.Of(musicEvent));
            preparedMusic.Add(musicEvent);
        }
    }

    /// <summary>On the way back to the main menu: its piece is rendered while the screen darkens and the menu is built.</summary>
    public void PrepareMenuMusic()
    {
        var tune = MenuMusic(DayNightCycle.IsNightAt(DayNightCycle.HourNow));
        if (!IsPlaying(tune))
            PrepareMusic(tune);
    }

    public void StopGamePlayMusic()
    {
        CheckIfMusicHasStopped?.Stop();
        StopMusicEvent(CurrentTrack);
    }

    public void SetupTrackForPuzzle()
    {
        ChooseRandomTrack();
        PrepareMusic(NextGameplayTrack(isPuzzleMode: true));
    }

    private MusicEvent CurrentTrack => MusicEvent.MusicGameplay1 + (currentGameplayMusicID - 1);

    private int NextTrackNumber(bool isPuzzleMode)
    {
        var next = currentGameplayMusicID % LastTrack + 1;
        return next == PuzzleOnlyTrack && !isPuzzleMode ? next + 1 : next;
    }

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
