namespace Pelmar.Platform.Text;

/// <summary>What stays together on one line, measured in ems.</summary>
internal sealed class Word
{
    public const float SpaceWidth = 0.26f;

    public List<Piece> Pieces { get; } = [];
    public float Width { get; private set; }

    /// <summary>The size of the largest piece, relative to the label's.</summary>
    public float Scale { get; private set; }
    public float SpaceAfter { get; set; }
    public bool StartsLine { get; set; }
    public LineBreak Before { get; init; } = LineBreak.Phrase;

    /// <summary>Its letters, pictures and ideographs, leaving out stops and closing marks.</summary>
    public int Characters { get; private set; }

    /// <summary>Whether all its characters are Japanese or Chinese.</summary>
    public bool IsIdeographic { get; private set; } = true;

    public void Count(int codePoint)
    {
        if (LineBreaks.IsClosing(codePoint))
            return;
        Characters++;
        IsIdeographic &= LineBreaks.IsIdeographic(codePoint);
    }

    public void Add(Piece piece)
    {
        Pieces.Add(piece);
        Width += piece.Width;
        Scale = Math.Max(Scale, piece.Style.Scale);
    }
}

/// <summary>Glyphs of one font and style, or one inline picture.</summary>
internal readonly record struct Piece(GlyphRun? Run, InlineSprite? Sprite, SpanStyle Style)
{
    public const float SpriteSize = 1.15f;
    public const float SpriteAdvance = 1.3f;

    public float Width => (Run?.Width ?? SpriteAdvance) * Style.Scale;
}
