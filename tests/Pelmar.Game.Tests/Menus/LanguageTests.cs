/*
 * Checks the game's texts in all languages, first as data and then as they are laid out on screen.
 * The data tests compare each translation with English by keys and by Marks, and look up a font
 * for each visible character. The layout tests set Terms.Language, build real screens on a
 * headless host and read the font sizes and areas that come out. That language is shared static
 * state, so it has to be set before a screen is built and is put back after each test.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Pelmar.Content.Screens;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Menus;

public sealed partial class LanguageTests : IDisposable
{
    /// <summary>
    /// The reference for the other languages: its keys are the full set, and its marks are those to
    /// be kept.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> English = Terms.Of(nameof(Languages.English));

    // Japanese and Chinese draw many of the same characters differently, so each must come from its reader's fonts:
    // the one for text and the heavier one for headings.
    private static readonly Dictionary<Languages, Font[]> OwnFonts = new()
    {
        [Languages.Japanese] = [new("fonts/NotoSansJP-Medium.ttf"), new("fonts/NotoSansJP-Black.ttf")],
        [Languages.ChineseSimplified] = [new("fonts/NotoSansSC-Medium.ttf"), new("fonts/NotoSansSC-Black.ttf")],
    };

    /// <summary>
    /// English is left out, since comparing it with itself would prove nothing.
    /// </summary>
    public static TheoryData<Languages> Translations => [.. Enum.GetValues<Languages>().Except([Languages.English])];

    public static TheoryData<Languages> AllLanguages => [.. Enum.GetValues<Languages>()];

    /// <summary>
    /// The test runner makes a new instance for each test case and disposes it, so a language set
    /// by one case does not leak into the next.
    /// </summary>
    public void Dispose() => Terms.Language = Terms.DefaultLanguage;

    [Fact]
    public void English_has_every_term_that_the_game_asks_for()
    {
        // IsLiteral picks the constants only. A constant added to Term is checked without a change
        // here.
        var constants = typeof(Term)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetValue(null)!);
        // The keys of these are built from the member's name, so no constant lists them. A new
        // enum member is wanted at once with a name and a description, unless it is excepted here.
        object[] named =
        [
            .. Enum.GetValues<UnitItemType>().Except([UnitItemType.none]).Cast<object>(),
            .. new[] { UnitType.trap, UnitType.barrel, UnitType.dynamite, UnitType.cactus }.Select(kind =>
                $"{kind}Obstacle"
            ),
            .. Enum.GetValues<AbilityType>().Except([AbilityType.none]).Cast<object>(),
            .. Enum.GetValues<BulletUpgradeType>().Cast<object>(),
            .. Enum.GetValues<DailyMutators>().Cast<object>(),
            .. Enum.GetValues<AchievementType>().Except([AchievementType.BossLevelDemo]).Cast<object>(),
        ];
        string[] wanted =
        [
            .. constants,
            .. named.SelectMany(thing => new[] { Term.Name(thing), Term.Desc(thing) }),
            .. Enum.GetValues<Languages>().Select(Term.LanguageName),
        ];

        // A key that is absent yields null, so missing and blank terms end up in the same list,
        // and a failure names them all.
        var missing = wanted.Where(key => string.IsNullOrWhiteSpace(English.GetValueOrDefault(key))).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_every_term_and_keeps_its_placeholders_tags_and_numbers(Languages language)
    {
        var terms = Terms.Of($"{language}");

        // Checked in both directions: the first finds terms not yet translated, the second finds
        // leftovers that English no longer has.
        Assert.Empty(English.Keys.Except(terms.Keys));
        Assert.Empty(terms.Keys.Except(English.Keys));
        // The marks of both texts are kept in the result, so a failure shows what differs and not
        // only where.
        var changed = English
            .Where(term => terms.ContainsKey(term.Key))
            .Select(term => (term.Key, English: Marks(term.Value), Translation: Marks(terms[term.Key])))
            .Where(term => term.English != term.Translation)
            .ToList();
        Assert.Empty(changed);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_character_is_drawn_by_a_font_of_its_readers(Languages language)
    {
        // The query runs only when the assertion reads it, and IsDrawn switches the language for
        // each character as it goes. The key is part of the message, so Distinct merges repeats
        // within one term only.
        var undrawn =
            from term in Terms.Of($"{language}")
            let writtenIn = WrittenIn(term.Key) ?? language
            from codePoint in Visible(term.Value)
            where !IsDrawn(codePoint, writtenIn)
            select $"{term.Key}: U+{codePoint:X4} {char.ConvertFromUtf32(codePoint)}";

        Assert.Empty(undrawn.Distinct());
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_description_fits_its_box_at_nearly_its_full_size(Languages language)
    {
        using var driver = new GameDriver(new HeadlessHost());
        // Set before the templates are created, so that texts they fill in themselves are in this
        // language too.
        Terms.Language = $"{language}";
        var page = TemplateExtensions.Create(ManualScreens.Enemies).page;
        var card = TemplateExtensions.Create(OfferScreens.Upgrades).items[0].description;
        var achievements = TemplateExtensions.Create(AchievementScreen.Build).rows;
        var mutators = TemplateExtensions.Create(RunScreens.DailyMutators).rows;
        var account = TemplateExtensions.Create(OptionScreens.Settings).accountText;
        var squeezed = new List<(string, float)>();

        foreach (var enemy in Enum.GetValues<UnitItemType>().Except([UnitItemType.none]))
        {
            // The counter shares the line with the name and takes room from it, so both are
            // measured together.
            Measure(page.headlineText, $"13/13 {Terms.Get(Term.Name(enemy))}");
            Measure(page.descText, Terms.Get(Term.Desc(enemy)));
        }
        foreach (var obstacle in new[] { UnitType.trap, UnitType.barrel, UnitType.dynamite, UnitType.cactus })
            Measure(page.descText, Terms.Get(Term.Desc($"{obstacle}Obstacle")));
        Measure(page.unknownHint, Terms.Get(Term.ManualUnknown));
        // The # is replaced by a player's name first, as the bare placeholder would be far too
        // short to test the width.
        Measure(account, Terms.Get(Term.SettingsMenuSignedIn).Replace("#", "Calamity Jo Tester"));
        Measure(account, Terms.Get(Term.SettingsMenuSignedOut));
        // Two enum types go into one list, because both are shown on the same kind of card.
        Enum[] offers =
        [
            .. Enum.GetValues<BulletUpgradeType>(),
            .. Enum.GetValues<AbilityType>().Except([AbilityType.none]),
        ];
        foreach (var offer in offers)
            Measure(card, CardText.Of(offer));
        foreach (var achievement in Enum.GetValues<AchievementType>().Except([AchievementType.BossLevelDemo]))
        {
            // Display writes the row's text; Measure then sets the same text again and reads its
            // size.
            var row = achievements.Add();
            row.Display(achievement);
            Measure(row.descText, row.descText.Text);
        }
        foreach (var mutator in Enum.GetValues<DailyMutators>())
        {
            var row = mutators.Add();
            row.Display(mutator);
            Measure(row.descText, row.descText.Text);
        }

        // Collected first and asserted once, so a failure lists each text that is too long with
        // its ratio.
        Assert.Empty(squeezed);

        void Measure(Label label, string text)
        {
            label.Text = text;
            // The label shrinks its font until the text fits. With a style size of 40 the limit is
            // 32: a text set at 30 is reported with 0.75.
            if (label.FittedFontSize < label.Style.Size * 0.8f)
                squeezed.Add((text, label.FittedFontSize / label.Style.Size));
        }
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_pause_menus_buttons_say_their_captions_on_one_line_at_nearly_full_size(Languages language)
    {
        using var driver = new GameDriver(new HeadlessHost());
        Terms.Language = $"{language}";
        var pause = TemplateExtensions.Create(OptionScreens.Pause);

        // A button without a label yields null, which OfType drops. Labels with no text are
        // skipped, as they have no caption to fit.
        var captions = pause
            .Node.FindAll<Button>()
            .Select(button => button.Node.Find<Label>())
            .OfType<Label>()
            .Where(label => label.Text != "")
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that there was something to
        // check.
        Assert.NotEmpty(captions);
        Assert.All(
            captions,
            label =>
            {
                // A caption could keep its size by wrapping, so the line count is checked as well
                // as the size.
                Assert.Equal(1, label.LineCount);
                Assert.True(
                    label.FittedFontSize >= label.Style.Size * 0.8f,
                    $"{label.Text}: {label.FittedFontSize / label.Style.Size}"
                );
            }
        );
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Buttons_that_stand_together_say_their_captions_in_one_size_at_which_all_of_them_fit(Languages language)
    {
        // The network is scripted as offline, so the screens, the highscores among them, open
        // without a real server.
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start(new() { Network = ScriptedWeb.Offline() });
        Terms.Language = $"{language}";
        // Kept as actions, so that each screen is built only when its turn comes and after the one
        // before has closed.
        Action[] openers =
        [
            game.Rules.uiController.Pause,
            () => TemplateExtensions.Create(OptionScreens.Settings).Display(),
            () => TemplateExtensions.Create(OptionScreens.SavedRun).Display(GameMode.normal),
            () => TemplateExtensions.Create(LeaderboardScreens.Highscores).Display(),
            () => TemplateExtensions.Create(RunScreens.DeathWarning).Display(),
            () => TemplateExtensions.Create(RunScreens.StageSelection).Display(),
            () => game.Rules.uiController.DisplayResult(false),
        ];
        var uneven = new List<string>();

        foreach (var open in openers)
        {
            open();
            // The sizes are read only after the host has run on, when the opened menu has been
            // laid out.
            game.Host.Pass(2);
            // The buttons that a row or a grid lines up belong together.
            foreach (var group in game.Menu!.Node.FindAll<Layout>())
            {
                // Only active direct children count, so a hidden button does not affect its
                // neighbours. Children that are no buttons, or have no label, drop out as null.
                var captions = group
                    .Node.Children.Where(child => child.IsActive)
                    .Select(child => child.TryGet<Button>()?.Node.Find<Label>())
                    .OfType<Label>()
                    .ToList();
                if (captions.Count < 2)
                    continue;
                // A group joined with another in its menu may be set smaller than it alone would need.
                var size = captions[0].FittedFontSize;
                // Two things count as uneven: a size that differs from the first caption's, and a
                // shared size larger than a caption can bear. If all are set at 30, one that would
                // fit only at 28 is reported, while one that could take 36 is fine.
                if (
                    captions.Any(caption =>
                        Math.Abs(caption.FittedFontSize - size) > 0.01f || caption.UnlimitedFontSize < size - 0.01f
                    )
                )
                    uneven.Add(
                        string.Join(", ", captions.Select(caption => $"{caption.Text} {caption.FittedFontSize}"))
                    );
            }
            // Closed before the next opener runs, so that game.Menu is the new screen and not this
            // one.
            game.Menu.Close();
            game.Host.Pass(2);
        }

        Assert.Empty(uneven);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_pause_menu_says_its_grid_and_its_ways_out_in_one_size(Languages language)
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start(new() { Network = ScriptedWeb.Offline() });
        Terms.Language = $"{language}";
        game.Rules.uiController.Pause();
        game.Host.Pass(2);

        var captions = game.Menu!.Node.FindAll<Layout>()
            .SelectMany(group => group.Node.Children.Where(child => child.IsActive))
            .Select(child => child.TryGet<Button>()?.Node.Find<Label>())
            .OfType<Label>()
            .ToList();
        // The exact number makes sure that the buttons of all groups were found, so a button added
        // to this menu or taken from it has to be reflected here.
        Assert.Equal(6, captions.Count);
        // The caption with the least room sets the size for all. If they could take 34, 30 and 36
        // on their own, each must be set at 30, neither larger nor smaller.
        var fitting = captions.Min(caption => caption.UnlimitedFontSize);
        Assert.All(captions, caption => Assert.Equal(fitting, caption.FittedFontSize, 0.01f));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_pad_manual_gives_each_control_one_line_beside_its_icon_at_nearly_full_size(Languages language)
    {
        using var driver = new GameDriver(new HeadlessHost());
        Terms.Language = $"{language}";
        var manual = TemplateExtensions.Create(PadScreens.Manual);
        manual.Display();

        var text = manual.descText;
        // A text with two breaks must take three lines. One more would mean that a control's line
        // had wrapped and that the lines below it no longer sit beside their icons.
        Assert.Equal(text.Text.Split("<br>").Length, text.LineCount);
        Assert.True(text.FittedFontSize >= text.Style.Size * 0.8f, $"{text.FittedFontSize / text.Style.Size}");
    }

    /// <summary>
    /// Two wide screens and an upright one, since the menu must hold its layout in both shapes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Each_stop_of_the_language_slider_has_its_name_under_it_and_the_chosen_name_stands_out(
        int width,
        int height
    )
    {
        using var driver = new GameDriver(new HeadlessHost { ScreenSize = (width, height) });
        var menu = TemplateExtensions.Create(OptionScreens.Language);
        menu.Display();
        driver.Host.Pass(2);
        // Measured once, before the slider moves, and used for all languages below.
        var names = menu.stopLabels.ConvertAll(label => label.TextScreenArea);
        // The paper's border runs just inside the nails at its corners, and the names at either end keep clear of it.
        var nails = menu
            .Node.FindAll<Image>()
            .Where(image => image.Node.Name == "nail")
            .Select(image => image.Rect.ScreenArea)
            .ToList();
        // The inner edges of the outermost nails: the smallest right edge and the largest left
        // edge. With nails from 100 to 110 and from 500 to 510, the names must lie between 110 and
        // 500.
        var (left, right) = (nails.Min(nail => nail.Max.X), nails.Max(nail => nail.Min.X));
        Assert.All(names, name => Assert.True(left < name.Min.X && name.Max.X < right, $"{name} meets the border"));

        foreach (var language in Enum.GetValues<Languages>())
        {
            // The enum's number serves as the slider's value, the index of the stop's label and
            // the end of the tick's name, so the enum's order must match the stops.
            menu.languageSlider.Value = (int)language;
            driver.Host.Step(1);
            var knob = menu.languageSlider.Handle!.ScreenArea.Center.X;
            var name = names[(int)language];
            // The knob may be off the middle of the name by up to 2, which allows for rounding.
            Assert.InRange(knob, name.Center.X - 2, name.Center.X + 2);
            // The chosen name is told by its full opacity. FindIndex returns the first such label,
            // so an earlier name left opaque fails here.
            Assert.Equal((int)language, menu.stopLabels.FindIndex(label => label.Color.A == 1));
            Assert.Equal(Terms.Get(Term.LanguageName(language)), menu.headlineText.Text);
            // Neither another name nor a tick that leads past it to a name further down may blur which is which.
            var tick = ((RectNode)menu.Node.FindChild($"languageTick{(int)language}")!).ScreenArea;
            // The name itself is taken out by index, as it would meet its own area.
            var others = names.Where((_, index) => index != (int)language).ToList();
            Assert.All(others, other => Assert.True(other.Intersect(name).IsEmpty, $"{name} meets {other}"));
            Assert.All(others, other => Assert.True(other.Intersect(tick).IsEmpty, $"{tick} crosses {other}"));
        }
    }

    /// <summary>What a translation must carry over unchanged: the tags, the placeholders and the numbers.</summary>
    private static string Marks(string text)
    {
        // Sorted, so a translation may put its words in another order. Ordinal comparison keeps
        // the result the same under any system language.
        var tags = Tag().Matches(text).Select(tag => tag.Value).Order(StringComparer.Ordinal);
        // A blank replaces each tag, so that "1<br>2" stays two numbers and does not become 12.
        // Digits inside a tag are already covered by the tags.
        var plain = Tag().Replace(text, " ");
        var numbers = Number().Matches(plain).Select(number => number.Value).Order(StringComparer.Ordinal);
        // "Deal <b>2</b> to #" becomes "</b><b> 1# 2", and a translation has to yield the same
        // string.
        return $"{string.Join("", tags)} {plain.Count(c => c == '#')}# {string.Join(" ", numbers)}";
    }

    /// <summary>The languages' own names are written in those languages.</summary>
    private static Languages? WrittenIn(string key) =>
        Enum.GetValues<Languages>()
            .Where(language => key == Term.LanguageName(language))
            .Cast<Languages?>()
            .FirstOrDefault();

    /// <summary>
    /// Yields the code points that need a glyph. Tags are removed, since they are never drawn, and
    /// white space is passed over.
    /// </summary>
    private static IEnumerable<int> Visible(string text)
    {
        var plain = Tag().Replace(text, "");
        // A character outside the basic plane takes two chars, so the index moves on by two and
        // the pair is yielded as one code point. Half a pair on its own makes ConvertToUtf32
        // throw, which fails the test.
        for (var i = 0; i < plain.Length; i += char.IsSurrogatePair(plain, i) ? 2 : 1)
        {
            if (!char.IsWhiteSpace(plain, i))
                yield return char.ConvertToUtf32(plain, i);
        }
    }

    /// <summary>
    /// Tells whether the character gets a fitting font both in running text and in headings.
    /// </summary>
    private static bool IsDrawn(int codePoint, Languages writtenIn)
    {
        // Has to come before the lookup below, so that the fonts are chosen for this reader.
        // Dispose puts the language back.
        Terms.Language = $"{writtenIn}";
        return new[] { Fonts.Body, Fonts.Heading }.All(preferred =>
        {
            // The two main fonts will do for any language, and null means that no font has the
            // character. Any other font is accepted for languages without an entry in OwnFonts;
            // for Japanese and Chinese both of their own fonts must have the character.
            var font = Fonts.For(codePoint, preferred);
            return font == Fonts.Body
                || font == Fonts.Heading
                || (
                    font is not null
                    && (!OwnFonts.TryGetValue(writtenIn, out var own) || own.All(f => f.Has(codePoint)))
                );
        });
    }

    /// <summary>
    /// Matches from an opening bracket to the next closing one with no other bracket between, so a
    /// lone "&lt;" in a text is not taken for a tag.
    /// </summary>
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Takes each run of digits as one number, so "12" is one and "1.5" gives 1 and 5. A
    /// translation may therefore write the decimal point as a comma.
    /// </summary>
    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
