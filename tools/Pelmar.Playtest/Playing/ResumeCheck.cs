using System.Reflection;
using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Playing;

/// <summary>
/// Plays a run twice with the careful bot: once left alone, and once relaunched as each turn opens, so that every turn
/// starts from the saved run. Both plays have the same luck in each turn, and each turn must come back seen from where
/// it was left, so they must go alike to the end, unless they part where a resume may: where the tighter restored board
/// gives an enemy another way, or where a restart after a death deals the announced enemies anew.
/// </summary>
public sealed class ResumeCheck(RunChoice run)
{
    public RunChoice Run { get; } = run;

    /// <summary>The turns to compare, at most.</summary>
    public int MostTurns { get; init; } = 100;

    /// <summary>A server to share with other runs.</summary>
    public IWeb? Network { get; init; }

    public ResumeReport Check()
    {
        var alone = new Play(this, follows: null).Run();
        if (alone.Failure is not null)
            return new(alone.Turns.Count, alone.Ending, alone.Failure);

        var resumed = new Play(this, follows: alone.Turns).Run();
        if (resumed is { Failure: null, Parting: null } && resumed.Ending != alone.Ending)
            return new(resumed.Turns.Count, resumed.Ending, $"Left alone the run ended {alone.Ending}.");
        return new(resumed.Turns.Count, resumed.Ending, resumed.Failure, resumed.Parting);
    }

    /// <summary>A turn as it opened, the action that the bot chose among the legal ones, and the camera.</summary>
    private sealed record OpenedTurn(string[] State, int Choice, float CameraAngle);

    private sealed record Played(List<OpenedTurn> Turns, string Ending, string? Failure = null, string? Parting = null);

    private sealed class Play(ResumeCheck check, List<OpenedTurn>? follows)
    {
        private readonly List<OpenedTurn> turns = [];

        /// <summary>The profile as each turn opened, from which the turn can be played again.</summary>
        private readonly List<string> profiles = [];
        private readonly Bot bot = new CarefulBot(check.Run.Seed);
        private GameDriver driver = null!;
        private Tween? luck;
        private bool hasRestarted;

        private RunChoice Choice => check.Run;

        private GameController Game => driver.Game;

        public Played Run()
        {
            using var host = new HeadlessHost { Network = check.Network };
            try
            {
                driver = GameDriver.StartRun(Choice, host);
                while (true)
                {
                    if (driver.WaitForTurnOrMenu() is { } menu)
                    {
                        if (Answer(menu) is { } ending)
                            return new(turns, ending);
                    }
                    else if (turns.Count == check.MostTurns)
                        return new(turns, "cut short");
                    else if (TakeTurn() is { } parting)
                        return parting;
                    else if (Choice.Mode == GameMode.puzzle && Game.player.isDead)
                        return new(turns, "lost");
                }
            }
            catch (Exception failure)
            {
                return new(turns, "error", $"Turn {GameController.Current?.turn}: {failure}");
            }
        }

        private string? Answer(Menu menu)
        {
            switch (menu)
            {
                case PuzzleResultMenuController:
                case ResultMenuController when !Game.player.isDead:
                    return "won";
                case ResultMenuController result when result.restartButton.Node.IsActive:
                    driver.Answer(result, result.restartButton);
                    hasRestarted = true;
                    return null;
                case ResultMenuController:
                    return "lost";
                default:
                    bot.TakeOffer(driver, menu);
                    return null;
            }
        }

        /// <summary>Plays the open turn. Answers how the plays parted, if they did.</summary>
        private Played? TakeTurn()
        {
            luck?.Kill();
            if (follows is not null)
            {
                driver.Relaunch();
                driver.Enter(Choice.Mode);
            }

            var state = StateLines.Of(driver);
            var legal = PlayerAction.AllLegal(Game);
            var choice = legal.IndexOf(bot.Choose(Game, legal));
            if (follows is not null)
            {
                if (turns.Count == follows.Count)
                    return new(turns, "different", $"{Where()} opened, where the run left alone had ended.");
                var expected = follows[turns.Count];
                if (!expected.State.SequenceEqual(state))
                    return Parted(expected.State, state);

                // The chambers are counted from the camera, so a pick of a chamber by chance depends on it.
                var angle = Game.cylinderController.currentRotationAngle;
                if (angle != expected.CameraAngle)
                    return new(
                        turns,
                        "different",
                        $"{Where()} came back seen from {angle}°, not {expected.CameraAngle}°."
                    );

                // The bot sees the board by its scene positions, and a restored board lies tighter.
                choice = expected.Choice;
                profiles.Add(driver.Profile.Save());
            }
            hasRestarted = false;
            turns.Add(new(state, choice, Game.cylinderController.currentRotationAngle));

            luck = Act(driver, legal[choice], LuckOf(turns.Count));
            return null;
        }

