/*
 * Checks the music from three sides: the rendered pieces themselves, when the game has them
 * rendered and kept, and how written scores are parsed. The piece checks read takes from the
 * shared bank, which the collection renders once. The two tests of rendering on demand set the
 * static Mixer.Output, run a headless game and wait for its render tasks, then set the output back
 * to null. The notation tests need neither bank nor game and only parse text.
 */
using Pelmar.Content.Music;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Content;

[Collection(RenderedBankReaders.Name)]
public class MusicTests(RenderedBank bank)
{
    public static TheoryData<MusicEvent> Pieces => [.. Enum.GetValues<MusicEvent>()];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_piece_plays_as_long_as_the_game_gives_it_without_silence_clipping_or_a_click(MusicEvent music)
    {
        var piece = MusicBank.Pieces[music];
        // A piece without an arm of its own falls to the last one, so a new MusicEvent must last
        // 60 to 120 seconds and not loop unless it is given its own line here.
        var (shortest, longest, loops) = music switch
        {
            MusicEvent.MusicBoss => (30, 90, true),
            // The hero plays his tune for 51 seconds by day and 57 by night, then rests.
            MusicEvent.MusicMain => (45, 51, false),
            MusicEvent.MusicMainNight => (51, 57, false),
            MusicEvent.MusicResult => (20, 60, false),
            _ => (60, 120, false),
        };
        Assert.Equal(loops, piece.Loops);
        Assert.InRange(piece.Seconds, shortest, longest);

        var take = bank[music.ToString()];
        var clip = take.Clip;
        Assert.Equal(2, clip.Channels);
        Assert.Equal(piece.Seconds * Mixer.SampleRate, clip.Frames, 1.0);
        Assert.InRange(take.Peak, 0.1f, Arranger.Ceiling + 1e-4f);
        var samples = Enumerable.Range(0, clip.Samples.Length).Select(i => clip[i]).ToArray();
        Assert.InRange(Take.Rms(samples), 0.03f, 0.2f);

        var ordinaryStep = OrdinaryStep(samples);
        // Samples alternate between left and right, so this holds the first frame and then the
        // last, and ends[side] and ends[side + 2] are the same channel on both sides of the seam.
        // A loop may jump there no further than an ordinary step, while other pieces must begin
        // and end near zero.
        float[] ends = [.. samples[..2], .. samples[^2..]];
        if (loops)
            Assert.All(
                Enumerable.Range(0, 2),
                side => Assert.True(MathF.Abs(ends[side] - ends[side + 2]) <= ordinaryStep)
            );
        else
            Assert.All(ends, sample => Assert.True(MathF.Abs(sample) < 1e-3f));
    }

    [Fact]
    public void Only_the_music_that_plays_or_may_come_next_is_rendered_and_kept()
    {
        Mixer.Output = new MixOutput();
        try
        {
            using var driver = new GameDriver(new HeadlessHost());
            var audio = AudioManager.Instance;
            var firstTrack = audio.NextGameplayTrack(isPuzzleMode: false);
            // The hero takes up his guitar once his tune is ready.
            Finish(AudioManager.Rendering(MusicEvent.MusicMain));
            driver.Host.StepUntil(() => audio.IsPlaying(MusicEvent.MusicMain), seconds: 1);
            // The hero's tune is playing by now and no longer counts as prepared, which leaves
            // only the track that a run would start with.
            Assert.Equal([firstTrack], Prepared());

            // While the hero rests between two playings, his tune is rendered again.
            driver.Host.Pass(52);
            // Prepared lists the pieces in the order of the enum, so the expected pair is sorted
            // the same way.
            Assert.Equal(new[] { firstTrack, MusicEvent.MusicMain }.Order(), Prepared());

            driver.Enter(GameMode.normal);
            driver.Host.StepUntil(() => audio.IsPlaying(firstTrack));
            var secondTrack = audio.NextGameplayTrack(isPuzzleMode: false);
            Assert.NotEqual(firstTrack, secondTrack);
            // Once the first track plays, the kept set moves on: the hero's tune is gone, and the
            // next track and the result music are there.
            Assert.Equal(new[] { secondTrack, MusicEvent.MusicResult }.Order(), Prepared());
        }
        finally
        {
            Mixer.Output = null;
        }
    }

