namespace Pelmar.Platform.Text;

/// <summary>How good a place is to end a line.</summary>
public enum LineBreak
{
    None,

    /// <summary>Between two characters of one Japanese phrase: used only when the phrase is wider than a line.</summary>
    Character,

    /// <summary>After a space or a hyphen, between Chinese characters, or between two Japanese phrases.</summary>
    Phrase,
}

/// <summary>
/// Where a line may end. Spaced scripts break after spaces and hyphens. Japanese and Chinese break between characters,
/// but never before closing punctuation, a stop, a small kana or a long-vowel mark, never after an opening bracket,
/// and never inside a run of katakana, of Latin letters or of digits, nor between a number and the counter after it
/// (3マス, 一ターン, 2回合).
/// </summary>
/// <remarks>
/// Japanese is read in phrases: a word and the hiragana that follow it, its endings and particles (ボタンを,
/// 押してください). A line rather ends between two of them than inside one, so text with kana in it tells phrase
/// boundaries from other breaks: after a space, a stop, a closing bracket that no particle follows and the particle
/// を, before an opening bracket, where hiragana give way to a new word in kanji, katakana or Latin letters, and
/// where a word of two or more kanji meets one in katakana (一度クリック: a single kanji is mostly a prefix). A kana
/// alone between kanji that is no particle belongs to the word (書き込む), and an honorific お or ご goes with the kanji
/// after it (お試し).
/// </remarks>
public static class LineBreaks
{
    private const string ClosingBrackets = ")]}）］｝」』】〕〉》〙〗｣”’";
    private const string ClosingMarks = ClosingBrackets + ",.!?:;%…‥、。，．！？：；・･％‼⁇⁈⁉";
    private const string NeverStartALine =
        ClosingMarks
        + "ー～〜ｰ々〻ゝゞヽヾ゛゜"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯ";
    private const string NeverEndALine = "([{（［｛「『【〔〈《〘〖｢“‘";
    private const string KanjiNumerals = "〇一二三四五六七八九十百千万";
    private const string Particles = "はがをにでともへやのか";

    /// <summary>The break before each code point of a text; an inline picture stands as U+FFFC, a new line as '\n'.</summary>
    public static LineBreak[] Find(IReadOnlyList<int> text)
    {
        var breaks = new LineBreak[text.Count];
        var phrased = text.Any(IsKana);
        for (var i = 1; i < text.Count; i++)
        {
            if (text[i - 1] == '\n' || text[i] == '\n' || !IsAllowedBetween(text[i - 1], text[i]))
                continue;
            breaks[i] = !phrased || StartsPhrase(text, i) ? LineBreak.Phrase : LineBreak.Character;
        }
        return breaks;
    }

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\u3000';

    /// <summary>A stop or closing mark, which follows the characters it belongs to rather than being one.</summary>
    public static bool IsClosing(int codePoint) => IsAmong(codePoint, ClosingMarks);

    // Kana, the marks and brackets of Japanese and Chinese, and full-width forms. Full-width letters and digits are
    // Latin drawn wide, and keep together like Latin.
    public static bool IsIdeographic(int codePoint) =>
        IsKanji(codePoint)
        || (!IsWideLatin(codePoint) && codePoint is (>= 0x2E80 and <= 0x33FF) or (>= 0xFF00 and <= 0xFFEF));

    private static bool IsAllowedBetween(int before, int after)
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

    private static bool StartsPhrase(IReadOnlyList<int> text, int i)
    {
        var (earlier, before, after) = (i >= 2 ? text[i - 2] : 0, text[i - 1], text[i]);
        if (IsAmong(before, ClosingBrackets) && IsHiragana(after))
            return false;
        if (IsSpace(before) || IsClosing(before) || IsDash(before) || IsAmong(after, NeverEndALine))
            return true;
        if (IsHonorific(after, i + 1 < text.Count ? text[i + 1] : 0))
            return true;
        if (IsHonorific(before, after))
            return false;
        if (before == 'を' || (before == 'は' && (IsKanji(earlier) || IsKatakana(earlier)) && IsHiragana(after)))
            return true;
        if (IsKanji(earlier) && IsKanji(before) && IsKatakana(after))
            return true;
        if (!IsHiragana(before) || IsHiragana(after))
            return false;
        return !(IsKanji(earlier) && IsKanji(after) && !IsAmong(before, Particles));
    }

    private static bool IsHonorific(int codePoint, int next) => codePoint is 'お' or 'ご' && IsKanji(next);

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsDash(int codePoint) => codePoint is '-' or '—' or '―';

    private static bool IsDigit(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    // A placeholder stands for a number until the text is filled in.
    private static bool IsNumber(int codePoint) => IsDigit(codePoint) || codePoint is '#' or '＃';

    private static bool IsKana(int codePoint) => IsHiragana(codePoint) || IsKatakana(codePoint);

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) =>
        codePoint
            is (>= 0x30A1 and <= 0x30FA)
                or (>= 0x30FC and <= 0x30FF)
                or (>= 0x31F0 and <= 0x31FF)
                or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsKanji(int codePoint) =>
        codePoint is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsWideLatin(int codePoint) =>
        codePoint is (>= 0xFF10 and <= 0xFF19) or (>= 0xFF21 and <= 0xFF3A) or (>= 0xFF41 and <= 0xFF5A);
}
