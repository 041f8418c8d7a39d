namespace Pelmar.Platform.Text;

/// <summary>The typefaces by role, and the order in which they stand in for one another.</summary>
public static class Fonts
{
    public static readonly Font Body = new("fonts/Rubik-Medium.ttf");
    public static readonly Font Heading = new("fonts/Bitter-Black.ttf");
    public static readonly Font Display = new("fonts/Rye-Regular.ttf");

    private static readonly Font Japanese = new("fonts/NotoSansJP-Medium.ttf");
    private static readonly Font Chinese = new("fonts/NotoSansSC-Medium.ttf");
    private static readonly Font JapaneseHeavy = new("fonts/NotoSansJP-Black.ttf");
    private static readonly Font ChineseHeavy = new("fonts/NotoSansSC-Black.ttf");

    // The two share many characters but draw them differently, so the reader's own comes first. Text takes the cut of
    // the Latin text's weight, and headings and titles the heaviest, so that the two stand apart as the Latin faces do.
    private static readonly Font[] JapaneseFirst = [Heading, Body, Japanese, Chinese];
    private static readonly Font[] ChineseFirst = [Heading, Body, Chinese, Japanese];
    private static readonly Font[] HeavyJapaneseFirst = [Heading, Body, JapaneseHeavy, ChineseHeavy];
    private static readonly Font[] HeavyChineseFirst = [Heading, Body, ChineseHeavy, JapaneseHeavy];

    /// <summary>The font that draws a character in place of the preferred one, or null when none has it.</summary>
    public static Font? For(int codePoint, Font preferred)
    {
        if (preferred.Has(codePoint))
            return preferred;

        var isChinese = Terms.Language.StartsWith("Chinese", StringComparison.Ordinal);
        var fallbacks =
            preferred == Body ? (isChinese ? ChineseFirst : JapaneseFirst)
            : isChinese ? HeavyChineseFirst
            : HeavyJapaneseFirst;
        return Array.Find(fallbacks, font => font.Has(codePoint));
    }
}
