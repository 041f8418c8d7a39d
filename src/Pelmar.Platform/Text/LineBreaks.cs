namespace Pelmar.Platform.Text;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between the characters of Japanese and Chinese, except before
/// closing punctuation, after opening punctuation and between a number and the counter after it (3マス, 2回合).
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartALine =
        ",.!?:;)]}%…、。，．！？：；・）」』】〕〉》”’％ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverEndALine = "([{（「『【〔〈《“‘";

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(after, NeverStartALine) || IsAmong(before, NeverEndALine) || before is >= '0' and <= '9')
            return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '—' && after is < '0' or > '9');
    }

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000';

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}
