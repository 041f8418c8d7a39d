/*
 * Pointer events drive two separate effects: entering shakes the node's scale, while pressing and
 * releasing tween Depth between 0 and 1. The setter of Depth turns that one number into the
 * button's position and scale and the shadow's position.
 */
namespace Pelmar.Game.Player;

/// <summary>Makes a button wobble under the pointer, and sink onto its shadow with a click when pressed.</summary>
public sealed class ButtonPress : Component
{
    private const float SinkDepth = 10;
    private const float Shrink = 0.02f;
    private const float Seconds = 0.2f;

    private Vector3 orgScale;
    private Node? buttonShadow;
    private Vector3 shadowTravel;

    /// <summary>From 0 at rest to 1 when pressed. Only changes are applied, so a layout is free to move the button.</summary>
    private float Depth
    {
        get;
        set
        {
            // Going from 0.25 to 0.75 lowers the button by 10 * 0.5 = 5, wherever a layout has put
            // it meanwhile.
            Node.LocalPosition -= Vector3.UnitY * SinkDepth * (value - field);
            buttonShadow?.LocalPosition += shadowTravel * (value - field);
            Node.LocalScale = orgScale - new Vector3(Shrink * value);
            field = value;
        }
    }

    private bool IsUsable => Node.TryGet<Selectable>()?.IsUsable ?? true;

    protected override void OnCreate()
    {
        // A button created at scale zero would otherwise be set back to zero by each wobble.
        orgScale = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;
        buttonShadow = Node.FindChild("buttonShadow");
        shadowTravel =
            (Node.FindChild("buttonBg")?.LocalPosition ?? default) - (buttonShadow?.LocalPosition ?? default);

        var events = PointerEvents.Of(Node);
        events.Down += Press;
        events.Up += Release;
        events.Entered += Wobble;
    }

    private void Press()
    {
        if (!IsUsable)
            return;

        Node.KillTweens();
        Sink(1).Eased(Ease.OutSine);
        AudioManager.Play(SoundEvent.ButtonClick);
    }

    /// <summary>
    /// Usability is not checked, so a button disabled while held down still rises.
    /// </summary>
    private void Release() => Sink(0).Eased(Ease.OutBack);

    private void Wobble()
    {
        if (!IsUsable)
            return;

        Node.KillTweens();
        Node.LocalScale = orgScale;
        Node.ShakeScale(Seconds, 0.05f);
    }

    private Tween Sink(float depth)
    {
        // A release within the 0.2 seconds of a press would otherwise leave two tweens writing
        // Depth.
        this.KillTweens();
        return Tween.Value(this, () => Depth, value => Depth = value, depth, Seconds);
    }
}
