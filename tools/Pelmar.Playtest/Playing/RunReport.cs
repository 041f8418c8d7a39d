namespace Pelmar.Playtest.Playing;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>One stage went on for too many turns.</summary>
    Stalemate,

    /// <summary>For two minutes the player could do nothing.</summary>
    Stuck,

    /// <summary>An exception, or a broken invariant.</summary>
    Error,
}

/// <summary>How a bot's run ended. <paramref name="Failure"/> says why it got stuck or failed.</summary>
public sealed record RunReport(Outcome Outcome, int Stage, int Turns, double GameSeconds, Exception? Failure = null);

/// <summary>One action and what came of it. There is no state after it when the hero died or the stage ended.</summary>
public sealed record TracedAction(
    GameState Before,
    PlayerInputDataForReplay Action,
    CylinderRotationDir RotationDir,
    GameState? After
);
