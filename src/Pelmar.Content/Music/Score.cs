namespace Pelmar.Content.Music;

/// <summary>How a note is played: picked or blown, strummed down or up, a muted chuck, or a hand drum's stroke.</summary>
public enum Stroke
{
    Single,
    Down,
    Up,
    Chuck,
    Drum,
}

/// <param name="Beat">When it starts, in beats from the start of the piece.</param>
/// <param name="Pitch">Its note number; for a drum, the letter of the stroke.</param>
/// <param name="Strings">The strings that a strum sounds, low to high.</param>
public sealed record Note(
    string Voice,
    double Beat,
    double Beats,
    int Pitch,
    float Velocity,
    Stroke Stroke = Stroke.Single,
    int[]? Strings = null
);

/// <summary>A piece written out in full: every note of every voice, and how fast and in what room it is played.</summary>
public sealed class Score(IReadOnlyList<Note> notes, double beats, Score.Feel feel)
{
    /// <param name="Swing">How far the off-beat eighths lag, from 0 (straight) to 1/3 (a triplet's lilt).</param>
    /// <param name="Rit">Over how many closing bars the tempo slows.</param>
    /// <param name="Room">From 0 (a closet) to 1 (a canyon).</param>
    /// <param name="Wet">How much of the room is heard.</param>
    public sealed record Feel(float Tempo, int Meter, float Swing, int Rit, float Room, float Wet);

    private const double RitSlowing = 0.6;

    public IReadOnlyList<Note> Notes => notes;

    public double Beats => beats;

    public Feel Style => feel;

    public double Seconds => SecondsAt(beats);

    /// <summary>When a beat falls, with the swing and the closing slow-down played.</summary>
    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var share = beat - whole;
        var offBeat = 0.5 + feel.Swing / 2;
        var swung = whole + (share < 0.5 ? share * 2 * offBeat : offBeat + (share - 0.5) * 2 * (1 - offBeat));

        var ritBeats = (double)feel.Rit * feel.Meter;
        var intoRit = Math.Max(0, swung - (beats - ritBeats));
        var slowed = ritBeats > 0 ? RitSlowing * intoRit * intoRit / (2 * ritBeats) : 0;
        return 60 / feel.Tempo * (swung + slowed);
    }
}
