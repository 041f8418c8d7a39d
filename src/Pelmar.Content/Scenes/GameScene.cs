/*
 * Assembles the node tree of a run and wires its controllers together. Build lays out the light,
 * anchors and desert first, then the camera rig, HUD, menus, iris and ride, because the
 * GameController made at the end takes references to what they produced. BuildLevelGenerator and
 * BuildDeathCamera are called while that controller's properties are being filled in, and Bar
 * makes the strips for the death camera's letterbox.
 */
using Pelmar.Content.Effects;
using Pelmar.Content.Models;
using Pelmar.Content.Screens;
using Pelmar.Content.Widgets;

namespace Pelmar.Content.Scenes;

/// <summary>A run: the desert that the boards are laid in, the cameras, the HUD and every controller of the rules.</summary>
public static class GameScene
{
    private const int LetterboxOrder = 25;
    private const int IrisOrder = 30;
    private const int InterfaceOrder = 40;

    /// <summary>
    /// Only x and z count, as Build replaces y with Desert.Depth. The board anchor is given no
    /// offset, so this one alone shifts the desert to (8, -7) beside it.
    /// </summary>
    private static readonly Vector3 BoardMiddle = new(8, 0, -7);

    public static void Build(Node root)
    {
        var sun = Daylight.Build(root);
        var world = root.Child("GameAnchor");
        var board = world.Child("BoardAnchor");
        var desert = world.Child("Desert", BoardMiddle with { Y = Desert.Depth });
        Desert.Build(desert);

        var rig = CameraRig.Build(root);
        var hud = GameHud.Build(root);
        rig.Lens.Hud = hud.Layout;
        var menus = root.Adopt(Canvas.Create(Tags.UICanvas, InterfaceOrder).Rect);
        menus.Tag = Tags.UICanvas;

        var iris = Iris.Create(IrisOrder);
        iris.IsShown = false;
        root.Adopt(iris.Node);
        var transition = RideStage.Build(root, iris);
        // The ride has a stage of its own: the board, its camera and the whole HUD give way to it.
        transition.gameObjectsToDisable = [desert, rig.Camera.Node, hud.Ui.GameUI];

        var rules = root.Child("GameController");
        rules.Add(new SlowMotionEffect());
        // The object initializer runs before the outer Add, so these helper controllers join the
        // node ahead of GameController, in the order written. Add also returns its component,
        // which lets one expression attach it and pass the reference on.
        rules.Add(
            new GameController
            {
                levelGenerator = rules.Add(BuildLevelGenerator(rules, desert)),
                enemyAIController = rules.Add(new EnemyAIController()),
                enemyWaveController = rules.Add(new EnemyWaveController()),
                gameSaveController = rules.Add(new GameSaveController()),
                tutorialController = rules.Add(new TutorialController { enemyManualTemplate = ManualScreens.Enemies }),
                cameraController = rig.Rig,
                interactionController = rig.Interaction,
                gamePadInteractionController = rig.Pad,
                uiController = hud.Ui,
                cylinderController = hud.Cylinder,
                cameraSpinSynchController = hud.Revolver,
                abilityButtonUIController = hud.Abilities,
                specialBulletUIController = hud.Upgrades,
                levelTransitionController = transition,
                deathCameraRigController = BuildDeathCamera(root, board, hud),
                levelProgressMenuController = ProgressLine.Build(menus),
                GameAnchor = world,
                boardAnchor = board,
                GlobalLight = sun,
                TurnOrderUIAnchor = hud.TurnOrderAnchor,
                gameUICanvas = hud.Canvas,
                uiCanvas = menus.Get<Canvas>(),
                StageSelectionMenuPrefab = RunScreens.StageSelection,
            }
        );
    }

    /// <summary>
    /// The desert node's height is Desert.Depth too, so decorations and ground share one level. The
    /// spawner joins the rules node before its generator does.
    /// </summary>
    private static LevelGenerator BuildLevelGenerator(Node rules, Node desert) =>
        new()
        {
            decorationSpawner = rules.Add(new DecorationSpawner { groundLevel = Desert.Depth }),
            levelDust = desert.Adopt(Dust.Drifting()),
            levelDustSmall = desert.Adopt(Dust.Motes()),
        };

    private static DeathCameraRigController BuildDeathCamera(Node root, Node board, GameHud hud)
    {
        var rig = board.Child("DeathCameraRig");
        var camera = rig.Child("DeathCamera").Add(new Camera { FieldOfView = 50, NarrowestAspect = 0.9f });
        var letterbox = root.Adopt(Canvas.Create("DeathCanvas", LetterboxOrder).Rect);
        // Both start switched off. It is the camera's own node that sleeps and not the rig, so
        // this leaves the controller on the rig active.
        camera.Node.IsActive = letterbox.IsActive = false;
        return rig.Add(
            new DeathCameraRigController
            {
                deathCamera = camera,
                deathCanvas = letterbox,
                bars = [Bar(letterbox, edge: 0), Bar(letterbox, edge: 1)],
                uiElementsToDisable = [.. hud.HiddenInCinematics, hud.Ui.tutorialCanvas],
            }
        );
    }

    /// <summary>
    /// A bar spans the full width but has no height at first, since both anchors lie on one edge
    /// and SizeDelta is zero. The pivot is on that edge too, so added height grows inwards: edge 1
    /// gives anchors (0, 1) and (1, 1) with pivot (0.5, 1).
    /// </summary>
    private static RectNode Bar(RectNode letterbox, float edge)
    {
        var bar = letterbox.Child("bar");
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.SizeDelta) = (
            new(0, edge),
            new(1, edge),
            new(0.5f, edge),
            Vector2.Zero
        );
        bar.Add(new Image { Color = Color.Black, IsRaycastTarget = false });
        return bar;
    }
}
