/*
 * Turns label markup into a flat list of spans, each carrying its complete style, so a reader of
 * the list needs no nesting. Parse walks the matches of one pattern, emits the text between them
 * and keeps the enclosing styles on a stack, while Restyle and ReadSprite read the groups the
 * pattern captured. What the pattern does not match stays in the text as written.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelmar.Platform.Text;

/// <summary>
/// The markup of labels: <c>&lt;br&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;font="name"&gt;</c> (both give the heading font),
/// <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=80%&gt;</c> and <c>&lt;sprite="set" index=2 tint=1&gt;</c>. Anything else is text.
/// </summary>
public static partial class RichText
{
    /// <summary>Makes text from outside, such as a player's name, show exactly as it is written.</summary>
    public static string Literal(string? text) => text?.Replace("<", "<lt>") ?? "";

    public static List<TextSpan> Parse(string markup)
    {
        var spans = new List<TextSpan>();
        var outer = new Stack<SpanStyle>();
        var style = new SpanStyle(IsBold: false, Scale: 1, Color: null);
        var read = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            AddText(markup[read..tag.Index]);
            read = tag.Index + tag.Length;

            // Literal turns "a<b>" into "a<lt>b>", and this step gives "a<b>" back as plain text.
            if (tag.Value is "<br>" or "<lt>")
                AddText(tag.Value == "<br>" ? "\n" : "<");
            else if (tag.Groups["set"].Success)
                spans.Add(new TextSpan("", style, ReadSprite(tag)));
            else if (tag.Value[1] == '/')
                style = outer.TryPop(out var enclosing) ? enclosing : style;
            else
            {
                // A closing tag is not compared with the one it closes: it restores the style from
                // before the latest opening tag, and a surplus one changes nothing.
                outer.Push(style);
                style = Restyle(style, tag);
            }
        }
        AddText(markup[read..]);
        return spans;

        void AddText(string text)
        {
            // Neighbouring tags have nothing between them, and that must not become an empty span.
            if (text.Length > 0)
                spans.Add(new TextSpan(text, style, null));
        }
    }

    private static InlineSprite ReadSprite(Match tag) =>
        new(tag.Groups["set"].Value, Number(tag.Groups["index"]), tag.Groups["tint"].Value == "1");

    private static SpanStyle Restyle(SpanStyle style, Match tag)
    {
        // The captured group tells the tags apart; bold and font capture none and fall through to
        // the end.
        if (tag.Groups["hex"] is { Success: true } hex)
            return style with { Color = Color.Hex(Convert.ToUInt32(hex.Value, 16)) };
        // A size replaces the enclosing one: 50% inside 80% gives 0.5, not 0.4.
        if (tag.Groups["percent"] is { Success: true } percent)
            return style with { Scale = Number(percent) / 100f };
        return style with { IsBold = true };
    }

    /// <summary>
    /// The pattern admits at most three digits, so this cannot overflow.
    /// </summary>
    private static int Number(Group digits) => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    /// <summary>
    /// This mode ignores bare spaces and starts a comment at a bare #, so the literal ones are
    /// escaped.
    /// </summary>
    [GeneratedRegex(
        """
            <(?: br | lt | b | font="[^"<>]*" | /(?:b|font|color|size)
               | color=\#(?<hex>[0-9A-Fa-f]{6}) | size=(?<percent>[1-9][0-9]{0,2})%
               | sprite="(?<set>[A-Za-z0-9]+)"\ index=(?<index>[0-9]{1,3})(?:\ tint=(?<tint>[01]))? )>
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Tag();
}
