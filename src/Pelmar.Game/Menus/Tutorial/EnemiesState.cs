namespace Pelmar.Game.Menus;

/// <summary>Brings in three enemies, shows how to read them, and lets the player fight it out.</summary>
public sealed class EnemiesState : TutorialState
{
    private const BubblePosition Bottom = BubblePosition.middleBottom;

    private readonly List<HexTile> markedHexTiles = [];
    private bool hasClosedManual;

    public override string Word => "enemies";

    protected override IEnumerator<Wait> CoTeach()
    {
        Tutorial.RevealWholeHud();
        CenterOnHero();
        yield return Run(CoSay(Bottom, Line(1), Line(2)));

        yield return Run(Tutorial.CoDisplaySpawnMarkers(markedHexTiles));
        yield return Run(CoSay(Bottom, Line(3)));

        yield return Run(Tutorial.CoSpawnEnemies(markedHexTiles));
        yield return Run(CoSay(Bottom, Line(6), Line(5), Line(7, hasPadVariant: true)));

        hasClosedManual = false;
        Tutorial.DisplayEnemyManual();
        yield return Wait.Until(() => hasClosedManual);

        Game.ToggleDangerZones(true, true, true);
        yield return Run(CoSay(Bottom, Line(9), Line(10), Line(11), Line(12)));
        yield return Run(CoPlayUntil(() => !Game.units.Exists(unit => unit.unitType == UnitType.enemy)));

        Tutorial.stateMachine.ChangeState(new EndState());
    }

    protected override IEnumerator<Wait> CoRestock()
    {
        yield return Run(Tutorial.CoDisplaySpawnMarkers(markedHexTiles));
        yield return Run(Tutorial.CoSpawnEnemies(markedHexTiles));
    }

    protected override void OnEnable() => TutorialEvents.OnManualMenuClosed += OnManualMenuClosed;

    protected override void OnDisable() => TutorialEvents.OnManualMenuClosed -= OnManualMenuClosed;

    private void OnManualMenuClosed() => hasClosedManual = true;
}
