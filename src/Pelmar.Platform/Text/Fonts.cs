namespace Pelmar.Platform.Text;

/// <summary>The typefaces by role, and the order in which they stand in for one another.</summary>
public static class Fonts
{
    public static readonly Font Body = new("fonts/Rubik-Medium.ttf");
    public static readonly Font Heading = new("fonts/Bitter-Black.ttf");
    public static readonly Font Display = new("fonts/Rye-Regular.ttf");

    private static readonly Font Japanese = new("fonts/NotoSansJP-Bold.ttf");
    private static readonly Font Chinese = new("fonts/NotoSansSC-Bold.ttf");

    // The two share many characters but draw them differently, so the reader's own comes first.
    private static readonly Font[] JapaneseFirst = [Heading, Body, Japanese, Chinese];
    private static readonly Font[] ChineseFirst = [Heading, Body, Chinese, Japanese];

    /// <summary>The font that draws a character in place of the preferred one, or null when none has it.</summary>
    public static Font? For(int codePoint, Font preferred)
    {
        if (preferred.Has(codePoint))
            return preferred;

        var fallbacks = Terms.Language.StartsWith("Chinese", StringComparison.Ordinal) ? ChineseFirst : JapaneseFirst;
        return Array.Find(fallbacks, font => font.Has(codePoint));
    }
}
