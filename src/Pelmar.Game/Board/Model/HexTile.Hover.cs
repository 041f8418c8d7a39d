/*
 * Shows an enemy's danger zone after the pointer has rested on its tile for a while, and undoes it
 * when the pointer leaves. Entering starts a delayed routine, which leaving stops; the routine
 * handle links the two.
 */
namespace Pelmar.Game.Board;

// A pointer that rests on an enemy shows that enemy's threat alone.
public sealed partial class HexTile
{
    private const float HoverSeconds = 1f;

    private Routine? delayedHoverRoutine;

    private static bool CanHover =>
        GameController.Instance.canTap
        && !GamePadManager.Instance.gamePadUsageConfirmed
        && GameController.Instance.interactionController.currentInteractionPhase == InteractionPhase.playerMove;

    protected override void OnCreate()
    {
        var pointer = PointerEvents.Of(Node);
        pointer.Entered += OnPointerEnter;
        pointer.Exited += OnPointerExit;
    }

    private void OnPointerEnter()
    {
        Log.Info("Pointer Entered");
        if (!CanHover)
            return;

        // A routine still waiting from an earlier entry is stopped, so only the latest one counts
        // down.
        delayedHoverRoutine?.Stop();
        delayedHoverRoutine = Run(CoDelayHover());
    }

    private void OnPointerExit()
    {
        Log.Info("Pointer Exited");
        delayedHoverRoutine?.Stop();
        delayedHoverRoutine = null;
        if (GameController.Current is not { } game)
            return;

        // This runs without asking CanHover, so the display is reset even if the phase changed
        // after it appeared.
        game.interactionController.canDisplayEnemyManual = true;
        game.ResetDangerZoneForUnitOnHexTile(this);
    }

    private IEnumerator<Wait> CoDelayHover()
    {
        yield return Wait.Seconds(HoverSeconds);

        // The turn may have moved on while the pointer lay still.
        if (!CanHover)
            yield break;

        // The flag stays false until OnPointerExit sets it back to true.
        GameController.Instance.interactionController.canDisplayEnemyManual = false;
        GameController.Instance.ToggleDangerZoneForUnitOnHexTile(this);
    }
}
