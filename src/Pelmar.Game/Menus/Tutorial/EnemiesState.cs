/*
 * Teaches the fight in a fixed order: markers, enemies, the manual, danger zones, then play until
 * no enemy is left among the units, which leads to EndState. The markers and the spawning share
 * markedHexTiles, and the manual's closing arrives through an event.
 */
namespace Pelmar.Game.Menus;

/// <summary>Brings in three enemies, shows how to read them, and lets the player fight it out.</summary>
public sealed class EnemiesState : TutorialState
{
    private const BubblePosition Bottom = BubblePosition.middleBottom;

    /// <summary>
    /// Filled by CoDisplaySpawnMarkers and then read by CoSpawnEnemies, which pairs tiles with
    /// enemy kinds by position, so the two calls must keep this order.
    /// </summary>
    private readonly List<HexTile> markedHexTiles = [];
    private bool hasClosedManual;

    public override string Word => "enemies";

    protected override IEnumerator<Wait> CoTeach()
    {
        Tutorial.RevealWholeHud();
        CenterOnHero();
        yield return Run(CoSay(Bottom, 1, 2));

        yield return Run(Tutorial.CoDisplaySpawnMarkers(markedHexTiles));
        yield return Run(CoSay(Bottom, 3));

        yield return Run(Tutorial.CoSpawnEnemies(markedHexTiles));
        yield return Run(CoSay(Bottom, 6, 5, new Line(7, HasPadVariant: true)));

        // Cleared before the manual opens, so that only a closing reported from here on ends the
        // wait below.
        hasClosedManual = false;
        var manual = Tutorial.DisplayEnemyManual();
        // The next words wait until the poster has shrunk away, which would otherwise hide them.
        yield return Wait.Until(() => hasClosedManual && manual.Node.IsDestroyed);

        Game.ToggleDangerZones(true, true, true);
        yield return Run(CoSay(Bottom, 9, 10, 11, 12));
        yield return Run(CoPlayUntil(() => !Game.units.Exists(unit => unit.unitType == UnitType.enemy)));

        Tutorial.stateMachine.ChangeState(new EndState());
    }

    /// <summary>
    /// Brings a whole new group, however many enemies had fallen. The list can be reused because
    /// the marking step clears it first.
    /// </summary>
    protected override IEnumerator<Wait> CoRestock()
    {
        yield return Run(Tutorial.CoDisplaySpawnMarkers(markedHexTiles));
        yield return Run(Tutorial.CoSpawnEnemies(markedHexTiles));
    }

    protected override void OnEnable() => TutorialEvents.OnManualMenuClosed += OnManualMenuClosed;

    protected override void OnDisable() => TutorialEvents.OnManualMenuClosed -= OnManualMenuClosed;

    private void OnManualMenuClosed() => hasClosedManual = true;
}
