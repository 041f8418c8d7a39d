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
    private const float LongestPhrase = 8;

    /// <summary>How far past its written end a note may ring: a release, a strum's spread, a big drum.</summary>
    private const float Reach = 0.9f;
    private const float StartFade = 0.002f;
    private const float EndFade = 1.5f;
    private const int Block = 128;
    private const float Recovery = 0.02f;

    /// <summary>How long the piece lasts as the game plays it: one pass of a loop, or a piece with its ring.</summary>
    public static float Seconds(Score score, bool loops) => (float)score.Seconds + (loops ? 0 : Ring);

    public static AudioClip Render(Score score, bool loops)
    {
        using var rendering = Scratch.Rendering();
        var frames = (int)(Seconds(score, loops) * Wave.Rate);
        var band = new Stereo(frames / (float)Wave.Rate, headroom: Room.Tail(score.Style.Room));
        // One voice after another, in their written order, so that a voice's takes are done with before the next
        // voice's are made; the phrases of a voice are played at once, each on a core of its own.
        foreach (var voice in score.Notes.GroupBy(note => note.Voice))
        {
            var instrument = Instrument.Band[Notation.InstrumentOf(voice.Key)];
            var phrases = Phrases(Timed(score, voice.Key, [.. voice]));
            var takes = new Wave[phrases.Count];
            Together.For(phrases.Count, i => takes[i] = Perform(phrases[i], instrument));
            for (var i = 0; i < phrases.Count; i++)
                band.Add(takes[i], phrases[i][0].At, PanOf(voice.Key, instrument), instrument.Level);
        }

        var room = band.Reverb(score.Style.Room, score.Style.Wet);
        foreach (var side in (Wave[])[room.Left, room.Right])
        {
            if (loops)
                Fold(side, frames);
            else
                Cut(side, frames);
        }
        Level(room.Left.Samples, room.Right.Samples, loops);
        return room.ToClip();
    }

    /// <summary>A note as one voice plays it: a little early or late and a little louder or softer than written.</summary>
    private readonly record struct Played(Note Note, int Index, float At, float Seconds, int? Slur, float Gain);

    private static List<Played> Timed(Score score, string voice, List<Note> notes)
    {
        var random = new SplitMix64(Stable(voice));
        var played = new List<Played>();
        for (var i = 0; i < notes.Count; i++)
        {
            var start = score.SecondsAt(notes[i].Beat);
            var seconds = (float)(score.SecondsAt(notes[i].Beat + notes[i].Beats) - start);
            var slur = i > 0 && IsSlurred(notes[i - 1], notes[i]) ? notes[i - 1].Pitch : (int?)null;
            var at = Math.Max(0, (float)start + random.Between(-Timing, Timing));
            played.Add(new(notes[i], i, at, seconds, slur, 1 + random.Between(-0.08f, 0.08f)));
        }
        return played;
    }

    /// <summary>
    /// Splits a voice into phrases: where it rests for a while a phrase ends, so that no take spans the silence and
    /// its body is not worked over it, and a long run of notes is split too, so that no take grows long.
    /// </summary>
    private static List<List<Played>> Phrases(List<Played> notes)
    {
        var phrases = new List<List<Played>>();
        for (int first = 0, next; first < notes.Count; first = next)
        {
            var (from, to) = (notes[first].At, notes[first].At);
            for (
                next = first;
                next < notes.Count && notes[next].At <= to + PhraseGap && notes[next].At < from + LongestPhrase;
                next++
            )
                to = MathF.Max(to, notes[next].At + notes[next].Seconds + Reach);
            phrases.Add(notes[first..next]);
        }
        return phrases;
    }

    /// <summary>Plays the notes of a phrase into one take, through the instrument's body.</summary>
    private static Wave Perform(List<Played> phrase, Instrument instrument)
    {
        var from = phrase[0].At;
        var take = new Wave(phrase.Max(note => note.At + note.Seconds + Reach) - from);
        foreach (var note in phrase)
            take.Mix(instrument.Play(note.Note, note.Seconds, note.Slur, note.Index), note.At - from, note.Gain);
        return instrument.Body(take);
    }

    private static bool IsSlurred(Note before, Note note) =>
        before.Stroke == Stroke.Single && Math.Abs(before.Beat + before.Beats - note.Beat) < 1e-6;

    /// <summary>A second player of an instrument ("guitar2") sits across from the first.</summary>
    private static float PanOf(string voice, Instrument instrument) =>
        char.IsAsciiDigit(voice[^1]) ? -instrument.Pan : instrument.Pan;

    /// <summary>The same seed on every machine and every run, which string hashing does not give.</summary>
    private static int Stable(string text) => text.Aggregate(17, (hash, letter) => hash * 31 + letter);

    /// <summary>Ends on the frame, fading the last of the ring away.</summary>
    private static void Cut(Wave side, int frames)
    {
        var (rise, fall) = ((int)(StartFade * Wave.Rate), (int)(EndFade * Wave.Rate));
        var samples = side.Fit(frames).Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, MathF.Min((float)i / rise, (float)(frames - 1 - i) / fall));
    }

    /// <summary>Adds what rings past the end of a loop onto its start, as it sounds when the loop comes round.</summary>
    private static void Fold(Wave side, int frames)
    {
        var samples = side.Samples;
        for (var i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
        side.Fit(frames);
    }

    /// <summary>
    /// Brings the louder passages to the shared loudness, then lowers the gain block by block wherever a peak would
    /// cross the ceiling, recovering gently; a loop's gain comes round to where it began.
    /// </summary>
    private static void Level(Span<float> left, Span<float> right, bool loops)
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
            var eased = gain * float.Lerp(gains[i / Block], gains[i / Block + 1], (float)(i % Block) / Block);
            (left[i], right[i]) = (left[i] * eased, right[i] * eased);
        }
    }

    private static float Needed(float[] needed, int block, bool loops) =>
        loops ? needed[(block + needed.Length) % needed.Length]
        : block < 0 || block >= needed.Length ? 1
        : needed[block];

    /// <summary>The level of the louder passages: a high share of the short windows are at or below it.</summary>
    private static float LouderLevel(Span<float> left, Span<float> right)
    {
        var window = (int)(Window * Wave.Rate);
        var levels = new List<float>();
        for (var start = 0; start + window <= left.Length; start += window)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++)
                sum += left[i] * left[i] + right[i] * right[i];
            levels.Add((float)Math.Sqrt(sum / (2 * window)));
        }
        levels.Sort();
        return levels.Count == 0 ? 1 : MathF.Max(1e-6f, levels[(int)(LouderShare * (levels.Count - 1))]);
    }
}
