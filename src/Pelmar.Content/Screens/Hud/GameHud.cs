/*
 * Assembles the HUD under one canvas and joins views to controllers. Build creates the turn order,
 * top and bottom branches, fills the bottom with the cylinder and the build, and lets HudLayout
 * place and measure them. It then adds the controllers to a separate node and returns the parts
 * that others need. BuildTopBar makes the counters, the corner buttons and the UIController, which
 * also owns a second canvas for the tutorial.
 */
using Pelmar.Content.Pooled;

namespace Pelmar.Content.Screens;

/// <summary>The display over the board, and the controllers behind it.</summary>
public sealed class GameHud
{
    private const int SortingOrder = 10;
    /// <summary>
    /// Higher than SortingOrder, so the tutorial is drawn over the HUD.
    /// </summary>
    private const int TutorialSortingOrder = 20;
    private const float ButtonSize = 112;
    /// <summary>
    /// A plaque in a CounterRow is 84 high, so the goal row starts 12 units below the counters, the
    /// same gap as between plaques.
    /// </summary>
    private const float GoalDrop = 96;
    /// <summary>
    /// Measured to a button's middle: 80 - 112 / 2 leaves 24 units to the screen's edge, as much as
    /// the counters keep on the left.
    /// </summary>
    private const float CornerInset = 80;

    public required Canvas Canvas { get; init; }
    public required Node TurnOrderAnchor { get; init; }
    public required UIController Ui { get; init; }
    public required CylinderController Cylinder { get; init; }
    public required CameraSpinSynchController Revolver { get; init; }
    public required AbilityButtonUIController Abilities { get; init; }
    public required SpecialBulletUIController Upgrades { get; init; }

    /// <summary>What must not be in the picture while a cinematic camera runs.</summary>
    public required List<Node> HiddenInCinematics { get; init; }

    /// <summary>Where the HUD stands, and so where the board must not.</summary>
    internal HudLayout Layout { get; private init; } = null!;

    public static GameHud Build(Node scene)
    {
        var canvas = scene.Adopt(Canvas.Create(OrientationManager.GameCanvasName, SortingOrder).Rect);
        var hud = canvas.Child("GameUI").Stretched();
        var turnOrder = hud.Child("TurnOrder").Stretched();
        var top = hud.Child("TopUI").Stretched();
        var bottom = hud.Child("BottomUI").Stretched();

        var cylinder = new CylinderView(bottom);
        var build = new BuildView(bottom);
        // The layout treats the active children of top as blocks the board must avoid, so a node
        // added directly to top takes room from the board.
        var layout = bottom.Add(
            new HudLayout(cylinder.Root, (RectNode)cylinder.Revolver.Node, build.Dice, build.Cards, top)
        );

        // The controllers stand apart from their views, so that hiding the HUD does not end their routines.
        var controllers = scene.Child("HudControllers");
        // HiddenInCinematics lists the three branches and not the controllers' node, so their
        // routines run on while the picture is clear.
        return new GameHud
        {
            Canvas = canvas.Get<Canvas>(),
            TurnOrderAnchor = turnOrder,
            Ui = controllers.Add(BuildTopBar(scene, top, bottom, cylinder.RotationButton.Node)),
            Cylinder = controllers.Add(cylinder.NewController()),
            Revolver = cylinder.Revolver,
            Abilities = controllers.Add(new AbilityButtonUIController { abilityButtons = build.DieButtons }),
            Upgrades = controllers.Add(new SpecialBulletUIController { cardUIs = build.CardButtons }),
            HiddenInCinematics = [turnOrder, top, bottom],
            Layout = layout,
        };
    }

    private static UIController BuildTopBar(Node scene, RectNode top, RectNode bottom, Node rotationButton)
    {
        // The row has no size of its own: CounterRow lays its plaques out rightwards from this
        // point, in the order of the AddCounter calls below. Swapping those calls swaps the
        // plaques on screen.
        var counters = top.Child("Counters").Sized(0).At(Anchor.TopLeft, 24, -68).Add(new CounterRow());
        var goal = top.Child("Goal").Sized(0).At(Anchor.TopLeft, 24, -68 - GoalDrop).Add(new CounterRow());
        var pause = AddCornerButton(top, "pauseButton", "pauseIcon", place: 0);
        var mutators = AddCornerButton(top, "dailyMutatorButton", "mutatorsIcon", place: 1)
            .WithCaption(Term.DailyMutatorsTitle, 2 * CornerInset - 20);
        // The menus and markers are passed as methods, not as finished nodes, so nothing is built
        // until one is called for.
        var ui = new UIController
        {
            lifesText = counters.AddCounter(),
            turnsText = counters.AddCounter(),
            stageText = counters.AddCounter(),
            wavesText = counters.AddCounter(),
            goalText = goal.AddCounter(),
            ResultMenuPrefab = ResultScreens.Result,
            DailyMutatorMenuPrefab = RunScreens.DailyMutators,
            EnemyManualMenuPrefab = ManualScreens.Enemies,
            ObstacleManualMenuPrefab = ManualScreens.Obstacles,
            DeathWarningMenuPrefab = RunScreens.DeathWarning,
            PuzzleResultMenuPrefab = ResultScreens.PuzzleResult,
            SpawnMarkerPrefab = HudTemplates.SpawnMarker,
            ThreatMarkerPrefab = HudTemplates.ThreatMarker,
            GameUI = top.Parent!,
            pauseButtonGame = pause.Node,
            dailyMutatorButton = mutators.Node,
            tutorialCanvas = BuildTutorialCanvas(scene),
            bottomUI = bottom,
            cylinderRotationButton = rotationButton,
        };
        // The pad has a button of its own for pausing.
        pause.IsNavigable = false;
        pause.Clicked += ui.Pause;
        mutators.Clicked += ui.DisplayMutatorMenuButton;
        return ui;
    }

    /// <summary>The tutorial has a pause button of its own, which its bubbles leave free.</summary>
    private static RectNode BuildTutorialCanvas(Node scene)
    {
        var canvas = scene.Adopt(Canvas.Create("TutorialCanvas", TutorialSortingOrder).Rect);
        AddCornerButton(canvas, "tutorialPauseButton", "pauseIcon", place: 0)
            .OnClick(() => GameController.Instance.uiController.Pause());
        return canvas;
    }

    /// <summary>
    /// Place counts downwards from the top right corner: 0 lies at -72 and 1 at -72 - 132 = -204,
    /// which leaves 20 units between buttons 112 high.
    /// </summary>
    private static Button AddCornerButton(RectNode parent, string name, string icon, int place)
    {
        var button = parent.AddIconButton(name, icon, ButtonSize).At(Anchor.TopRight, -CornerInset, -72 - place * 132);
        button.Node.Tag = Tags.Button;
        button.Node.Add(new KeepClear());
        return button;
    }
}
