namespace Pelmar.Game.Presentation;

/// <summary>Shows an inventory slot's tooltip while the pointer rests on the slot's button.</summary>
public sealed class SelectionTooltipController : Component
{
    public required InventoryUIController inventoryUIController;
    public required ToolTipType currentToolTipType;
    public required int index;

    protected override void OnCreate()
    {
        var pointer = PointerEvents.Of(Node);
        pointer.Entered += () =>
        {
            if (Node.Get<Button>().Interactable)
                inventoryUIController.DisplayToolTip(currentToolTipType, index);
        };
        pointer.Exited += inventoryUIController.RemoveToolTip;
    }
}
