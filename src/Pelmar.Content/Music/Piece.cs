namespace Pelmar.Content.Music;

/// <summary>A piece of the game's music as written, and whether it comes round without an end.</summary>
public sealed class Piece(string text, bool loops = false)
{
    private readonly Lazy<Score> score = new(() => Notation.Parse(text));

    public Score Score => score.Value;

    public bool Loops => loops;

    /// <summary>How long it lasts, known from the score without playing it.</summary>
    public float Seconds => Arranger.Seconds(Score, loops);

    public AudioClip Render() => Arranger.Render(Score, loops);
}
