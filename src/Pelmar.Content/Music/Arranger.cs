using Pelmar.Content.Sounds.Kit;

namespace Pelmar.Content.Music;

/// <summary>
/// Plays a score with the band, each voice in its place, through one room; then brings it to the level that every
/// piece shares, under a ceiling that nothing crosses.
/// </summary>
public static class Arranger
{
    /// <summary>The seconds that a piece which ends is given to ring out.</summary>
    public const float Ring = 3;

    /// <summary>The loudness that every piece is brought to: the level of its louder passages, as a root mean square.</summary>
    public const float Loudness = 0.11f;

    public const float Ceiling = 0.89f;

    private const float Window = 0.4f;
    private const float LouderShare = 0.8f;
    private const float Timing = 0.006f;
    private const float PhraseGap = 1;
    private const float Tail = 0.1f;
    private const float EndFade = 1.5f;
    private const int Block = 256;
    private const float Recovery = 0.02f;

    /// <summary>How long the piece lasts as the game plays it: one pass of a loop, or a piece with its ring.</summary>
    public static float Seconds(Score score, bool loops) => (float)score.Seconds + (loops ? 0 : Ring);

    public static Stereo Render(Score score, bool loops)
    {
        var frames = (int)(Seconds(score, loops) * Wave.Rate);
        // The voices play at once, each on a core of its own, and are mixed in their written order.
        var voices = score.Notes.GroupBy(note => note.Voice).ToList();
        var instruments = voices.Select(voice => Instrument.Band[Notation.InstrumentOf(voice.Key)]).ToList();
        var phrases = new List<(float At, Wave Take)>[voices.Count];
        Parallel.For(0, voices.Count, i => phrases[i] = Perform(score, voices[i].Key, [.. voices[i]], instruments[i]));
        var band = new Stereo(frames / (float)Wave.Rate);
        for (var i = 0; i < voices.Count; i++)
            foreach (var (at, take) in phrases[i])
                band.Add(take, at, PanOf(voices[i].Key, instruments[i]), instruments[i].Level);

        var room = band.Reverb(score.Style.Room, score.Style.Wet);
        var (left, right) = loops
            ? (Folded(room.Left, frames), Folded(room.Right, frames))
            : (Cut(room.Left, frames), Cut(room.Right, frames));
        Level(left.Samples, right.Samples, loops);
        return new Stereo(left, right);
    }

    /// <summary>
    /// Plays one voice, phrase by phrase: where it rests for a while the phrase ends, so that its body is not worked
    /// over the silence.
    /// </summary>
    private static List<(float At, Wave Take)> Perform(
        Score score,
        string voice,
        List<Note> notes,
        Instrument instrument
    )
    {
        var take = new Wave((float)score.Seconds + Ring);
        var phrases = new List<(float From, float To)>();
        var random = new SplitMix64(Stable(voice));
        Note? previous = null;
        var seed = 0;
        foreach (var note in notes)
        {
            var start = score.SecondsAt(note.Beat);
            var seconds = (float)(score.SecondsAt(note.Beat + note.Beats) - start);
            var slur =
                previous is { Stroke: Stroke.Single } last && Math.Abs(last.Beat + last.Beats - note.Beat) < 1e-6
                    ? last.Pitch
                    : (int?)null;
            var at = Math.Max(0, (float)start + random.Between(-Timing, Timing));
            var played = instrument.Play(note, seconds, slur, seed++);
            take.Mix(played, at, 1 + random.Between(-0.08f, 0.08f));
            if (phrases.Count == 0 || at > phrases[^1].To + PhraseGap)
                phrases.Add((at, at));
            phrases[^1] = (phrases[^1].From, MathF.Max(phrases[^1].To, at + played.Seconds + Tail));
            previous = note;
        }
        return phrases.Select(phrase => (phrase.From, instrument.Body(Span(take, phrase.From, phrase.To)))).ToList();
    }

    private static Wave Span(Wave take, float from, float to)
    {
        var start = (int)(from * Wave.Rate);
        return new Wave(take.Samples[start..Math.Min(take.Length, (int)(to * Wave.Rate))]);
    }

    /// <summary>A second player of an instrument ("guitar2") sits across from the first.</summary>
    private static float PanOf(string voice, Instrument instrument) =>
        char.IsAsciiDigit(voice[^1]) ? -instrument.Pan : instrument.Pan;

    /// <summary>The same seed on every machine and every run, which string hashing does not give.</summary>
    private static int Stable(string text) => text.Aggregate(17, (hash, letter) => hash * 31 + letter);

    /// <summary>Ends on the frame, fading the last of the ring away.</summary>
    private static Wave Cut(Wave take, int frames)
    {
        var samples = new float[frames];
        Array.Copy(take.Samples, samples, Math.Min(frames, take.Length));
        return new Wave(samples).Faded(0.002f, EndFade);
    }

    /// <summary>Adds what rings past the end of a loop onto its start, as it would sound when the loop comes round.</summary>
    private static Wave Folded(Wave take, int frames)
    {
        var samples = new float[frames];
        for (var i = 0; i < take.Length; i++)
            samples[i % frames] += take.Samples[i];
        return new Wave(samples);
    }

    /// <summary>
    /// Brings the louder passages to the shared loudness, then lowers the gain block by block wherever a peak would
    /// cross the ceiling, recovering gently; a loop's gain comes round to where it began.
    /// </summary>
    private static void Level(float[] left, float[] right, bool loops)
    {
        var gain = Loudness / LouderLevel(left, right);
        var blocks = (left.Length + Block - 1) / Block;
        var needed = new float[blocks];
        for (var block = 0; block < blocks; block++)
        {
            var peak = 0f;
            for (var i = block * Block; i < Math.Min(left.Length, (block + 1) * Block); i++)
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])) * gain);
            needed[block] = MathF.Min(1, Ceiling / MathF.Max(peak, 1e-9f));
        }

        // Each block's gain is at most what it and its neighbours need, so that easing from one block's gain to the
        // next never lets a peak through.
        var gains = new float[blocks + 1];
        var held = 1f;
        for (var lap = 0; lap < (loops ? 2 : 1); lap++)
        for (var block = 0; block <= blocks; block++)
        {
            var near = MathF.Min(Needed(needed, block - 1, loops), Needed(needed, block, loops));
            gains[block] = held = MathF.Min(near, held + Recovery);
        }
        if (loops)
            gains[blocks] = gains[0];

        for (var i = 0; i < left.Length; i++)
        {
            var block = i / Block;
            var eased = gain * float.Lerp(gains[block], gains[block + 1], (float)(i % Block) / Block);
            (left[i], right[i]) = (left[i] * eased, right[i] * eased);
        }
    }

    private static float Needed(float[] needed, int block, bool loops) =>
        loops ? needed[(block + needed.Length) % needed.Length]
        : block < 0 || block >= needed.Length ? 1
        : needed[block];

    /// <summary>The level of the louder passages: a high share of the short windows are at or below it.</summary>
    private static float LouderLevel(float[] left, float[] right)
    {
        var window = (int)(Window * Wave.Rate);
        var levels = new List<float>();
        for (var start = 0; start + window <= left.Length; start += window)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++)
                sum += (left[i] * left[i] + right[i] * right[i]) / 2;
            levels.Add((float)Math.Sqrt(sum / window));
        }
        levels.Sort();
        return levels.Count == 0 ? 1 : MathF.Max(1e-6f, levels[(int)(LouderShare * (levels.Count - 1))]);
    }
}
