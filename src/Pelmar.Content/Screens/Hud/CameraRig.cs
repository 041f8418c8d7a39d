using Pelmar.Content.Pooled;

namespace Pelmar.Content.Screens;

/// <summary>The camera over the board, with everything that lets the player look around and point at tiles.</summary>
public sealed record CameraRig(
    PinchRotate Rig,
    Camera Camera,
    InteractionController Interaction,
    GamePadInteractionController Pad
)
{
    /// <summary>Keeps the board clear of the HUD, once it is told where that is.</summary>
    internal BoardLens Lens { get; private init; } = null!;

    public static CameraRig Build(Node scene)
    {
        var node = scene.Child("CameraRig");
        var camera = node.Child("MainCamera")
            .Place(OpeningHeading.RestingOffset, new Vector3(45, 0, 0))
            .Add(new Camera());
        var pointer = node.Add(new BoardPointer());
        var rig = new PinchRotate { cameraTransform = camera.Node };
        var lens = node.Add(new BoardLens(camera, rig));
        rig.LensFor = lens.LensFrom;
        node.Add(new CameraGestures { rig = rig, pointer = pointer });
        node.Add(new HeroInSight());
        node.Add(new GamePadCameraController { cameraController = rig });
        node.Add(rig);

        return new CameraRig(
            rig,
            camera,
            node.Add(new InteractionController { pointer = pointer }),
            node.Add(new GamePadInteractionController { selectionArrow = AddSelectionArrow(scene) })
        )
        {
            Lens = lens,
        };
    }

    private static Node AddSelectionArrow(Node scene)
    {
        var arrow = MenuTemplates.BoardArrow();
        // With its middle over the tile, the tip cannot be taken to mean the tile behind.
        var icon = arrow.arrowIcon.Get<SpriteRenderer>();
        (icon.Pivot, icon.Size) = (Anchor.Center, new(1.2f));
        arrow.Node.IsActive = false;
        return scene.Adopt(arrow.Node);
    }
}
