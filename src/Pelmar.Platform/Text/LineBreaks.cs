namespace Pelmar.Platform.Text;

/// <summary>
/// Where a line may end. Spaced scripts break after spaces and hyphens. Japanese and Chinese break between characters,
/// but never before closing punctuation, a stop, a small kana or a long-vowel mark, never after an opening bracket,
/// and never inside a run of katakana, of Latin letters or of digits, nor between a number and the counter after it
/// (3マス, 一ターン, 2回合).
/// </summary>
public static class LineBreaks
{
    private const string NeverStartALine =
        ",.!?:;)]}%…‥、。，．！？：；・･）］｝」』】〕〉》〙〗｣”’％ー～〜ｰ々〻ゝゞヽヾ゛゜‼⁇⁈⁉"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯ";
    private const string NeverEndALine = "([{（［｛「『【〔〈《〘〖｢“‘";
    private const string KanjiNumerals = "〇一二三四五六七八九十百千万";

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(after, NeverStartALine) || IsAmong(before, NeverEndALine))
            return false;
        if (IsNumber(before) || (IsKatakana(before) && IsKatakana(after)))
            return false;
        if (IsAmong(before, KanjiNumerals) && (IsKatakana(after) || IsKanji(after)))
            return false;
        if (IsDash(before))
            return !IsDash(after) && !IsDigit(after);
        return IsIdeographic(before) || IsIdeographic(after);
    }

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000';

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsDash(int codePoint) => codePoint is '-' or '—' or '―';

    private static bool IsDigit(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    // A placeholder stands for a number until the text is filled in.
    private static bool IsNumber(int codePoint) => IsDigit(codePoint) || codePoint is '#' or '＃';

    private static bool IsKatakana(int codePoint) =>
        codePoint
            is (>= 0x30A1 and <= 0x30FA)
                or (>= 0x30FC and <= 0x30FF)
                or (>= 0x31F0 and <= 0x31FF)
                or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsKanji(int codePoint) =>
        codePoint is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    // Kana, the marks and brackets of Japanese and Chinese, and full-width forms. Full-width letters and digits are
    // Latin drawn wide, and keep together like Latin.
    private static bool IsIdeographic(int codePoint) =>
        IsKanji(codePoint)
        || (!IsWideLatin(codePoint) && codePoint is (>= 0x2E80 and <= 0x33FF) or (>= 0xFF00 and <= 0xFFEF));

    private static bool IsWideLatin(int codePoint) =>
        codePoint is (>= 0xFF10 and <= 0xFF19) or (>= 0xFF21 and <= 0xFF3A) or (>= 0xFF41 and <= 0xFF5A);
}
