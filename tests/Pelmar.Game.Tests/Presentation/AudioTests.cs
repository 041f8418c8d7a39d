/*
 * Checks the fire volume, the rules for repeating a sound and the order of the gameplay music. The
 * class starts a driver for each test and disposes of it afterwards. Sound registers silent clips
 * of a known length under the game's own paths, so the tests can step the host by exact times and
 * read what the audio manager and the mixer do.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Presentation;

public sealed class AudioTests : IDisposable
{
    private readonly GameDriver driver = new(new() { Network = ScriptedWeb.Offline() });

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Each_fire_past_the_third_turns_the_fires_down_until_a_scene_change_puts_them_out()
    {
        // The clip loops, so a fire that has stopped at the end was stopped by the scene change
        // and did not just run out.
        Sound(AudioPaths.Of(SoundEvent.FireBurns), AudioPaths.FireBus, loops: true);
        var fires = new List<SoundInstance?>();

        float VolumeWith(int count)
        {
            while (fires.Count < count)
                fires.Add(Audio.PlayFireSound(SceneManager.ActiveRoot));
            for (; fires.Count > count; fires.RemoveAt(0))
                Audio.StopFireSoundInstance(fires[0]);
            driver.Host.Pass(0.1f);
            return Mixer.BusAt(AudioPaths.FireBus).Volume;
        }

        // The calls run from left to right on one list of fires. Each fire past the third takes
        // off 0.15, so five give 0.7; nine would give 0.1, but the volume stops at 0.3. Going back
        // to four brings it up to 0.85 again.
        Assert.Equal(
            [1, 0.85f, 0.7f, 0.3f, 0.85f],
            [VolumeWith(3), VolumeWith(4), VolumeWith(5), VolumeWith(9), VolumeWith(4)],
            new Near()
        );

        LoadManager.Instance.LoadScene(SceneNames.MainScene);
        driver.Host.StepUntil(() => !LoadManager.Instance.IsOverlayShown);

        Assert.Equal(1, Mixer.BusAt(AudioPaths.FireBus).Volume, 4);
        Assert.All(fires, fire => Assert.False(fire!.IsPlaying));
    }

    [Fact]
    public void A_sound_is_not_started_again_while_it_plays_unless_asked_and_a_stopped_one_no_longer_counts()
    {
        Sound(AudioPaths.Of(SoundEvent.CrowSquawk), AudioPaths.SoundBus, seconds: 1);

        var first = AudioManager.PlayOnce(SoundEvent.CrowSquawk);
        Assert.Same(first, AudioManager.PlayOnce(SoundEvent.CrowSquawk));
        var second = AudioManager.Play(SoundEvent.CrowSquawk);
        Assert.NotSame(first, second);

        Audio.StopSoundInstance(first);
        Assert.Same(second, AudioManager.PlayOnce(SoundEvent.CrowSquawk));
        // Both sounds last one second, so by now neither plays and the next call has to start a
        // new one.
        driver.Host.Pass(1);
        var third = AudioManager.PlayOnce(SoundEvent.CrowSquawk);

        // Null would also pass the check below, as it is neither of the two.
        Assert.NotNull(third);
        Assert.DoesNotContain(third, new[] { first, second });
        Assert.Null(Mixer.Play("event:/Sound/NoSuchSound"));
    }

    [Fact]
    public void Gameplay_tracks_take_turns_after_a_silence_and_the_fourth_only_in_puzzles()
    {
        foreach (var track in Tracks)
            Sound(AudioPaths.Of(track), AudioPaths.MusicBus, seconds: 1);
        Audio.silenceDuration = 2;
        driver.Enter(GameMode.normal);
        driver.Host.StepUntil(() => Playing() != 0);
        List<int> played = [Playing()];
        // Asking for music while a track plays must leave that track running.
        Audio.PlayGamePlayMusic(isPuzzleMode: false);
        Assert.Equal([played[0]], [Playing()]);

        for (var i = 0; i < 7; i++)
        {
            driver.Host.StepUntil(() => Playing() == 0);
            var ended = driver.Seconds;
            driver.Host.StepUntil(() => Playing() != 0);
            // The silence is measured from the end of one track to the start of the next.
            Assert.Equal(Audio.silenceDuration, driver.Seconds - ended, 0.02);
            played.Add(Playing());
        }
        var inPuzzles = Enumerable
            .Range(0, 7)
            .Select(_ =>
            {
                Audio.StopGamePlayMusic();
                Audio.PlayGamePlayMusic(isPuzzleMode: true);
                return Playing();
            })
            .ToList();

        int[] turns = [1, 2, 3, 5, 6, 7, 1, 2, 3, 5, 6, 7];
        var first = Array.IndexOf(turns, played[0]);
        Assert.Equal(turns[first..(first + 8)], played);
        // Seven starts in a row must give seven different tracks, the fourth among them.
        Assert.Equal(Enumerable.Range(1, 7), inPuzzles.Order());

        Audio.StopGamePlayMusic();
        // Stopping must also cancel the next track, which would otherwise start within this time.
        driver.Host.Pass(3 * Audio.silenceDuration);
        Assert.Equal(0, Playing());
    }

    /// <summary>The number of the gameplay track that plays, or 0.</summary>
    private static int Playing() => Tracks.Where(Audio.IsPlaying).Select(track => (int)track + 1).SingleOrDefault();

    private static IEnumerable<MusicEvent> Tracks =>
        Enum.GetValues<MusicEvent>().Where(track => track <= MusicEvent.MusicGameplay8);

    private static void Sound(string path, string bus, float seconds = 0.5f, bool loops = false)
    {
        var clip = new AudioClip(new short[(int)(seconds * Mixer.SampleRate)]);
        Mixer.Register(path, new SoundDefinition(Mixer.BusAt(bus), seconds, () => clip) { Loops = loops });
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and so need the same hash, which a constant
        /// gives.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
