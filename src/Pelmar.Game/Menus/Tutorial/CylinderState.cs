/*
 * Runs the shooting lesson as one coroutine, CoTeach: explanations, play until three boxes are
 * gone, play until a full reload, the walk back, then the change to EnemiesState. The event
 * handlers only update boxesDestroyed and fullReloadCompleted, which the conditions handed to
 * CoPlayUntil read.
 */
namespace Pelmar.Game.Menus;

/// <summary>Brings out the revolver: shoot three boxes, then empty the cylinder to see it reload.</summary>
public sealed class CylinderState : TutorialState
{
    private const int Boxes = 3;

    private int boxesDestroyed;
    private bool fullReloadCompleted;

    /// <summary>The player is asked to empty all six chambers.</summary>
    public bool WantsChambersEmptied { get; private set; }

    public override string Word => "cylinder";

    protected override IEnumerator<Wait> CoTeach()
    {
        Tutorial.RevealCylinder();
        CenterOnHero();
        yield return Run(
            CoSay(
                BubblePosition.middleTop,
                new Line(2, Picture: Sprites.TutorialFacing),
                new Line(3, Picture: Sprites.TutorialAim),
                new Line(4, Picture: Sprites.TutorialTurn),
                new Line(5, HasPadVariant: true, Sprites.TutorialSwitch)
            )
        );

        // The crates are on the board before the text that asks for them.
        yield return Run(CoRestock());
        yield return Run(CoSay(BubblePosition.middleTop, new Line(6, HasPadVariant: true)));
        yield return Run(CoPlayUntil(() => boxesDestroyed >= Boxes));

        yield return Run(CoHaveChambersEmptied());
        yield return Run(CoSay(BubblePosition.middleTop, 15, 16));
        yield return Run(CoWalkBackToStart());

        Tutorial.stateMachine.ChangeState(new EnemiesState());
    }

    /// <summary>
    /// Asks only for the boxes still to be shot: three at the start, two once one is destroyed,
    /// none after the third.
    /// </summary>
    protected override IEnumerator<Wait> CoRestock() => Tutorial.CoSpawnBoxes(Boxes - boxesDestroyed);

    protected override void OnEnable()
    {
        TutorialEvents.OnBoxDestroyed += OnBoxDestroyed;
        TutorialEvents.OnFullReload += OnFullReload;
    }

    protected override void OnDisable()
    {
        TutorialEvents.OnBoxDestroyed -= OnBoxDestroyed;
        TutorialEvents.OnFullReload -= OnFullReload;
    }

    private IEnumerator<Wait> CoHaveChambersEmptied()
    {
        Tutorial.DisplayTutorialBubble(BubblePosition.middleTop, Text(7), buttonDisabled: true);
        // Opens the window in which a reload counts. It closes again as soon as the play ends,
        // before the bubble goes.
        WantsChambersEmptied = true;
        yield return Run(CoPlayUntil(() => fullReloadCompleted));
        WantsChambersEmptied = false;
        Tutorial.RemoveTutorialBubble();
    }

    private void OnBoxDestroyed() => boxesDestroyed++;

    /// <summary>
    /// A reload made while the boxes are being shot is ignored, as WantsChambersEmptied is still
    /// false then. Once set, the flag stays set.
    /// </summary>
    private void OnFullReload() => fullReloadCompleted |= WantsChambersEmptied;
}
