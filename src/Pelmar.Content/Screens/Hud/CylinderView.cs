using Pelmar.Content.Pooled;
using static Pelmar.Game.Board.HexTileDir;

namespace Pelmar.Content.Screens;

/// <summary>
/// The cylinder as the hero sees it from behind: a steel disc on a leather plate whose brass sights mark the six
/// directions, with the rotation button for its axle and the revolver above it like a crest.
/// </summary>
internal sealed class CylinderView
{
    public const float Diameter = 470;
    public const float BulletSize = 112 * Scale;

    /// <summary>Canvas units per unit of the drawings, in which the plate is 500 wide.</summary>
    private const float Scale = Diameter / 500;
    private const float DiscSize = 420 * Scale;
    private const float ChamberOrbit = 123 * Scale;

    private readonly RectNode disc;
    private readonly List<BulletSlot> chambers;

    public CylinderView(RectNode parent)
    {
        Root = parent.Child("Cylinder").Sized(Diameter);
        Revolver = AddRevolver();

        var plate = Root.AddIcon("cylinderPlate", Diameter);
        plate.IsRaycastTarget = plate.IsRound = true;
        disc = Root.AddIcon("cylinderDisc", DiscSize).Rect;
        chambers = [.. HexDirs.All.Select(AddChamber)];
        // The light stays where it is while the disc turns under it.
        Root.AddIcon("cylinderSheen", DiscSize);
        RotationButton = AddRotationButton();
        LinkForPad();
    }

    public RectNode Root { get; }

    public CameraSpinSynchController Revolver { get; }

    public CylinderButtonController RotationButton { get; }

    public CylinderController NewController()
    {
        var controller = new CylinderController
        {
            bulletSlots = chambers,
            disc = disc,
            cylinderButtonController = RotationButton,
        };
        foreach (var chamber in chambers)
            chamber.actionButton.Clicked += () => controller.UseBulletButtonWithIndex(chamber.bulletIndex);
        RotationButton.button.Clicked += controller.ToggleCylinderRotationDir;
        return controller;
    }

    /// <summary>Three rows and two columns: left to itself, the pad would zigzag between the nearest buttons.</summary>
    private void LinkForPad()
    {
        var axle = RotationButton.button;
        Button Chamber(HexTileDir dir) => chambers[(int)dir].actionButton;

        LinkRow(Chamber(TopLeft), Chamber(TopRight));
        LinkRow(Chamber(Left), axle, Chamber(Right));
        LinkRow(Chamber(BottomLeft), Chamber(BottomRight));
        LinkColumn(Chamber(TopLeft), Chamber(Left), Chamber(BottomLeft));
        LinkColumn(Chamber(TopRight), Chamber(Right), Chamber(BottomRight));
        (axle.Up, axle.Down) = (Chamber(TopRight), Chamber(BottomLeft));
    }

    private static void LinkRow(params Button[] buttons)
    {
        foreach (var (left, right) in buttons.Zip(buttons.Skip(1)))
            (left.Right, right.Left) = (right, left);
    }

    private static void LinkColumn(params Button[] buttons)
    {
        foreach (var (upper, lower) in buttons.Zip(buttons.Skip(1)))
            (upper.Down, lower.Up) = (lower, upper);
    }

    private BulletSlot AddChamber(HexTileDir dir)
    {
        var clockwiseFromUp = 30 + (int)dir * RestAngles.Step;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(clockwiseFromUp));
        var rect = disc.Child($"{dir}").At(sin * ChamberOrbit, cos * ChamberOrbit).Tilted(-clockwiseFromUp);

        // Upright and a little wider than the bore, so that there is no dead ground between the chambers.
        var target = rect.Child("chamberButton").Sized(ChamberOrbit).Tilted(clockwiseFromUp);
        target.Add(new Image { Color = Color.Clear, IsRound = true });
        var slot = rect.Add(
            new BulletSlot
            {
                bulletIndex = (int)dir,
                actionButton = target.Add(new Button { Interactable = false }),
                bulletUnloadPrefab = HudTemplates.EjectedBullet,
            }
        );
        target.Add(new CylinderRotationTooltipController { slot = slot });
        return slot;
    }

    private CylinderButtonController AddRotationButton()
    {
        var face = Root.AddIcon("cylinderRotationButtonUp", 128 * Scale).Named("cylinderRotationButton");
        face.IsRaycastTarget = face.IsRound = true;
        var (up, down) = (new Vector3(0, 5 * Scale, 0), new Vector3(0, -2 * Scale, 0));
        return face.Rect.Add(
            new CylinderButtonController
            {
                button = face.Rect.Add(new Button()),
                buttonImage = face,
                rotationArrowImage = face.Rect.AddIcon("cylinderRotationArrow", 88 * Scale).At(0, up.Y),
                arrowUpLocalPosition = up,
                arrowDownLocalPosition = down,
            }
        );
    }

    private CameraSpinSynchController AddRevolver()
    {
        var picture = Root.AddPicture("revolver", 272, 120).At(34, Diameter / 2 + 30).Tilted(-6);
        return picture.Rect.Add(
            new CameraSpinSynchController { revolverSprites = RevolverFrames.All, spriteRenderer = picture }
        );
    }
}
