/*
 * Shows the lives and turns counters, unlocks walking, and after the explanation lets the player
 * walk, then return to the start, before changing to CylinderState.
 */
namespace Pelmar.Game.Menus;

/// <summary>Has the player walk three steps and come back.</summary>
public sealed class MovementState : TutorialState
{
    private const int StepsToWalk = 3;

    public override string Word => "movement";

    protected override IEnumerator<Wait> CoTeach()
    {
        Game.uiController.lifesText.Node.IsActive = true;
        Game.uiController.turnsText.Node.IsActive = true;
        CenterOnHero();
        Game.interactionController.TogglePlayerMovement(true);
        yield return Run(CoSay(BubblePosition.middleBottom, 2, new Line(3, HasPadVariant: true)));

        var movementStepsCompleted = 0;
        // The condition itself counts: each check adds one and the third returns true, so an extra
        // check would end the exercise early.
        yield return Run(CoPlayUntil(() => ++movementStepsCompleted >= StepsToWalk));
        yield return Run(CoWalkBackToStart());

        Tutorial.stateMachine.ChangeState(new CylinderState());
    }
}
