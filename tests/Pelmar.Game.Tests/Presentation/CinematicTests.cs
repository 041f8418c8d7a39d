/*
 * Drives the staged moments of a run, such as the boss introduction, the death camera, the ride
 * between stages and slow motion, and checks what they show at given times. A test starts a game
 * through GameDriver or Scenario, launches a coroutine or effect, steps the host until a time or
 * condition is reached, and then reads the live nodes. Durations are measured with Time.RealNow,
 * because game time can be slowed while a scene plays. Cameras, scenes and the pool are reached
 * through static members, so tests hold their driver or game in a using declaration.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.Presentation;

public class CinematicTests
{
    [Fact]
    public void The_boss_introduction_holds_and_resumes_his_moves_on_cue_and_hands_back_once_the_iris_has_closed()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        SceneManager.LoadOnTop(SceneNames.BossIntroScene);
        driver.Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.BossIntroScene));
        var start = Time.RealNow;
        var boss = SceneManager
            .Roots.Single(root => root.Name == SceneNames.BossIntroScene)
            .Find<BossIntroSceneController>()!
            .bossAnimator;

        // Steps forward until the given second and reads the speed there. It cannot go back: a
        // time already past returns the present speed, so calls must come in ascending order.
        float SpeedAt(float seconds)
        {
            driver.Host.StepUntil(() => Time.RealNow >= start + seconds);
            return boss.Speed;
        }

        Assert.True(boss.IsIn(BossIntroSceneController.IntroState));
        // The elements are evaluated from left to right, which keeps the times ascending. The boss
        // is held at 1.9 s, moves at full speed at 2.3 s, is held again at 5.6 s and goes on at
        // 0.8 of his speed at 8.7 s.
        Assert.Equal([0, 1, 0, 0.8f], [SpeedAt(1.9f), SpeedAt(2.3f), SpeedAt(5.6f), SpeedAt(8.7f)]);
        driver.Host.StepUntil(() => !SceneManager.IsLoaded(SceneNames.BossIntroScene));
        Assert.InRange(Time.RealNow - start, 11.6, 11.8);
        Assert.True(driver.Game.levelTransitionController.isDone);
    }

    // Landscape screens are wider than any band that the bars would leave, so there they stay out of sight.
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(600, 1300, 334.2f)]
    [InlineData(1200, 1600, 300)]
    public void The_death_shot_circles_the_fallen_hero_between_bars_that_never_reach_below_zero(
        int width,
        int height,
        float barPixels
    )
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1), new() { ScreenSize = (width, height) });
        var game = driver.Game;
        var rig = game.deathCameraRigController;
        var board = Camera.Main;

        var start = Time.RealNow;
        var shot = game.Run(rig.CoDisplay(game.player.Node));
        driver.Host.Pass(1);
        Assert.True(rig.deathCamIsRunning);
        // The shot is taken by another camera, which must give Camera.Main back to the board's
        // camera once it is over.
        Assert.NotSame(board, Camera.Main);
        // Bar heights are in canvas units; multiplying by the canvas scale gives screen pixels,
        // which may differ from the expected number by half a pixel.
        Assert.All(rig.bars, bar => Assert.Equal(barPixels, bar.Height * bar.Canvas!.Scale, 0.5f));

        driver.Host.StepUntil(() => shot.IsDone);
        Assert.InRange(Time.RealNow - start, 2.1, 2.4);
        Assert.False(rig.deathCamIsRunning);
        Assert.Same(board, Camera.Main);
    }

    [Fact]
    public void A_fall_at_the_edge_of_the_board_is_filmed_from_over_the_board_all_through_the_orbit()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        var game = driver.Game;
        var rig = game.deathCameraRigController;
        var board = game.levelGenerator;
        var middle = board.GetCenterHex().Position;
        // Within the last row y is constant, so the smallest y - x belongs to the largest x: with
        // y = 4, x = 0 gives 4 and x = 8 gives -4. The fall is thus filmed at the end of that row.
        var edge = board.hexTiles.Where(tile => tile.y == board.gridHeight - 1).MinBy(tile => tile.y - tile.x)!;
        var inwards = middle - edge.Position;

        var shot = game.Run(rig.CoDisplay(edge.Node));
        // The shot needs a step to get going; were deathCamIsRunning still false, the loop below
        // would check nothing.
        driver.Host.Step();
        while (rig.deathCamIsRunning)
        {
            // A positive dot product puts the camera on the board's side of a line through the
            // edge tile, at right angles to the direction of the middle.
            Assert.True(Vector3.Dot(rig.deathCamera.Position - edge.Position, inwards) > 0);
            driver.Host.Step();
        }
        Assert.True(shot.IsDone);
    }

    [Fact]
    public void A_barrel_beside_a_fall_at_the_edge_stays_out_of_the_sight_while_the_game_slows()
    {
        using var game = Scenario.Board(9, 9).Hero(0, 1).Barrel(1, 1).Start();
        var rig = game.Rules.deathCameraRigController;
        var (fallen, barrel) = (Flat(game.Hero.Position), Flat(game.Units(UnitType.barrel)[0].Position));

        game.Rules.Run(game.Rules.CoRemoveUnit(game.Hero));
        game.Host.StepUntil(() => rig.deathCamIsRunning);
        var start = Time.RealNow;
        // Real seconds are counted, since the removal of the hero slows the game and game time
        // would stretch the window.
        while (Time.RealNow < start + 2.5)
        {
            var eye = Flat(rig.deathCamera.Position);
            // The angle on the ground, seen from the camera, between the directions of the hero
            // and of the barrel.
            var apart = MathF.Acos(Vector2.Dot(Vector2.Normalize(fallen - eye), Vector2.Normalize(barrel - eye)));
            // The sum of the two half-widths as angles, below which the outlines overlap. With
            // both 4 units away it is atan(0.125) + atan(0.1125), about 13.5 degrees, so the
            // directions must lie further apart than that.
            var overlapping =
                MathF.Atan(BarrelRadius / Vector2.Distance(eye, barrel))
                + MathF.Atan(FigureHalfWidth / Vector2.Distance(eye, fallen));
            Assert.True(apart > overlapping, $"The barrel hides the hero {Time.RealNow - start:0.0} s in.");
            game.Host.Step();
        }
    }

    [Fact]
    public void The_ring_under_the_hero_goes_as_he_falls()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Start();
        // Fetched before the fall, while the hero's current tile is certain to be the one whose
        // ring is tested.
        var ring = game.Hero.currentTile.hexTileUI.playerBaseMesh.Node;
        game.Host.Pass(0.5f);
        Assert.NotEqual(Vector3.Zero, ring.LocalScale);

        game.Rules.Run(game.Rules.CoRemoveUnit(game.Hero));
        // One step is allowed, so the ring has to vanish at the start of the fall and not after
        // it.
        game.Host.Step();
        Assert.Equal(Vector3.Zero, ring.LocalScale);
    }

    [Fact]
    public void The_ride_hides_the_board_and_the_whole_hud_and_the_next_stage_brings_them_back()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        var game = driver.Game;
        var counters = game.uiController.lifesText.Node;
        var ride = game.levelTransitionController;

        game.Run(game.CoNextStage());
        driver.Host.StepUntil(() => ride.levelTransitionAnchor.IsActive);
        Assert.False(counters.IsActiveInScene);
        Assert.False(game.uiController.bottomUI.IsActiveInScene);

        // Menus met on the way to the next stage are skipped; a null result ends the loop, and by
        // then the board and the HUD must be back.
        while (driver.WaitForTurnOrMenu() is { } menu)
            driver.Answer(menu, "skipButton");
        Assert.True(counters.IsActiveInScene);
        Assert.True(game.uiController.bottomUI.IsActiveInScene);
    }

    [Fact]
    public void No_cactus_of_the_ride_comes_near_the_riders_path()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        var ride = driver.Game.levelTransitionController;
        // The anchor is switched on by hand so that the scenery can run without the whole
        // transition and its menus.
        ride.levelTransitionAnchor.IsActive = true;
        var path = ride.horsePelmar.Position;
        ride.levelTransitionDecoController.Display();

        var cacti = new HashSet<Node>();
        // The scenery is sampled once a second for 30 seconds, and the set keeps a node once
        // however often it is seen. Cacti 100 units or more from the rider are left out.
        for (var second = 0; second < 30; second++)
        {
            driver.Host.Pass(1);
            cacti.UnionWith(
                SceneManager.ActiveRoot.Children.Where(node =>
                    node.IsActive
                    && node.Name == Templates.PropCactusPrefab1
                    && Vector3.Distance(node.Position, path) < 100
                )
            );
        }

        // Without this check an empty set would let the clearance test below pass.
        Assert.NotEmpty(cacti);
        // The cacti must lie on the lower-Z side of the path: one at path.Z - CactusClearance just
        // passes, and one beyond the path on the other side fails.
        Assert.All(
            cacti,
            cactus => Assert.True(cactus.Position.Z - path.Z <= -LevelTransitionDecoController.CactusClearance)
        );
    }

    [Fact]
    public void The_boss_rises_out_of_the_oil_before_the_camera_and_the_board_comes_back_after_the_reveal()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        var game = driver.Game;
        var rig = game.deathCameraRigController;
        var focus = game.player.Node;
        // Vector3 is a value type, so this keeps the starting position while the node itself is
        // moved.
        var surface = focus.Position;
        var start = Time.RealNow;

        var reveal = game.Run(rig.CoDisplayBossIntro(focus));
        driver.Host.Pass(0.1f);
        // The focus begins almost 2 units under the surface; at 2.5 s in all it has risen about
        // halfway, to 1 unit below.
        Assert.InRange(surface.Y - focus.Position.Y, 1.9f, 2);
        driver.Host.Pass(2.4f);
        Assert.InRange(surface.Y - focus.Position.Y, 0.9f, 1.1f);

        driver.Host.StepUntil(() => reveal.IsDone);
        Assert.InRange(Time.RealNow - start, 5.5, 5.7);
        // An exact match is required, so that the focus is not left a little off its tile after
        // the reveal.
        Assert.Equal(surface, focus.Position);
        Assert.False(rig.deathCamIsRunning);
    }

    // The day's mutators may leave nothing to choose between two stages; then the rider goes straight on.
    [Theory]
    [InlineData("presetBuild", 0, 0, false)]
    [InlineData("noAbilities", 0, 3, false)]
    [InlineData("noAbilities", 0, 2, true)]
    [InlineData("noBulletUpgrades", 3, 0, false)]
    [InlineData("noBulletUpgrades", 2, 3, true)]
    [InlineData("noAbilities noBulletUpgrades", 0, 0, false)]
    [InlineData("", 3, 3, true)]
    public void The_ride_offers_the_reward_unless_the_days_mutators_leave_nothing_to_choose(
        string mutators,
        int abilities,
        int upgradeLevels,
        bool isOffered
    )
    {
        using var driver = GameDriver.StartRun(
            RunChoice.Daily(DayWith(mutators.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        );
        // Set before the ride begins, as the offer depends on what the player already owns.
        // Skip(1) passes over the first value of the enum, and upgradeLevels becomes that many
        // separate range entries of 1 each.
        PersistentDataManager.Instance.playerUpgradeData = new()
        {
            abilities = [.. Enum.GetValues<AbilityType>().Skip(1).Take(abilities)],
            bulletUpgrades =
            [
                .. Enumerable.Range(0, upgradeLevels).Select(_ => new BulletUpgrade(BulletUpgradeType.range, 1)),
            ],
        };
        var ride = driver.Game.levelTransitionController;

        // The stage has risen by the time the ride begins.
        driver.Game.stage = 2;
        driver.Game.Run(ride.CoDisplayLevelTransition());
        // Waits for either outcome; waiting for the menu alone would never end in the cases where
        // the rider goes straight on.
        driver.Host.StepUntil(() => Menu.FindOpen<StageSelectionMenu>() is not null || ride.isDone);

        // Under noAbilities three upgrade entries leave nothing to offer but two still do, and
        // under noBulletUpgrades the same holds for abilities. With no mutators, three of both
        // still bring up the menu.
        Assert.Equal(isOffered, Menu.FindOpen<StageSelectionMenu>() is not null);
    }

    /// <summary>The first day whose mutators include these and none of the others that bear on the reward.</summary>
    private static DateOnly DayWith(string[] mutators)
    {
        string[] bearing = ["noAbilities", "noBulletUpgrades", "presetBuild"];
        var day = new DateOnly(2027, 1, 1);
        // The pattern "is var dealt" matches whatever it is given and merely names the day's list.
        // For "noAbilities", a day that also deals presetBuild is passed over, while one with an
        // unrelated mutator is taken. The search stops at a match alone, so the combination asked
        // for must be one that the schedule deals.
        while (
            MutatorSchedule.For(day.ToDateTime(TimeOnly.MinValue)).ConvertAll(mutator => mutator.ToString())
                is var dealt
            && !(mutators.All(dealt.Contains) && bearing.Except(mutators).All(other => !dealt.Contains(other)))
        )
            day = day.AddDays(1);
        return day;
    }

    [Fact]
    public void A_fall_slows_the_game_to_a_tenth_for_two_seconds_and_brings_it_back_within_four()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        var slowMotion = driver.Game.Node.Get<SlowMotionEffect>();
        var start = Time.RealNow;

        float ScaleAt(double seconds)
        {
            driver.Host.StepUntil(() => Time.RealNow >= start + seconds);
            return Time.Scale;
        }

        slowMotion.TriggerSlowMotion();
        // The scale is still a tenth at 2.9 s and back to 1 at 4.05 s. The times ascend because
        // ScaleAt can only step forward.
        Assert.Equal([0.1f, 0.1f, 1], [ScaleAt(1.05), ScaleAt(2.9), ScaleAt(4.05)], new Near(0.01f));
    }

    [Fact]
    public void A_blast_flashes_its_light_and_gives_it_back_to_the_pool_when_it_has_faded()
    {
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1));
        var flash = Pool.Spawn(Templates.ExplosionLight, Vector3.Zero);
        var light = flash.Get<ExplosionLight>().explosionLight;

        driver.Host.Pass(0.5f);
        Assert.Equal(50, light.Intensity, 1f);
        driver.Host.Pass(0.6f);
        Assert.Equal(0, light.Intensity);
        // Getting the very same node from the next spawn shows that the faded flash had been
        // returned to the pool.
        Assert.Same(flash, Pool.Spawn(Templates.ExplosionLight, Vector3.Zero));
    }

    private const float BarrelRadius = 0.5f;
    private const float FigureHalfWidth = 0.45f;

    /// <summary>
    /// Drops the height, so that angles and distances are those seen on the ground plan.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash code; a
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
