/*
 * Starts the whole game on a headless host and checks what start-up takes from its surroundings:
 * system language, stored preferences, settings file and web replies. The disk is in memory and
 * the network is scripted, so a test can prepare both before the game starts and read files,
 * requests and opened addresses afterwards. GameDriver is used where the game should be ready at
 * once; the overlay test starts PelmarGame itself because it has to step in during loading. The
 * last two tests press the promotion button and examine the panel that opens.
 */
using System.Text;
using Pelmar.Content;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class StartUpTests
{
    /// <summary>
    /// The region may follow a hyphen or an underscore. French falls back to English, and so does
    /// zh-TW, although zh-Hans-CN gives simplified Chinese: the script counts, not the first two
    /// letters alone.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "English")]
    [InlineData("ja", "Japanese")]
    [InlineData("pt_BR", "Portuguese")]
    [InlineData("zh-Hans-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "English")]
    public void The_first_start_chooses_the_language_and_volumes_and_later_ones_keep_the_players_choices(
        string system,
        string language
    )
    {
        // Both starts share this disk object, which is how the second one finds what the first one
        // saved.
        var disk = new MemoryFileSystem();
        using (
            new GameDriver(
                new()
                {
                    Disk = disk,
                    Language = system,
                    Network = ScriptedWeb.Offline(),
                }
            )
        )
        {
            Assert.Equal((0.5f, 0.5f), (Preferences.GetFloat(Pref.MusicVolume), MusicBus.Volume));
            Preferences.Set(Pref.MusicVolume, 0f);
            Preferences.Set(Pref.GamePadEnabled, 1f);
            Preferences.Set(Pref.EnergySave, true);
            Preferences.Save();
        }

        // The system language is now German, so a start that chose afresh would not keep Japanese
        // or Portuguese.
        using var later = new GameDriver(
            new()
            {
                Disk = disk,
                Language = "de",
                Network = ScriptedWeb.Offline(),
            }
        );

        // Volume 0 is a real choice and must not be mistaken for a missing value, which would
        // bring back 0.5.
        Assert.Equal((language, 0f), (Terms.Language, MusicBus.Volume));
        Assert.Equal((true, 30), (later.Host.IsCursorVisible, later.Host.TargetFrameRate));
    }

    [Fact]
    public void The_main_menu_opens_behind_the_overlay_and_a_scene_asked_for_meanwhile_is_not_loaded()
    {
        using var host = new HeadlessHost { Network = ScriptedWeb.Offline() };
        PelmarGame.Start(host);
        // Stops while the first load is still under way, because the request that follows has to
        // arrive during it.
        host.StepUntil(() => LoadManager.Current is { IsLoading: true });
        Assert.True(LoadManager.Instance.IsOverlayShown);

        LoadManager.Instance.LoadScene(SceneNames.GameScene);
        host.StepUntil(() => SceneManager.ActiveName == SceneNames.MainScene && !LoadManager.Instance.IsOverlayShown);
        // Gives a request that was merely postponed time to load its scene, which the last check
        // would then notice.
        host.Pass(1);

        Assert.Equal(SceneNames.MainScene, SceneManager.ActiveName);
    }

    /// <summary>
    /// In order: no file; a comment and a trailing comma, both tolerated; an object that is not
    /// closed; an address that is not a web address. The last two fall back to "/".
    /// </summary>
    [Theory]
    [InlineData(null, "/")]
    [InlineData("// Ours\n{ \"serverUrl\": \"http://camp:5151/\", }", "http://camp:5151/")]
    [InlineData("{ \"serverUrl\": \"http://camp\"", "/")]
    [InlineData("{ \"serverUrl\": \"file:///etc\" }", "/")]
    public void The_game_contacts_only_the_server_that_sound_settings_name(string? settings, string server)
    {
        var web = new ScriptedWeb(_ => ScriptedWeb.Ok(""));
        var host = new HeadlessHost { Network = web };
        // Has to be on the disk before the driver is created, since the game sends its first
        // requests while starting.
        if (settings is not null)
            host.Disk.Write(OnlineSettings.FileName, Encoding.UTF8.GetBytes(settings));

        using var driver = new GameDriver(host);

        // Compares the whole list in order, so an extra request, or one to another server, fails
        // as well.
        Assert.Equal(
            [server, server + "time.php", server + "Pelmar/Daily2/GetDailyLeaderboard.php"],
            web.Requests.Select(request => request.Url)
        );
        var log = Encoding.UTF8.GetString(host.Disk.Read(SessionLog.ActivePath));
        // The log mentions the defaults when a file was there but was refused. With no file the
        // server is also "/", yet nothing is logged.
        Assert.Equal(settings is not null && server == "/", log.Contains("Using the default settings"));
    }

    [Fact]
    public void The_promotion_panel_opens_only_web_pages_and_Escape_only_closes_it()
    {
        // Entry A has file addresses for both picture and shop, entry B has web addresses for
        // both. B's picture address gets the same list as its reply, which is no picture, and its
        // row must still work.
        const string list = """
            {"crossPromoGameData":[{"gameName":"A","gameIconURL":"file:///etc/passwd","storeURLAndroid":"file:///bin/sh"},
            {"gameName":"B","gameIconURL":"http://shop/no-picture","storeURLAndroid":"https://shop/b"}]}
            """;
        var web = new ScriptedWeb(_ => ScriptedWeb.Ok(list));
        using var driver = new GameDriver(new() { Network = web });

        driver.Press(SceneManager.FindByName("CrossPromoButton")!.Get<Button>());
        driver.Host.Pass(1);
        foreach (var row in driver.OpenMenu!.Node.FindAll<CrossPromoGameListItemController>())
            driver.Press(row.Node.Find<Button>()!);
        driver.Host.Press(Key.Escape);

        Assert.Equal([new Uri("https://shop/b")], driver.Host.OpenedUrls);
        Assert.DoesNotContain(web.Requests, request => request.Url.StartsWith("file"));
        // Escape has to be used up by the panel; if it also reached the menu behind, the game
        // could ask to quit.
        Assert.False(Menu.AnyOpen || Engine.WantsToQuit);
    }

    /// <summary>
    /// The first reply is not JSON at all. The second is valid JSON, but holds a single object
    /// where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("<html>Gone</html>", "", "")]
    [InlineData("""{"crossPromoGameData":{"gameName":"A"}}""", "https://chat.example/invite", "button.chat")]
    public void A_list_that_cannot_be_read_is_empty_and_only_a_link_with_an_address_has_a_button(
        string list,
        string chatUrl,
        string linkButtons
    )
    {
        var host = new HeadlessHost { Network = new ScriptedWeb(_ => ScriptedWeb.Ok(list)) };
        // With two dollar signs, single braces are plain JSON text and double braces insert the
        // value.
        host.Disk.Write(OnlineSettings.FileName, Encoding.UTF8.GetBytes($$"""{ "chatUrl": "{{chatUrl}}" }"""));
        using var driver = new GameDriver(host);

        driver.Press(SceneManager.FindByName("CrossPromoButton")!.Get<Button>());
        driver.Host.Pass(1);

        var panel = Assert.IsType<CrossPromoUIController>(driver.OpenMenu);
        Assert.Equal(Terms.Get(Term.PromoEmpty), panel.statusText.Text);
        Assert.Empty(panel.Node.FindAll<CrossPromoGameListItemController>());
        var links = panel
            .Node.FindAll<Button>()
            .Select(button => button.Node.Name)
            .Where(name => name.StartsWith("button."));
        // Joining the names checks their number too: a second link would add a space and another
        // name.
        Assert.Equal(linkButtons, string.Join(' ', links));
    }

    private static Bus MusicBus => Mixer.BusAt(AudioPaths.MusicBus);
}
