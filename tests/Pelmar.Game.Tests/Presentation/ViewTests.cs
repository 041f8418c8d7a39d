/*
 * Checks that enemy intents, tile marks and grass materials follow the calls made on the views.
 * Each test calls the toggles directly, passes time where an animation has to settle, and reads
 * the state, sprite, colour or material that results. Several marks can be set on one tile at
 * once, so the order of the calls matters: the tests pin down which mark wins and what returns
 * when it is lifted.
 */
namespace Pelmar.Game.Tests.Presentation;

// The rules read two things back from the views: a unit's shown intent and a tile's deadly mark.
public sealed class ViewTests
{
    [Fact]
    public void An_intent_is_recorded_as_it_is_shown_and_showing_it_again_changes_nothing()
    {
        using var game = Scenario.Board(5, 5).Hero(0, 0).Enemy(UnitItemType.Axe, 4, 4).Start();
        var enemy = game.Enemies[0];
        var icon = enemy.unitUI.enemyStateIcon;

        enemy.unitUI.ToggleEnemyState(true, EnemyTargetState.Attack);
        game.Host.Pass(0.5f);
        Assert.Equal(EnemyTargetState.Attack, enemy.currentEnemyTargetState);
        Assert.Same(Sprites.EnemyStateAttack, icon.Sprite);
        Assert.Equal(0.5f, icon.Node.LocalScale.X, 3);
        Assert.Equal(2.625f, icon.Node.LocalPosition.Y, 3);

        // A second showing would pop the icon in again from nothing.
        enemy.unitUI.ToggleEnemyState(true, EnemyTargetState.Attack);
        // No time passes after the second call, so an icon that had started to pop in again would
        // still be far below its settled scale of 0.5.
        Assert.Equal(0.5f, icon.Node.LocalScale.X, 3);

        enemy.unitUI.ToggleEnemyState(false);
        // Hiding clears the recorded intent as well as the sprite, and does so without a step.
        Assert.Equal((EnemyTargetState.none, null), (enemy.currentEnemyTargetState, icon.Sprite));

        // Some intents are told by the figure's pose alone.
        enemy.unitUI.ToggleEnemyState(true, EnemyTargetState.Trap);
        Assert.Equal((EnemyTargetState.Trap, null), (enemy.currentEnemyTargetState, icon.Sprite));
    }

    [Fact]
    public void A_deadly_tile_shows_red_and_its_spawn_marker_keeps_above_whoever_stands_on_it()
    {
        using var game = Scenario.Board(5, 5).Hero(0, 0).Enemy(UnitItemType.Axe, 4, 4).Start();
        var tile = game.Tile(2, 2);
        var view = tile.hexTileUI;

        view.ToggleSpawnMarker(true);
        game.Host.Pass(0.5f);
        var marker = view.hexTileSpawnMarker.Node;
        Assert.Equal(1, marker.LocalPosition.Y, 3);
        // The marker at height 1 is lifted to 2.6 as soon as a unit is added, and drops back when
        // the unit is removed.
        tile.AddUnit(game.Enemies[0]);
        Assert.Equal(2.6f, marker.LocalPosition.Y, 3);
        tile.RemoveUnit(game.Enemies[0]);
        Assert.Equal(1, marker.LocalPosition.Y, 3);

        view.ToggleDeathOverlay(true);
        view.ToggleOverlay(true);
        game.Host.Pass(0.5f);
        Assert.True(view.isDeadly);
        // The ordinary overlay was asked for after the deadly one, yet it stays fully transparent:
        // the deadly mark takes precedence.
        Assert.Equal(0, view.hexTileOverlay.Color.A, 3);

        view.ToggleSelection(true);
        Assert.Equal(BoardIcons.Deadly, view.hexTileSelection.Color);
        // With ignoreDeadly the selection takes the safe colour although the tile remains deadly;
        // the movement arrow below keeps the warning.
        view.ToggleSelection(true, ignoreDeadly: true);
        Assert.Equal(BoardIcons.Safe, view.hexTileSelection.Color);
        view.TogglePlayerMovementPreviewUI(true);
        Assert.Equal(BoardIcons.Deadly, view.hexArrow.Color);
    }

    [Fact]
    public void Burning_grass_is_charred_until_the_fire_dies_and_a_mark_on_it_still_sees_through()
    {
        using var game = Scenario.Board(3, 3).Hero(0, 0).Grass(2, 2).Start();
        var view = game.Tile(2, 2).hexTileUI;
        var grass = view.grassAnchor.Find<MeshRenderer>()!;

        view.ToggleSpawnMarker(true);
        view.ToggleFire(true);
        // The spawn marker outranks the fire: the grass stays transparent while both are set and
        // is charred when the marker goes.
        Assert.Same(view.grassMatTransparent, grass.Material);
        view.ToggleSpawnMarker(false);
        Assert.Same(view.grassMatScorched, grass.Material);
        view.ToggleFire(false);
        Assert.Same(view.grassMat, grass.Material);

        // The pool hands the props out again as scenery, which must not come charred.
        view.ToggleFire(true);
        // The tile is cleared while it still burns. The renderer was fetched beforehand, so the
        // prop can be checked after the tile has let it go.
        view.ClearOldTileType();
        Assert.Same(view.grassMat, grass.Material);
    }
}