    [Fact]
    public void Back_at_the_menu_its_piece_is_never_late_however_slowly_it_renders()
    {
        using var driver = new GameDriver(new HeadlessHost());
        driver.Enter(GameMode.normal);
        var late = new List<string>();
        void Listen(LogEntry entry)
        {
            if (entry.Message.StartsWith("Late: event:/Music/"))
                lock (late)
                    late.Add(entry.Message);
        }

        // Set now, so that only what the game asks for from here is rendered.
        Mixer.Output = new MixOutput();
        Log.Written += Listen;
        try
        {
            // The steps of a test outrun the render by far, as a slow machine would.
            LoadManager.Instance.LoadScene(SceneNames.MainScene);
            var tune = AudioManager.MenuMusic(DayNightCycle.IsNightAt(DayNightCycle.HourNow));
            driver.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.MainScene);
            // The menu runs for a second before the test waits for the render, so a tune started
            // too early would have time to be logged as late.
            driver.Host.Pass(1);
            Finish(AudioManager.Rendering(tune));
            driver.Host.StepUntil(() => AudioManager.Instance.IsPlaying(tune));

            Assert.Empty(late);
        }
        finally
        {
            Log.Written -= Listen;
            Mixer.Output = null;
        }
    }

    [Fact]
    public void A_score_lays_its_sections_patterns_and_chord_tones_out_in_time()
    {
        var score = Notation.Parse(
            """
            tempo 120  meter 4  swing 0.2
            bass:    1h 5,h                  // the band's: in every section
            [a]
            chords:  G | D7 Em |
            whistle: D5q. E5e ~h | F#5qt G5qt A5qt B5h |
            [b]
            chords:  C |
            bass:    -
            guitar:  Sq ue ue xh
            form: a*2 b
            """
        );

        // Section a has two bars of four beats and is played twice, and b has one bar: 8 + 8 + 4 =
        // 20 beats.
        Assert.Equal(20, score.Beats);
        // The bass pattern follows the chords bar by bar: over G it gives the root 43 and the
        // fifth below, 38. The second bar changes chord halfway, so it gives the root of D7, 38,
        // and then the fifth of Em, 35. At beat 8 the section starts again.
        Notes(score, "bass", (0, 2, 43), (2, 2, 38), (4, 2, 38), (6, 2, 35), (8, 2, 43));
        // A dotted quarter lasts 1.5 beats, an eighth tied to a half 0.5 + 2 = 2.5, and a triplet
        // quarter two thirds of a beat.
        Notes(score, "whistle", (0, 1.5, 74), (1.5, 2.5, 76), (4, 2 / 3.0, 78), (4 + 2 / 3.0, 2 / 3.0, 79));
        var strums = score.Notes.Where(note => note.Voice == "guitar").ToList();
        Assert.Equal([Stroke.Down, Stroke.Up, Stroke.Up, Stroke.Chuck], strums.Select(note => note.Stroke));
        Assert.Equal([48, 55, 60, 64, 67, 72], strums[0].Strings!);

        // At 120 beats a minute a beat is half a second, and the off-beat eighths lag by a tenth of a beat.
        Assert.Equal(0.5, score.SecondsAt(1), 6);
        Assert.Equal(0.3, score.SecondsAt(0.5), 6);
        // Twenty beats of half a second each make ten seconds.
        Assert.Equal(10, score.Seconds, 6);
    }

    /// <summary>
    /// Lines count from 1 and each message is matched only by its beginning. In the fifth case the
    /// bass fills two bars, 8 beats, against three bars of chords.
    /// </summary>
    [Theory]
    [InlineData("[a]\nwhistle: G4q G4q G4q |\nform: a", "line 2: the bar")]
    [InlineData("[a]\nchords: H7 |\nbass: 1w |\nform: a", "line 2: \"H7\"")]
    [InlineData("[a]\nbass: 1w |\nform: a", "line 2: a chord tone where no chord is")]
    [InlineData("[a]\nchords: C | C |\nbass: 1h 1h 1h 1h 1h 1h |\nform: a", "line 3: the bar")]
    [InlineData("[a]\nchords: C | C | C |\nbass: 1h 1h | 1h 1h |\nform: a", "line 3: its 8 beats")]
    [InlineData("[a]\nperc: kxk. |\nform: a", "line 2: there is no drum stroke")]
    [InlineData("[a]\nbass: C2w |\nform: a b", "line 3: there is no section [b]")]
    [InlineData("[a]\nbanjo: C4w |\nform: a", "line 2: there is no instrument")]
    [InlineData("tempo fast\n[a]\nbass: C2w |\nform: a", "line 1: \"fast\" is no number")]
    public void A_fault_in_a_score_is_told_with_its_line(string text, string message)
    {
        var fault = Assert.Throws<FormatException>(() => Notation.Parse(text));
        Assert.StartsWith(message, fault.Message);
    }

    private static void Finish(Task rendering) => rendering.Wait(TestContext.Current.CancellationToken);

    private static MusicEvent[] Prepared() =>
        [.. Enum.GetValues<MusicEvent>().Where(music => Mixer.IsPrepared(AudioPaths.Of(music)))];

    /// <summary>
    /// Only as many notes as are given are compared, so later ones go unchecked, but a voice with
    /// fewer notes fails.
    /// </summary>
    private static void Notes(Score score, string voice, params (double Beat, double Beats, int Pitch)[] first) =>
        Assert.Equal(
            first.Select(Rounded),
            score
                .Notes.Where(note => note.Voice == voice)
                .Take(first.Length)
                .Select(note => Rounded((note.Beat, note.Beats, note.Pitch)))
        );

    /// <summary>
    /// Beats such as 4 + 2/3 can differ in their last bits depending on how they were summed, and
    /// tuples compare exactly, hence the rounding.
    /// </summary>
    private static (double, double, int) Rounded((double Beat, double Beats, int Pitch) note) =>
        (Math.Round(note.Beat, 6), Math.Round(note.Beats, 6), note.Pitch);

    /// <summary>A step from one sample to the next that all but the sharpest few in a thousand stay within.</summary>
    private static float OrdinaryStep(float[] samples)
    {
        var steps = new List<float>();
        // Looking two samples back stays within one channel of a stereo clip, and the odd stride
        // of 7 takes left and right in turn while reading only a seventh of the steps.
        for (var i = 2; i < samples.Length; i += 7)
            steps.Add(MathF.Abs(samples[i] - samples[i - 2]));
        steps.Sort();
        // Of 10,000 sorted steps this takes index 9989, with ten larger ones above it. Fewer than
        // three samples leave the list empty, and the index throws.
        return steps[(int)(0.999 * (steps.Count - 1))];
    }
}
