/*
 * Checks how labels parse, wrap, shrink and paint their text, and which fonts and terms they draw
 * on. NewLabel puts a label in a box on the fixture's canvas, and most tests then read its
 * measured size, line count or fitted font size. Full size is 40, and a height of 0 sets no limit,
 * so text in such a box wraps without shrinking. The painting test steps and draws frame by frame
 * through TexturesOver and compares the textures it meets.
 */
using Pelmar.Platform.Tests.UI;

namespace Pelmar.Platform.Tests.Text;

public class LabelTests : CanvasFixture
{
    [Theory]
    [InlineData("Ride on", 1)]
    [InlineData("Ride<br><br>on", 3)]
    [InlineData("Ride on from where", 2)]
    [InlineData("Сохранить и выйти", 2)]
    [InlineData("あいうえおかきくけこさ", 2)]
    [InlineData("あいうえおかきくけこさし", 2)]
    [InlineData("あいうえおかきくけこさし。", 3)]
    public void Text_wraps_between_words_and_ideographs_at_full_size(string text, int lines)
    {
        var label = NewLabel(text, 250, 0);

        // Each ideograph is 40 wide, so six fit into 250. Eleven and twelve characters take two
        // lines, and a full stop after the twelfth needs a third.
        Assert.Equal((lines, 40), (label.LineCount, label.FittedFontSize));
        Assert.InRange(label.TextSize.X, 1, 250);
    }

    [Theory]
    [InlineData("あいう。")]
    [InlineData("あい3マ")]
    public void A_full_stop_stays_with_the_character_before_and_a_number_with_its_counter(string text)
    {
        var label = NewLabel(text, 130, 0);

        // Three characters would fit into 130, but the third goes down with the full stop, which
        // leaves two lines of 80. In the same way the break falls before the 3, not between it and
        // its counter.
        Assert.Equal(80, label.TextSize.X, 0.5f);
    }

    [Theory]
    [InlineData("Spielstandsicherungskopie")]
    [InlineData("A description that is far too long for the little box it was given.")]
    [InlineData("<size=300%>Big</size>")]
    public void Text_shrinks_until_it_fits(string text)
    {
        var label = NewLabel(text, 200, 80);

        // The upper end lies below the full size of 40, so the text must really have shrunk.
        Assert.InRange(label.FittedFontSize, 10, 39);
        Assert.True(label.TextSize is { X: <= 200.1f, Y: <= 80.1f });
    }

    [Fact]
    public void Tags_nest_and_unknown_or_broken_ones_stay_as_text()
    {
        var spans = RichText.Parse(
            "<color=#FF0000><b>a</b>b</color></b>1 < 2 <i><size=0%><sprite=\"../x\" index=1><sprite=\"textIcons\" index=3 tint=1>"
        );

        // A picture becomes a span with empty text. The stray closing tag for bold leaves nothing
        // behind, while an unknown tag, a size of 0% and a sprite name with a path in it stay as
        // readable text.
        Assert.Equal(
            [
                new TextSpan("a", new(true, 1, new(1, 0, 0)), null),
                new TextSpan("b", new(false, 1, new(1, 0, 0)), null),
                new TextSpan("1 < 2 <i><size=0%><sprite=\"../x\" index=1>", new(false, 1, null), null),
                new TextSpan("", new(false, 1, null), new("textIcons", 3, true)),
            ],
            spans
        );
    }

    [Theory]
    [InlineData(TextAlignment.Left)]
    [InlineData(TextAlignment.Top)]
    [InlineData(TextAlignment.Right)]
    public void Text_keeps_clear_of_its_side_margins_however_it_is_aligned(TextAlignment alignment)
    {
        var label = NewLabel("Ride on from where", 250, 0);
        (label.Alignment, label.SideMargin) = (alignment, 40);
        var (box, text, scale) = (label.Rect.ScreenArea, label.TextScreenArea, label.Rect.Canvas!.Scale);

        // Two lines in the whole width, as above; three in what the margins leave of it.
        Assert.Equal((3, 40), (label.LineCount, label.FittedFontSize));
        // The areas are in screen pixels, so dividing by the canvas scale gives the units in which
        // the margin is set. Both sides are checked for each alignment.
        Assert.InRange((text.Min.X - box.Min.X) / scale, 39.9f, 250);
        Assert.InRange((box.Max.X - text.Max.X) / scale, 39.9f, 250);
    }

