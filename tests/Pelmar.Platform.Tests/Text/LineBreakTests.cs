using System.Text;

namespace Pelmar.Platform.Tests.Text;

public class LineBreakTests
{
    private const float FontSize = 40;

    // "|" marks a place where a line may end, "·" one where it ends only inside a Japanese phrase too wide for a line;
    // the text between two marks stays on one line.
    [Theory]
    [InlineData("マス·を|クリック·し、|右·ボタン·で|回·転")]
    [InlineData("ホイール·で|ズーム。")]
    [InlineData("3マス·先·ま·で")]
    [InlineData("#ターン·で|爆·発")]
    [InlineData("み·な|一ターン·前·に")]
    [InlineData("ちょっ·と|待っ·て！？")]
    [InlineData("「シリンダー」·を|使·う、")]
    [InlineData("Pelmar·デイリー·100点")]
    [InlineData("ＯＫ·を|３回·押·す")]
    [InlineData("ｶﾀｶﾅ·と|アイウ·の|人々")]
    [InlineData("ま·だ|何·も|掲·載·さ·れ·て·い·ま·せ·ん。")]
    [InlineData("確·認·し·て、|も·う|一度|お·試·し·く·だ·さ·い。")]
    [InlineData("データフォルダ·に|書·き·込·め·ま·せ·ん。")]
    [InlineData("敵·は|み·な")]
    [InlineData("も·う|一度|クリック·で|確·定。|右·ボタン")]
    [InlineData("敌|人|会|在|下|一回|合|攻|击，|你|必|须：|躲|开！")]
    [InlineData("他|说：|“走|吧。”——|好。")]
    [InlineData("《手|册》|（第|2页）")]
    [InlineData("well-|known, |50-50 |guess")]
    public void Lines_break_between_phrases_and_words_and_never_inside_a_word(string expected)
    {
        var text = expected.Replace("|", "").Replace("·", "");

        Assert.Equal(expected, Marked(text));
    }

    // Real texts of the game at widths of so many characters. A phrase that does not fit goes down whole; only one
    // wider than a line is split, and a last line of one or two characters takes a little more from the line above.
    [Theory]
    [InlineData(
        "レポートを送信できませんでした。インターネット接続を確認して、もう一度お試しください。",
        12,
        "レポートを / 送信できませんでした。 / インターネット接続を / 確認して、もう一度 / お試しください。"
    )]
    [InlineData(
        "クラウドのデータのほうが、このプロフィールよりプレイ回数が多いです。",
        17,
        "クラウドのデータのほうが、この / プロフィールよりプレイ回数が / 多いです。"
    )]
    [InlineData("まだ何も掲載されていません。", 8, "まだ何も / 掲載されてい / ません。")]
    [InlineData(
        "データフォルダに書き込めません。ディスクがいっぱいかもしれません。",
        12,
        "データフォルダに / 書き込めません。 / ディスクがいっぱいかもし / れません。"
    )]
    [InlineData("中央のボタンを押す。", 8, "中央の / ボタンを押す。")]
    [InlineData("ボタンを押す。", 6, "ボタンを / 押す。")]
    [InlineData("报告发送失败。请检查网络连接后重试。", 16, "报告发送失败。请检查网络连接 / 后重试。")]
    [InlineData("报告发送失败。请检查网络连接后重试。", 12, "报告发送失败。请检查网络 / 连接后重试。")]
    [InlineData(
        "That would set off a blast, and you are standing in it.",
        6,
        "That would  / set off a  / blast, and  / you are  / standing in  / it."
    )]
    public void Paragraphs_are_broken_into_lines_of_whole_phrases_without_a_lonely_last_character(
        string text,
        float characters,
        string expected
    )
    {
        var block = new TextBlock(new Paragraph(text, Fonts.Body), FontSize, 1.2f, characters * FontSize);

        Assert.Equal(expected, string.Join(" / ", Lines(text, block)));
        Assert.InRange(block.Size.X, 1, characters * FontSize + 0.1f);
    }

    private static string Marked(string text)
    {
        var runes = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var breaks = LineBreaks.Find(runes);
        var marked = new StringBuilder();
        for (var i = 0; i < runes.Length; i++)
        {
            marked.Append(
                breaks[i] switch
                {
                    LineBreak.Phrase => "|",
                    LineBreak.Character => "·",
                    _ => "",
                }
            );
            marked.Append(char.ConvertFromUtf32(runes[i]));
        }
        return marked.ToString();
    }

    private static IEnumerable<string> Lines(string text, TextBlock block)
    {
        var runes = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        var breaks = LineBreaks.Find(runes);
        var words = new List<string> { "" };
        for (var i = 0; i < runes.Length; i++)
        {
            if (breaks[i] != LineBreak.None)
                words.Add("");
            words[^1] += char.ConvertFromUtf32(runes[i]);
        }
        var first = 0;
        foreach (var count in block.WordsPerLine)
        {
            yield return string.Concat(words.GetRange(first, count));
            first += count;
        }
    }
}
