/*
 * Supplies the enemy pages to the base manual, which does the paging and display.
 */
using static Pelmar.Game.Board.UnitItemType;

namespace Pelmar.Game.Menus;

/// <summary>The manual of the enemies.</summary>
public sealed class EnemyPreviewMenuController : Manual
{
    /// <summary>
    /// The order here is the page order and numbering, so Axe is 1/13.
    /// </summary>
    private static readonly UnitItemType[] Pages =
    [
        Axe,
        Trapper,
        Revolver,
        Dynamite,
        Molotov,
        Rifle,
        Explosive,
        Lasso,
        Ram,
        Shotgun,
        Barell,
        FireArrow,
        BossOil,
    ];

    protected override int PageCount => Pages.Length;

    /// <summary>
    /// A kind without a page gives index -1, which OpenAt raises to 0, so the manual opens at Axe.
    /// </summary>
    public void Display(UnitItemType kind) => OpenAt(Array.IndexOf(Pages, kind));

    protected override (string, bool) PageAt(int index, GeneralSaveData profile) =>
        ($"{Pages[index]}", profile.discoveredEnemies.Contains(Pages[index]));

    protected override void OnClosed()
    {
        base.OnClosed();
        TutorialEvents.OnManualMenuClosed?.Invoke();
    }
}
