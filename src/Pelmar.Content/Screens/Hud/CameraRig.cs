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
    /// <summary>Just wide enough to show the largest board whole from the resting distance.</summary>
    private const float FieldOfView = 52;

    /// <summary>An upright window keeps the width that this one would have.</summary>
    private const float NarrowestAspect = 0.9f;

    public static CameraRig Build(Node scene)
    {
        var node = scene.Child("CameraRig");
        var camera = node.Child("MainCamera")
            .Place(new Vector3(0, 12, -12), new Vector3(45, 0, 0))
            .Add(new Camera { FieldOfView = FieldOfView, NarrowestAspect = NarrowestAspect });

        var pointer = node.Add(new BoardPointer());
        var rig = new PinchRotate { cameraTransform = camera.Node };
        node.Add(new CameraGestures { rig = rig, pointer = pointer });
        node.Add(new GamePadCameraController { cameraController = rig });
        node.Add(rig);

        return new CameraRig(
            rig,
            camera,
            node.Add(new InteractionController { pointer = pointer }),
            node.Add(new GamePadInteractionController { selectionArrow = AddSelectionArrow(scene) })
        );
    }

    private static Node AddSelectionArrow(Node scene)
    {
        var arrow = MenuTemplates.BoardArrow().Node;
        arrow.IsActive = false;
        return scene.Adopt(arrow);
    }
}
