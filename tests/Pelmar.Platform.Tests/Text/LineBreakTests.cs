using System.Text;

namespace Pelmar.Platform.Tests.Text;

public class LineBreakTests
{
    // Each "|" marks a place where a line may end; the text between two marks stays on one line.
    [Theory]
    [InlineData("マス|を|クリック|し、|右|ボタン|で|回|転")]
    [InlineData("ホイール|で|ズーム。")]
    [InlineData("3マス|先|ま|で")]
    [InlineData("#ターン|で|爆|発")]
    [InlineData("み|な|一ターン|前|に")]
    [InlineData("六|つ|の|薬|室")]
    [InlineData("ちょっ|と|待っ|て！？")]
    [InlineData("「シリンダー」|を|使|う、")]
    [InlineData("Pelmar|デイリー|100点")]
    [InlineData("ＯＫ|を|３回|押|す")]
    [InlineData("ｶﾀｶﾅ|と|アイウ|の|人々")]
    [InlineData("敌|人|会|在|下|一回|合|攻|击，|你|必|须：|躲|开！")]
    [InlineData("他|说：|“走|吧。”——|好。")]
    [InlineData("《手|册》|（第|2页）")]
    [InlineData("well-|known, |50-50 |guess")]
    public void Lines_break_between_words_and_never_inside_one(string expected)
    {
        var text = expected.Replace("|", "");

        Assert.Equal(expected, Marked(text));
    }

    private static string Marked(string text)
    {
        var marked = new StringBuilder();
        var runes = text.EnumerateRunes().Select(rune => rune.Value).ToArray();
        for (var i = 0; i < runes.Length; i++)
        {
            if (i > 0 && LineBreaks.IsAllowedBetween(runes[i - 1], runes[i]))
                marked.Append('|');
            marked.Append(char.ConvertFromUtf32(runes[i]));
        }
        return marked.ToString();
    }
}
