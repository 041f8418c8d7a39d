using System.Text;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class StartUpTests
{
    [Theory]
    [InlineData("fr-FR", "English")]
    [InlineData("ja", "Japanese")]
    [InlineData("pt_BR", "Portuguese")]
    [InlineData("zh-Hans-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "English")]
    public void The_first_start_chooses_the_language_and_volumes_and_later_ones_leave_them(
        string system,
        string language
    )
    {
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
            Assert.Equal(0.5f, Preferences.GetFloat(Pref.MusicVolume));
            Preferences.Set(Pref.MusicVolume, 0f);
            Preferences.Set(Pref.GamePadEnabled, 1f);
            Preferences.Save();
        }

        using var later = new GameDriver(
            new()
            {
                Disk = disk,
                Language = "de",
                Network = ScriptedWeb.Offline(),
            }
        );

        Assert.Equal((language, 0f), (Terms.Language, Preferences.GetFloat(Pref.MusicVolume)));
        Assert.True(later.Host.IsCursorVisible);
    }

    [Theory]
    [InlineData(null, "/")]
    [InlineData("// Ours\n{ \"serverUrl\": \"http://camp:5151/\", }", "http://camp:5151/")]
    [InlineData("{ \"serverUrl\": \"http://camp\"", "/")]
    [InlineData("{ \"serverUrl\": \"file:///etc\" }", "/")]
    public void The_game_contacts_only_the_server_that_sound_settings_name(string? settings, string server)
    {
        var web = new ScriptedWeb(_ => ScriptedWeb.Ok(""));
        var host = new HeadlessHost { Network = web };
        if (settings is not null)
            host.Disk.Write(OnlineSettings.FileName, Encoding.UTF8.GetBytes(settings));

        using var driver = new GameDriver(host);

        Assert.Equal(
            [server, server + "time.php", server + "Pelmar/Daily2/GetDailyLeaderboard.php"],
            web.Requests.Select(request => request.Url)
        );
        var log = Encoding.UTF8.GetString(host.Disk.Read(SessionLog.ActivePath));
        Assert.Equal(settings is not null && server == "/", log.Contains("Using the default settings"));
    }

    [Fact]
    public void The_promotion_panel_opens_only_web_pages_and_Escape_only_closes_it()
    {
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
        Assert.False(Menu.AnyOpen || Engine.WantsToQuit);
    }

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
        Assert.Equal(linkButtons, string.Join(' ', links));
    }
}
