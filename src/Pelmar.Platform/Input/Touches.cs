namespace Pelmar.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen; <paramref name="Delta"/> is how far it moved in this step.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The fingers on the screen in the order they came, with the one that left in this step.</summary>
public static class Touches
{
    private static readonly List<Touch> Fingers = [];

    public static IReadOnlyList<Touch> All => Fingers;

    public static int Count => Fingers.Count;

    internal static void Apply(FingerChanged change)
    {
        var index = Fingers.FindIndex(finger => finger.Id == change.Id);
        if (index >= 0)
        {
            var delta = Fingers[index].Delta + change.Position - Fingers[index].Position;
            Fingers[index] = new(change.Id, change.Phase, change.Position, delta);
        }
        else if (change.Phase == TouchPhase.Began)
            Fingers.Add(new(change.Id, change.Phase, change.Position, Vector2.Zero));
    }

    internal static void BeginStep()
    {
        Fingers.RemoveAll(static finger => finger.IsLifted);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    internal static void Reset() => Fingers.Clear();
}
