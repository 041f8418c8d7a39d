namespace Pelmar.Game.Menus;

/// <summary>The manual of the things that lie about on the board.</summary>
public sealed class ObstaclePreviewMenu : Manual
{
    private static readonly UnitType[] Pages = [UnitType.trap, UnitType.barrel, UnitType.dynamite, UnitType.cactus];

    protected override int PageCount => Pages.Length;

    public void Display(UnitType kind) => OpenAt(Array.IndexOf(Pages, kind));

    protected override (string, bool) PageAt(int index, GeneralSaveData profile) =>
        ($"{Pages[index]}Obstacle", profile.discoveredObstacles.Contains(Pages[index]));
}
