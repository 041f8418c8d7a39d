namespace Pelmar.Content.Music;

/// <summary>A chord by its root's pitch class and the semitones of its third, fifth and seventh above the root.</summary>
public sealed record Chord(int Root, int Third, int Fifth, int? Seventh)
{
    private static readonly (string Suffix, Chord Shape)[] Shapes =
    [
        ("maj7", new(0, 4, 7, 11)),
        ("m7b5", new(0, 3, 6, 10)),
        ("7sus4", new(0, 5, 7, 10)),
        ("sus4", new(0, 5, 7, null)),
        ("sus2", new(0, 2, 7, null)),
        ("dim", new(0, 3, 6, 9)),
        ("aug", new(0, 4, 8, null)),
        ("m6", new(0, 3, 7, 9)),
        ("m7", new(0, 3, 7, 10)),
        ("m", new(0, 3, 7, null)),
        ("6", new(0, 4, 7, 9)),
        ("7", new(0, 4, 7, 10)),
        ("", new(0, 4, 7, null)),
    ];

    /// <summary>Reads a symbol such as "G", "F#m", "Bb7", "Dsus4" or "Cmaj7".</summary>
    public static Chord Parse(string symbol)
    {
        var (root, rest) = Pitch.Name(symbol);
        foreach (var (suffix, shape) in Shapes)
            if (rest == suffix)
                return shape with { Root = (root + 12) % 12 };
        throw new FormatException($"\"{symbol}\" is no chord");
    }

    /// <summary>
    /// The semitones above the root of a degree: 1 the root, 3 the third, 5 the fifth, 7 the seventh (a flat one where
    /// the chord has none), 2, 4 and 6 the plain steps, and 8 to 15 the same an octave up.
    /// </summary>
    public int Above(int degree)
    {
        if (degree < 1)
            throw new FormatException($"there is no degree {degree}");
        int[] steps = [0, 2, Third, 5, Fifth, 9, Seventh ?? 10];
        return steps[(degree - 1) % 7] + 12 * ((degree - 1) / 7);
    }

    /// <summary>The lowest root at or above a floor, as a note number.</summary>
    public int RootFrom(int floor) => floor + ((Root - floor) % 12 + 12) % 12;

    /// <summary>Six strings as a strummed open chord lays them: root, fifth, root, third, fifth and a top note.</summary>
    public int[] Strings(int floor)
    {
        var root = RootFrom(floor);
        var top = Seventh is { } seventh ? 12 + seventh : 24;
        return [root, root + Fifth, root + 12, root + 12 + Third, root + 12 + Fifth, root + top];
    }
}

/// <summary>Note numbers as a keyboard counts them: C4 is 60, and A4 sounds at 440 Hz.</summary>
public static class Pitch
{
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>Reads a note name with its sharp or flat ("F#", "Bb"): its semitones above C, and the text after it.</summary>
    public static (int Semitones, string After) Name(string text)
    {
        int[] naturals = [9, 11, 0, 2, 4, 5, 7];
        if (text.Length == 0 || text[0] is < 'A' or > 'G')
            throw new FormatException($"\"{text}\" starts with no note name");
        var pitch = naturals[text[0] - 'A'];
        var length = 1;
        if (text.Length > 1 && text[1] is '#' or 'b')
            (pitch, length) = (pitch + (text[1] == '#' ? 1 : -1), 2);
        return (pitch, text[length..]);
    }
}
