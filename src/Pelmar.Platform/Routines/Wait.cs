namespace Pelmar.Platform.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly long step;
    private readonly double deadline;
    private readonly object? subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null) =>
        (this.kind, step, this.deadline, this.subject) = (kind, Time.Step, deadline, subject);

    private enum Kind
    {
        GameTime,
        RealTime,
        Condition,
        Routines,
        EndOfFrame,
    }

    /// <summary>Until the next step.</summary>
    public static Wait Frame => new(Kind.RealTime);

    /// <summary>Until this step's late updates are done.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal Routine[] Children => subject as Routine[] ?? [];

    internal bool IsOver =>
        kind switch
        {
            Kind.GameTime or Kind.RealTime => Time.Step > step && Time.HasReached(deadline, kind == Kind.RealTime),
            Kind.Condition => ((Func<bool>)subject!)(),
            Kind.Routines => Array.TrueForAll(Children, static child => child.IsDone),
            _ => false,
        };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.RealNow + seconds);

    /// <summary>Tests the condition at once and then every step.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Until all of several routines, running side by side, have ended.</summary>
    public static Wait All(params IEnumerable<Routine> routines) => new(Kind.Routines, subject: routines.ToArray());

    public static implicit operator Wait(Routine routine) => new(Kind.Routines, subject: new[] { routine });
}
