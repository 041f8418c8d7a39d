namespace Pelmar.Game.Player;

/// <summary>
/// The hero's revolver: six chambers, each facing the direction in which it lies on the screen. This file has the loads
/// and the directions; turning, firing, reloading and the display have files of their own.
/// </summary>
public sealed partial class CylinderController : PlayerControl
{
    public const int Chambers = 6;

    /// <summary>The chambers, clockwise from the upper right.</summary>
    public required List<BulletSlot> bulletSlots;

    /// <summary>The casings that the next full reload ejects. Only unloading lowers it: a shot leaves its casing.</summary>
    public int amountOfBulletLeft;

    public CylinderRotationDir currentCylinderRotationDir;

    /// <summary>The camera's rest angle, on which the direction of every chamber depends.</summary>
    public float currentRotationAngle { get; private set; }

    public bool IsEmpty => !bulletSlots.Exists(slot => slot.hasBullet);

    /// <summary>Expresses a direction seen from one rest angle as it is seen from another. The board's own angle is 0.</summary>
    public static int TranslateWorldDirToCylinderDir(
        int currentDirection,
        float currentRotationAngle,
        float targetRotationAngle
    )
    {
        var from = RestAngles.IndexOf(currentRotationAngle);
        if (from < 0)
            throw new ArgumentException("Invalid current rotation angle provided.");

        var to = RestAngles.IndexOf(targetRotationAngle);
        if (to < 0)
            throw new ArgumentException("Invalid target rotation angle provided.");

        return (int)((HexTileDir)currentDirection).Turned(from - to);
    }

    public BulletSlot ChamberFacing(HexTileDir dir) =>
        bulletSlots[TranslateWorldDirToCylinderDir((int)dir, 0, currentRotationAngle)];

    /// <summary>The board direction that a chamber faces now, or faced with the camera at the given rest angle.</summary>
    public HexTileDir DirectionOf(int chamber, float? angle = null) =>
        (HexTileDir)TranslateWorldDirToCylinderDir(chamber, angle ?? currentRotationAngle, 0);

    /// <summary>Fills every chamber for a new stage.</summary>
    public void Setup(bool canAddExplosiveBullet)
    {
        amountOfBulletLeft = Chambers;
        foreach (var slot in bulletSlots)
            slot.Setup();
        if (canAddExplosiveBullet)
            MarkExplosiveLoads();
        Game.uiController.cylinderRotationButton.IsActive = true;
    }

    /// <summary>Puts saved loads back so that each faces the board direction it was saved with.</summary>
    public void Restore(IReadOnlyList<CylinderData> chambers, float savedAngle)
    {
        Setup(canAddExplosiveBullet: false);
        var angle = RestAngles.IndexOf(savedAngle) < 0 ? 0 : savedAngle;
        foreach (var (index, saved) in chambers.Take(Chambers).Index())
            ChamberFacing(DirectionOf(index, angle)).Hold(new Load(saved.hasBullet, saved.isExplosive));
    }

    /// <summary>Makes so many plain loads explosive, as long as any is left, each picked from the plain ones.</summary>
    public void MarkExplosiveLoads(int count, Func<List<BulletSlot>, BulletSlot> pick)
    {
        for (var marked = 0; marked < count; marked++)
        {
            var plain = bulletSlots.FindAll(slot => slot.bullet is { isExplosive: false });
            if (plain.Count == 0)
                return;
            pick(plain).bullet!.isExplosive = true;
        }
    }

    private void MarkExplosiveLoads() =>
        MarkExplosiveLoads(RunBuild.StackOf(BulletUpgradeType.lastBulletExplosive), plain => plain.GetRandom());

    /// <summary>Moves every load so many chambers clockwise; negative steps move them the other way.</summary>
    private void ShiftLoads(int steps)
    {
        var loads = bulletSlots.ConvertAll(slot => slot.Content);
        foreach (var dir in HexDirs.All)
            bulletSlots[(int)dir.Turned(steps)].Hold(loads[(int)dir]);
    }
}
