/*
 * Teaches the two camera gestures one after the other and then changes to MovementState. CoTeach
 * waits on two flags that the event handlers set, and each gesture has its own bubble text, the
 * first of which replaces the greeting in the same bubble.
 */
namespace Pelmar.Game.Menus;

/// <summary>Says hello, and has the player move and turn the camera.</summary>
public sealed class IntroductionState : TutorialState
{
    private bool hasMovedCamera;
    private bool hasTurnedCamera;

    public override string Word => "introduction";

    public bool WantsCameraTurned { get; private set; }

    protected override IEnumerator<Wait> CoTeach()
    {
        var bubble = Tutorial.DisplayTutorialBubble(BubblePosition.middleBottom, Text(1), buttonDisabled: false);
        yield return Run(CoAwaitConfirmation());

        // The bubble's button covers the screen, and would swallow the gesture that the text asks for.
        bubble.DisableButton();
        // Reset before the camera is freed: a move reported earlier does not count, but one made
        // while the text is still changing does, and the wait below then ends at once.
        hasMovedCamera = false;
        Game.cameraController.canMoveCamera = true;
        yield return bubble.Run(bubble.CoUpdateText(Text(new(3, HasPadVariant: true))));
        yield return Wait.Until(() => hasMovedCamera);
        Tutorial.RemoveTutorialBubble();

        WantsCameraTurned = true;
        Tutorial.DisplayTutorialBubble(
            BubblePosition.middleBottom,
            Text(new(5, HasPadVariant: true)),
            buttonDisabled: true
        );
        yield return Wait.Until(() => hasTurnedCamera);
        Tutorial.RemoveTutorialBubble();

        Tutorial.stateMachine.ChangeState(new MovementState());
    }

    protected override void OnEnable()
    {
        TutorialEvents.OnCameraMoveCompleted += OnCameraMoveCompleted;
        TutorialEvents.OnCameraRotateCompleted += OnCameraRotateCompleted;
    }

    protected override void OnDisable()
    {
        TutorialEvents.OnCameraMoveCompleted -= OnCameraMoveCompleted;
        TutorialEvents.OnCameraRotateCompleted -= OnCameraRotateCompleted;
    }

    private void OnCameraMoveCompleted() => hasMovedCamera = true;

    /// <summary>
    /// Unlike a move, a turn counts only once it has been asked for, so turning the camera during
    /// the move exercise does not skip the second one.
    /// </summary>
    private void OnCameraRotateCompleted() => hasTurnedCamera |= WantsCameraTurned;
}
