namespace Pelmar.Game.Enemies;

public sealed partial class EnemyAIController
{
    /// <summary>The arc starts from the raised hand, so it waits for the aiming pose.</summary>
    private const float RaisingSeconds = 0.7f;

    private const float ArcDrawingSeconds = 0.1f;

    /// <summary>The arcs on show, at most one for each thrower.</summary>
    public readonly List<ThrowPreview> currentThrowPreviews = [];

    public IEnumerator<Wait> CoDisplayThrowPreview(Unit enemyToAI, Node startPoint, Node endPoint)
    {
        yield return Wait.Seconds(RaisingSeconds);

        // After a restore nobody waits for the arc, so the throw may be over or aimed elsewhere by now.
        if (!enemyToAI.CanAct || enemyToAI.targetHexToAttack?.Node != endPoint)
            yield break;

        var (height, offset) = enemyToAI.unitItemType switch
        {
            UnitItemType.FireArrow => (5f, 0.5f),
            UnitItemType.Trapper => (2f, 0f),
            _ => (3.5f, 0f),
        };
        RemoveThrowPreview(enemyToAI);
        var arc = Pool.Spawn<SimpleArcRenderer>(Templates.ThrowArcPreview);
        arc.Display(startPoint, endPoint, height, offset);
        currentThrowPreviews.Add(new ThrowPreview(enemyToAI, arc));
        yield return Wait.Seconds(ArcDrawingSeconds);
    }

    public void RemoveThrowPreview(Unit unit)
    {
        if (currentThrowPreviews.Find(shown => shown.unit == unit) is not { } preview)
            return;

        Pool.Despawn(preview.throwArc.Node);
        currentThrowPreviews.Remove(preview);
    }

    public void ClearThrowPreviews()
    {
        currentThrowPreviews.ForEach(preview => Pool.Despawn(preview.throwArc.Node));
        currentThrowPreviews.Clear();
    }

    /// <summary>A thrower that was moved keeps the direction and distance of its throw, as far as the board reaches.</summary>
    public IEnumerator<Wait> CoRetargetThrowingArc(Unit enemyToAI, int throwDist)
    {
        RemoveThrowPreview(enemyToAI);
        var target = Board.Line(enemyToAI.currentTile, enemyToAI.targetDirToAttack, throwDist).LastOrDefault();
        enemyToAI.targetHexToAttack = target;
        if (target is null)
            enemyToAI.HideIntent();
        else
            yield return ShowArc(enemyToAI, target);
    }

    private Routine ShowArc(Unit thrower, HexTile target) =>
        Run(CoDisplayThrowPreview(thrower, thrower.Figure.item, target.Node));

    private IEnumerator<Wait> CoAimThrow(Unit thrower, HexTile target, EnemyTargetState intent)
    {
        yield return Run(CoAimAt(thrower, target, intent));
        yield return ShowArc(thrower, target);
    }

    /// <summary>Plays a throw up to the landing. The flight changes nothing on the board.</summary>
    private IEnumerator<Wait> CoThrowItem(Unit thrower, HexTile target, SoundEvent sound)
    {
        thrower.HideIntent();
        yield return thrower.TurnTowards(target);
        thrower.Strike(sound);

        var flight = Pool.Spawn<ThrowArcAnimation>(Templates.ThrowArcAnimation, thrower.unitUI.characterAnchor);
        yield return flight.Run(flight.CoMoveToTarget(target.Position, thrower.unitItemType));
    }
}
