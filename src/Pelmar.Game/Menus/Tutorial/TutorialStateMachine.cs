namespace Pelmar.Game.Menus;

/// <summary>Runs one lesson at a time, each on an object of its own so that its routines end with it.</summary>
public sealed class TutorialStateMachine(Node host)
{
    public TutorialState? currentState { get; private set; }

    public void ChangeState(TutorialState newState)
    {
        Exit();
        Log.Info($"Tutorial lesson: {newState.Word}");
        currentState = host.Child(newState.GetType().Name).Add(newState);
        newState.EnterState();
    }

    public void Exit() => currentState?.ExitState();
}
