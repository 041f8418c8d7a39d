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

    /// <summary>The room on either side of a picture's ink, about what a letter leaves.</summary>
    private const float SpriteBearing = 0.08f;

    /// <summary>The ends of a picture's ink across its square, as shares of it.</summary>
    public (float Left, float Right) Ink { get; init; } = InlineInk.Whole;

    public float Width => (Run?.Width ?? (Ink.Right - Ink.Left) * SpriteSize + 2 * SpriteBearing) * Style.Scale;

    /// <summary>How far the middle of a picture's square stands from where the picture starts, in ems.</summary>
    public float SpriteMiddle => SpriteBearing + (0.5f - Ink.Left) * SpriteSize;
}
