/*
 * Pointer entry, or selection by pad, leads to Begin, which starts CoShow; that routine spawns a
 * pooled bubble and fills it with the subject's text. Leaving, deselection, disabling and a game
 * that takes no taps all end in Remove, which undoes whichever stage was reached. The two stages
 * are kept in pending, the started routine, and bubble, what it has put on show.
 */
namespace Pelmar.Game.Player;

/// <summary>Explains a card or a die of the HUD in a bubble while the pointer rests on it.</summary>
public sealed class UpgradeTooltipButton : PlayerControl
{
    /// <summary>A die is pressed far more often than asked about, so its bubble waits.</summary>
    private const float AbilityDelay = 1;

    public required Button button;

    /// <summary>The ability or bullet upgrade that the button stands for now.</summary>
    public required Func<Enum> subject;

    private Routine? pending;
    private TutorialBubbleMenuController? bubble;

    protected override void OnCreate()
    {
        var events = PointerEvents.Of(Node);
        events.Entered += Enter;
        events.Exited += Exit;
        button.Clicked += RemoveAbilityTooltip;
        events.Selected += BeginForPad;
        events.Deselected += Remove;
    }

    protected override void Update()
    {
        if (!Game.canTap)
            Remove();
    }

    protected override void OnDisable() => Remove();

    private void Enter()
    {
        if (button.Interactable)
            Log.Info("ENTER");
        Begin();
    }

    private void Exit()
    {
        Remove();
        if (button.Interactable)
            Log.Info("EXIT");
    }

    private void Begin()
    {
        // The subject is read once, here, so the bubble describes what the button stood for when
        // the wait began.
        if (button.Interactable && bubble is null)
        {
            pending?.Stop();
            pending = Run(CoShow(subject()));
        }
    }

    private void BeginForPad()
    {
        if (GamePadManager.InUse)
            Begin();
    }

    private IEnumerator<Wait> CoShow(Enum item)
    {
        if (item is AbilityType)
            yield return Wait.Seconds(AbilityDelay);
        // An upgrade has no wait, so without this check its bubble would appear even while taps
        // are off.
        if (!Game.canTap)
            yield break;

        Log.Info("Display");
        bubble = Pool.Spawn<TutorialBubbleMenuController>(Templates.TutorialBubbleMenu);
        var kind = item is AbilityType ? MenuType.abilityTooltip : MenuType.bulletTooltip;
        bubble.DisplayText(BubblePosition.middle, CardText.Of(item), true, kind);
    }

    private void RemoveAbilityTooltip()
    {
        Log.Info("CLICK");
        if (subject() is AbilityType)
            Remove();
    }

    private void Remove()
    {
        pending?.Stop();
        pending = null;
        // A node that is already destroyed must not go back to the pool, but the field is cleared
        // regardless, since Begin does nothing while it is set.
        if (bubble is { Node.IsDestroyed: false })
        {
            Log.Info("Remove");
            Pool.Despawn(bubble.Node);
        }
        bubble = null;
    }
}
