/*
 * Keeps the running tweens in one static list and advances them together. Start registers a tween,
 * and the chained setters adjust it before its first update. UpdateAll then lets each one whose
 * start time has come compute its progress, show it and call its listeners, and afterwards sweeps
 * out the inactive ones. A failing tween is killed and reported, and the rest carry on.
 */
namespace Pelmar.Platform.Tweens;

/// <summary>
/// A value changing over time. It reads its start value at its first update, outlives the routine that made it and
/// dies with its target. Yield it to wait until it has completed or been killed.
/// </summary>
public sealed class Tween
{
    /// <summary>
    /// Killing only marks a tween, and the sweep in UpdateAll removes it, so a kill from a callback
    /// or within a loop never changes the list underfoot.
    /// </summary>
    private static readonly List<Tween> Running = [];

    private readonly Entity target;
    private readonly float duration;
    /// <summary>
    /// Called once, at the first update after any delay, so the start value is read then and not
    /// when the tween is made.
    /// </summary>
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private double start = Time.Now;
    private bool isRealTime;

    static Tween() => Engine.OnShutdown(Running.Clear);

    private Tween(Entity target, float duration, Func<Action<float>> begin) =>
        (this.target, this.duration, this.begin) = (target, duration, begin);

    /// <summary>False once the tween has completed, been killed or lost its target.</summary>
    public bool IsActive
    {
        // The destroyed target is checked on each read, so such a tween ends without Kill and
        // without its completion callbacks.
        get => field && !target.IsDestroyed;
        private set;
    } = true;

    /// <summary>Starts a tween; <paramref name="begin"/> reads the start and answers how to show an eased progress.</summary>
    public static Tween Start(Entity target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        Running.Add(tween);
        return tween;
    }

    public static Tween Value(Entity target, Func<float> get, Action<float> set, float to, float seconds) =>
        Value(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(Entity target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Value(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(Entity target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Value(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value<T>(
        Entity target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> blend
    ) =>
        Start(
            target,
            seconds,
            () =>
            {
                var from = get();
                // The end value is set as given, because a blend at 1 may be off by a rounding
                // error.
                return t => set(t == 1 ? to : blend(from, to, t));
            }
        );

    /// <summary>A tween that changes nothing, for its completion alone.</summary>
    public static Tween Timer(Entity target, float seconds) => Start(target, seconds, static () => static _ => { });

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Eased(Curve newCurve)
    {
        // A curve wins over an ease, whichever was set last.
        curve = newCurve;
        return this;
    }

    public Tween After(float delay)
    {
        // Delays add up: 1 and then 0.5 make 1.5 seconds.
        start += delay;
        return this;
    }

    public Tween InRealTime()
    {
        // Moves the start to the other clock and keeps the delay already set: a start of 12 when
        // game time is 10 and real time is 50 becomes 52.
        start += Time.RealNow - Time.On(isRealTime);
        isRealTime = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill() => IsActive = false;

    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsActive);

    internal static void KillAll(Entity target)
    {
        foreach (var tween in Running)
            if (tween.target == target)
                tween.Kill();
    }

    internal static void KillWithin(Node node)
    {
        foreach (var tween in Running)
            if (tween.target.Carrier.IsWithin(node))
                tween.Kill();
    }

    internal static void UpdateAll()
    {
        // The count is taken beforehand and the loop goes by index because callbacks may start
        // tweens. Those are appended, which would break a foreach, and get their first update in
        // the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Update();
        Running.RemoveAll(static tween => !tween.IsActive);
    }

    private void Update()
    {
        if (!IsActive || !Time.HasReached(start, isRealTime))
            return;

        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            // Without the kill, the same exception would come back at each update.
            Kill();
            Engine.Report(exception);
        }
    }

    private void Advance()
    {
        var isOver = Time.HasReached(start + duration, isRealTime);
        // With a duration of zero this quotient is meaningless, but the tween is then already over
        // and shows 1 instead.
        var progress = Math.Max(0, (float)(Time.On(isRealTime) - start) / duration);
        (apply ??= begin())(isOver ? 1 : curve?.At(progress) ?? ease.At(progress));
        updated?.Invoke();
        // The setter or an update callback may have killed the tween or destroyed its target; then
        // it does not complete, even at its last step.
        if (!isOver || !IsActive)
            return;

        // Marked as ended first, so that completion callbacks find the tween inactive.
        IsActive = false;
        completed?.Invoke();
    }
}