        private int LuckOf(int turn) => Choice.Seed * 1_000 + turn;

        private string Where() => $"Stage {Game.stage}, turn {Game.turn}";

        private Played Parted(string[] expected, string[] found)
        {
            var where = Where();
            if (hasRestarted && IsDealtAnew(expected, found))
                return new(turns, "parted", Parting: $"{where}: the restart dealt the announced enemies anew");
            if (turns.Count > 0 && Replay(turns.Count - 1, BoardLayout.Generated).SequenceEqual(expected))
                return new(turns, "parted", Parting: $"{where}: the restored board's spacing gave another way");
            return new(turns, "different", $"{where}:\n{StateLines.Difference(expected, found)}");
        }

        /// <summary>Whether the two differ only in which announced enemy comes where.</summary>
        private static bool IsDealtAnew(string[] expected, string[] found)
        {
            const string Cue = "enemySpawnCueData";
            var (expectedCue, foundCue) = (Spawns(expected.Except(found)), Spawns(found.Except(expected)));
            return expected.Except(found).All(line => line.StartsWith(Cue))
                && found.Except(expected).All(line => line.StartsWith(Cue))
                && expectedCue.Select(spawn => spawn.Tile).SequenceEqual(foundCue.Select(spawn => spawn.Tile))
                && expectedCue
                    .Select(spawn => spawn.Kind)
                    .Order()
                    .SequenceEqual(foundCue.Select(spawn => spawn.Kind).Order());

            static List<(string Tile, string Kind)> Spawns(IEnumerable<string> lines) =>
                [
                    .. lines
                        .Select(line => Json.Read<EnemySpawnData>(line[(line.IndexOf(':') + 1)..]))
                        .Select(spawn => ($"{spawn.hexTileX}/{spawn.hexTileY}", spawn.unitItemType.ToString())),
                ];
        }

        /// <summary>Plays a turn again from its saved profile, on a board laid out as given, and describes the next.</summary>
        private string[] Replay(int index, BoardLayout layout)
        {
            using var host = new HeadlessHost { Network = check.Network };
            new StoredFile(host.Disk, PersistentDataManager.SaveFileName).Write(profiles[index]);
            var again = GameDriver.StartRun(Choice, host);
            LayOut(again.Game.levelGenerator, layout);
            var legal = PlayerAction.AllLegal(again.Game);
            var stage = again.Game.stage;
            using var _ = new Cleanup(Act(again, legal[turns[index].Choice], LuckOf(index + 1)));
            return again.Game.stage == stage && again.IsTurnOpen ? StateLines.Of(again) : [];
        }
    }

    private sealed class Cleanup(Tween tween) : IDisposable
    {
        public void Dispose() => tween.Kill();
    }

    /// <summary>Performs an action with the given luck, and waits for the next turn or a menu.</summary>
    private static Tween Act(GameDriver driver, PlayerAction action, int seed)
    {
        var game = driver.Game;
        var turn = game.turn;
        var stage = game.stage;

        // Reseeding after the components' updates and before the routines leaves what the scenery draws aside.
        var luck = Tween.Timer(driver.Profile, float.MaxValue).InRealTime().OnUpdate(() => Chance.Reseed(seed));
        driver.Perform(action);
        if (driver.OpenMenu is DeathWarningMenuController warning)
            driver.AnswerWarning(warning, goesAhead: true);
        driver.Host.StepUntil(() =>
            driver.TakesInput && driver.Game.turn != turn
            || driver.Game.player.isDead
            || driver.Game.stage != stage
            || driver.OpenMenu is not null
        );
        return luck;
    }

    /// <summary>Moves the tiles, and with them what stands on them, to where another layout puts them.</summary>
    private static void LayOut(LevelGenerator board, BoardLayout layout)
    {
        typeof(LevelGenerator)
            .GetField("layout", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(board, layout);
        foreach (var tile in board.hexTiles)
            tile.Node.LocalPosition = layout.PositionOf(tile.x, tile.y).WithY(tile.Node.LocalPosition.Y);
    }
}

/// <summary>
/// How far the two plays of a run went alike. <paramref name="Failure"/> tells where they went apart, or why one failed;
/// <paramref name="Parting"/> where they parted as a resume may.
/// </summary>
public sealed record ResumeReport(int Turns, string Ending, string? Failure, string? Parting = null);
