/*
 * Pops a heart up over the hero, holds it, then flies it along a bent path to the lives counter.
 * The node carries the path while the icon under it does the popping and shrinking.
 */
namespace Pelmar.Game.Presentation;

/// <summary>A new life: a heart that rises over the hero and flies to the lives counter.</summary>
public sealed class HeartFloaterController : Component
{
    public required Image floaterIcon;

    public IEnumerator<Wait> Display()
    {
        var game = GameController.Instance;
        var icon = floaterIcon.Node;
        UIUtility.PutOnCanvas(Node);
        Node.Position = Camera.Main!.WorldToScreen(game.player.Position + new Vector3(0, 3, 0)) with { Z = 0 };
        icon.Place(new(0, -35, 0), scale: 0);
        icon.TweenLocalY(0, 0.3f).Eased(Ease.OutSine);
        icon.TweenScale(1.5f, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(2);

        var end = game.uiController.lifesText.Node.ToWorld(new(-75, 0, 0));
        // Bends the path up or down by a random amount, so flights differ.
        var bend = (Position + end) / 2 + Chance.Range(-150, 151) * Vector3.UnitY;
        icon.TweenScale(0.4f, 1).Eased(Ease.InOutSine);
        Node.TweenPath([bend, end], 1)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                // Rewrites the lives only on arrival, since UpdateUI can leave them alone until
                // then.
                game.uiController.UpdateUI();
                Pool.Despawn(Node);
            });
    }
}
