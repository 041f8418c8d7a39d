/*
 * Puts damage into the stored profile of a started run and checks what a relaunch saves from it.
 * The constructor leaves a name, one score and a run on an in-memory disk. Each test then spoils
 * single values through Spoil, or the whole text through Store or the disk, and relaunches the
 * driver so that the profile is read anew. The disk holds a newest copy and the copy before it,
 * and the number of copies spoiled decides whether a sound one is left to fall back on. Most tests
 * end in AssertRestIsKeptAndPlayable, which also enters the normal mode.
 */
using System.Text.Json.Nodes;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class DamagedProfileTests : IDisposable
{
    private const string SaveFile = PersistentDataManager.SaveFileName;

    private readonly GameDriver driver = GameDriver.StartRun(
        new(GameMode.normal, 3),
        new() { Network = ScriptedWeb.Offline() }
    );

    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts with its own disk and run.
    /// The name and the single score set here are what AssertRestIsKeptAndPlayable looks for later.
    /// </summary>
    public DamagedProfileTests()
    {
        driver.Profile.generalSaveData.userName = "Joe";
        driver.Profile.AddScore(GameMode.normal, 40_942, new());
        driver.Profile.Save();
    }

    private MemoryFileSystem Disk => driver.Host.Disk;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Each path starts below a snapshot, and each value is JSON text, which is why a string
    /// carries its own quotes. A path ending in + appends to the list instead of replacing an
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("unitData/0/x", "99")]
    [InlineData("unitData/0/unitType", "\"dragon\"")]
    [InlineData("unitData/0/targetHexToAttack", """{"x":-1,"y":0}""")]
    [InlineData("unitData/0", "null")]
    [InlineData("unitData", "[]")]
    [InlineData("hexTileData", "null")]
    [InlineData("hexTileData/0/wallTypes", "[]")]
    [InlineData("hexTileData/0/wallPositions", "[17]")]
    [InlineData("enemySpawnCueData/0/unitItemType", "\"BossOil\"")]
    [InlineData("stage", "8")]
    [InlineData("gridWidth", "2000000000")]
    [InlineData("gridWidth", "13")] // The middle of the board would lie where no tile is.
    [InlineData("seededRandom", "\"{\\\"Seed\\\":1,\\\"Count\\\":2000000000}\"")]
    [InlineData("cylinderData", "[]")]
    [InlineData("rocks", "[{\"x\":\"far\"}]")]
    [InlineData("playerUpgradeData/abilities", "[99]")]
    [InlineData("unitData/0/suiciderIsActivated", "true")]
    [InlineData("unitData/+", """{"x":0,"y":0,"unitType":"cactus","suiciderIsActivated":true}""")] // It has no fuses.
    public void An_impossible_value_costs_that_run_and_nothing_else(string path, string value)
    {
        // Both snapshots are spoiled in both copies, so nothing sound is left to resume from and
        // the run has to go.
        Spoil(copies: 2, ($"gameState/{path}", value), ($"levelReloadGameState/{path}", value));

        driver.Relaunch();

        Assert.Null(driver.Profile.SavedRun(GameMode.normal));
        AssertRestIsKeptAndPlayable();
    }

    /// <summary>
    /// Paths here start at the saved run itself, so a case harms one snapshot or one plain value
    /// and leaves the other snapshot whole.
    /// </summary>
    [Theory]
    [InlineData("gameState/unitData/0/x", "99")]
    [InlineData("gameState/unitData/0/unitType", "\"dragon\"")]
    [InlineData("levelReloadGameState", "null")]
    [InlineData("gameState/currentRotationAngle", "17")]
    [InlineData("amountOfRestartsLeft", "-5")]
    public void A_run_with_one_sound_snapshot_goes_on(string path, string value)
    {
        // The result screen flag is true only for the case that removes levelReloadGameState, so
        // that run claims to stand at its result while the start of its stage is missing.
        Spoil(copies: 2, (path, value), ("resultScreenActive", path.StartsWith("level") ? "true" : "false"));

        driver.Relaunch();

        Assert.NotNull(driver.Profile.SavedRun(GameMode.normal));
        AssertRestIsKeptAndPlayable();
    }

    [Theory]
    [InlineData("unitData/0/x", "99")]
    [InlineData("unitData/0/unitType", "\"dragon\"")]
    public void A_run_that_only_the_newest_copy_holds_damaged_comes_back_from_the_copy_before(string path, string value)
    {
        // Taken before the damage. Spoil saves this same state and then writes the spoiled text
        // once on top, which makes the sound text the copy before.
        var whole = Json.Write(driver.Profile.generalSaveData);
        Spoil(copies: 1, ($"gameState/{path}", value), ($"levelReloadGameState/{path}", value));

        driver.Relaunch();

        Assert.Equal(whole, Json.Write(driver.Profile.generalSaveData));
        AssertRestIsKeptAndPlayable();
    }

    [Fact]
    public void A_run_that_has_ended_stays_ended_though_the_copy_before_still_holds_it()
    {
        // The newest copy is sound and merely has no run. That must not count as damage, or the
        // older copy would bring a finished run back.
        driver.Profile.ClearGameSave(GameMode.normal);

        driver.Relaunch();

        Assert.Null(driver.Profile.SavedRun(GameMode.normal));
    }

    /// <summary>
    /// In the first case "weekly" and 9 are dropped and their two neighbours stay. In the build
    /// cases the whole list comes back empty, since a build is not kept in part.
    /// </summary>
    [Theory]
    [InlineData("achievementsData", "fullSteak", """["daily","weekly",9,"normal"]""", """["daily","normal"]""")]
    [InlineData("playerUpgradeDataData", "abilities", """["teleport","dash"]""", "[]")]
    [InlineData(
        "playerUpgradeDataData",
        "bulletUpgrades",
        """[{"upgradeValue":1,"bulletUpgradeType":"zap"},{"upgradeValue":2,"bulletUpgradeType":"burn"}]""",
        "[]"
    )]
    public void An_unknown_value_costs_only_its_entry_and_in_a_build_the_build(
        string member,
        string list,
        string stored,
        string kept
    )
    {
        // The profile's members are strings that hold JSON themselves, so the new value is put in
        // as text, and reading it back below takes two parses.
        var profile = JsonNode.Parse(driver.Profile.Save())!;
        profile[member] = $$"""{"{{list}}":{{stored}}}""";
        Store(profile.ToJsonString(), copies: 2); // A later version of the game wrote both.

        driver.Relaunch();

        var record = JsonNode.Parse(JsonNode.Parse(driver.Profile.Save())![member]!.GetValue<string>())!;
        Assert.Equal(kept, record[list]!.ToJsonString());
        AssertRestIsKeptAndPlayable();
    }

    /// <summary>
    /// The cases are a file cut off after 500 bytes, a file that parses to null, and one whose
    /// outer object is valid while the text inside highscoresData breaks off.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"generalSaveDataData":"{}","highscoresData":"{\"highscoreList\":"}""")]
    public void A_file_that_is_cut_or_garbled_is_set_aside_for_the_version_before(string? text)
    {
        // Written straight to the disk and not through StoredFile, so only the newest copy changes
        // and the one before stays where it is.
        if (text is null)
            Disk.Write(SaveFile, Disk.Read(SaveFile).AsSpan(0, 500));
        else
            Store(text, copies: 1);
        // Read before the relaunch, because the damaged bytes must turn up unchanged under the
        // name ending in .damaged-1.
        var damaged = Disk.Read(SaveFile);

        driver.Relaunch();

        Assert.NotNull(driver.Profile.SavedRun(GameMode.normal));
        AssertRestIsKeptAndPlayable();
        Assert.Equal(damaged, Disk.Read(SaveFile + ".damaged-1"));
    }

    [Fact]
    public void With_a_full_disk_the_game_starts_and_plays_and_loses_only_the_new_turns()
    {
        // The disk stays full to the end of the test, so the turn played below lives in memory
        // only.
        Disk.IsFull = true;
        driver.Relaunch();
        driver.Enter(GameMode.normal);
        driver.Perform(new UseChamber(HexTileDir.Left, CylinderRotationDir.right));
        driver.WaitForTurnOrMenu();
        Assert.Equal(2, driver.Game.turn);

        driver.Relaunch();

        AssertRestIsKeptAndPlayable();
        // The check above has entered the run again, so this is the resumed game. It stands at
        // turn 1, the last state stored before the disk filled, and not at turn 2.
        Assert.Equal(1, driver.Game.turn);
    }

    /// <summary>
    /// Entering the mode proves that the game is playable with or without a saved run, and it
    /// leaves the driver inside that game for checks that follow.
    /// </summary>
    private void AssertRestIsKeptAndPlayable()
    {
        Assert.Equal("Joe", driver.Profile.generalSaveData.userName);
        Assert.Single(driver.Profile.highscores.highscoreList);
        driver.Enter(GameMode.normal);
    }

    /// <summary>
    /// Overwrites values of the stored run in the newest copy or in both; a path that ends in + adds to a list.
    /// </summary>
    private void Spoil(int copies, params (string Path, string Value)[] changes)
    {
        var stored = Json.Read<PersistentData>(driver.Profile.Save());
        var general = JsonNode.Parse(stored.generalSaveDataData!)!;
        foreach (var (path, value) in changes)
        {
            var steps = path.Split('/');
            // Walks all steps but the last, by index in a list and by name in an object. For
            // gameState/unitData/0/x it goes from the first saved run to the first unit, and x is
            // then set on that unit.
            var parent = steps[..^1]
                .Aggregate(
                    general["activeSaveGames"]![0]!,
                    (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!
                );
            // Tested before the index case, because int.Parse would throw on the plus sign.
            if (parent is JsonArray list && steps[^1] == "+")
                list.Add(JsonNode.Parse(value));
            else if (parent is JsonArray)
                parent[int.Parse(steps[^1])] = JsonNode.Parse(value);
            else
                parent[steps[^1]] = JsonNode.Parse(value);
        }
        stored.generalSaveDataData = general.ToJsonString();
        Store(Json.Write(stored), copies);
    }

    /// <summary>Writes a profile over the newest copy, or over both.</summary>
    private void Store(string profile, int copies)
    {
        // Each write moves the text that was newest to the place of the copy before, so two writes
        // leave no trace of the sound profile.
        for (var copy = 0; copy < copies; copy++)
            new StoredFile(Disk, SaveFile).Write(profile);
    }
}