    [Fact]
    public void A_picture_among_letters_takes_the_room_of_its_ink_and_pictures_that_lead_lines_line_up()
    {
        const string Heart = "<sprite=\"textIcons\" index=5 tint=1>";
        const string Hourglass = "<sprite=\"textIcons\" index=1 tint=1>";
        // A box without a width does not wrap, so this is the natural width of the line.
        // Subtracting the width of the same text without the picture leaves the picture's own
        // room.
        float Width(string text) => NewLabel(text, 0, 0).TextSize.X;
        var em = NewLabel("", 0, 0).Style.Size;

        // The heart paints about nine tenths of its square: set between brackets, it leaves no wider gaps than that.
        Assert.InRange((Width($"({Heart}2)") - Width("(2)")) / em, 1.0f, 1.15f);
        // Among letters the narrower hourglass must take at least a fifth of the font size less
        // than the heart.
        Assert.True(Width($"a{Hourglass}b") < Width($"a{Heart}b") - 0.2f * em);
        // At the head of a line each keeps its whole square, so that the words after them start in one column.
        Assert.Equal(Width($"{Heart} Ride on"), Width($"{Hourglass} Ride on"), 0.01f);
    }

    [Fact]
    public void Letters_are_painted_once_through_a_pop_and_a_fade_and_again_for_a_new_text_or_size()
    {
        var label = NewLabel("Howdy", 400, 100);
        // The pop starts at a tenth of the size and overshoots its end, so the scale on screen
        // passes through many values.
        label.Node.LocalScale = new(0.1f);
        label.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        label.TweenAlpha(0.5f, 0.5f);

        // Sixty frames are one second, long enough for both half-second tweens to end. A single
        // texture means that neither led to a repaint.
        var first = Assert.Single(TexturesOver(60));
        Assert.Contains(first.Pixels.ToArray(), value => value == 255);

        label.Text = "Howdy!";
        var second = Assert.Single(TexturesOver(10));
        Assert.NotSame(first, second);

        label.Node.LocalScale = new(2);
        // The last texture is taken because the first frames may still show the old one.
        Assert.True(TexturesOver(10)[^1].Width > second.Width * 1.8f);
    }

    [Theory]
    [InlineData("Japanese", "遊び方")]
    [InlineData("ChineseSimplified", "玩法")]
    public void Japanese_and_chinese_headings_are_drawn_heavier_than_the_text(string language, string heading)
    {
        Terms.Language = language;

        foreach (var codePoint in heading.EnumerateRunes().Select(rune => rune.Value))
        {
            var text = Fonts.For(codePoint, Fonts.Body);
            Assert.NotNull(text);
            // Comparing the font objects shows that the heading faces do not simply fall back to
            // the body font for these characters.
            foreach (var face in new[] { Fonts.Heading, Fonts.Display })
                Assert.NotSame(text, Assert.IsType<Font>(Fonts.For(codePoint, face)));
        }
    }

    [Theory]
    [InlineData("Klingon")]
    [InlineData("../enemy-balance")]
    public void A_language_without_texts_falls_back_to_english_and_then_to_the_key(string language)
    {
        // The second name looks like a path. It must be treated like any other language that has
        // no texts.
        Terms.Language = language;

        Assert.Equal("Play", Terms.Get("button.play"));
        Assert.Equal("no.such.term", Terms.Get("no.such.term"));
    }

    private Label NewLabel(string text, float width, float height) =>
        Box(0, 0, width, height).Add(new Label { Text = text });

    /// <summary>
    /// Steps and draws once per frame and keeps each texture once, so a list of one entry means
    /// that the same texture was drawn throughout. Only the first batch is looked at, so the label
    /// must be the first thing drawn.
    /// </summary>
    private List<Texture> TexturesOver(int frames) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    Host.Step();
                    return Draw().Batches[0].Texture!;
                })
                .Distinct(),
        ];
}
