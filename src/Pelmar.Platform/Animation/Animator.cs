namespace Pelmar.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimationSet"/> on the like-named nodes below it. Every state has a parameter of its own name,
/// and asking for a state enters it at once. With nothing to show, only the states advance.
/// </summary>
public sealed class Animator(AnimationSet animations) : Component
{
    private const float BlendPerSecond = 4;

    private readonly HashSet<string> setBooleans = new(animations.States.Count);
    private AnimationState current = animations.Idle;
    private Skeleton? skeleton;
    private bool hasPosed;
    private float time;
    private float fade = 1;
    private float blend;
    private float blendGoal;

    static Animator() => Engine.AddSystem(StepPhase.Animation, AdvanceAll);

    /// <summary>The current state's name.</summary>
    public string State => current.Name;

    public float Speed { get; set; } = 1;

    public bool IsIn(string state) => current.Name == state;

    public bool HasParameter(string name) => animations.Find(name) is not null || IsBlendParameter(name);

    /// <summary>Starts a state from its beginning. Like all the setters, it ignores a name that the set lacks.</summary>
    public void SetTrigger(string name) => Play(name);

    public void SetBool(string name, bool value)
    {
        if (animations.Find(name) is not { Playback: Playback.While } state)
            return;

        if (!value)
            setBooleans.Remove(name);
        else if (setBooleans.Add(name) && RestingState() == state)
            Enter(state);
    }

    public void SetFloat(string name, float value)
    {
        if (IsBlendParameter(name))
            blendGoal = Math.Clamp(value, 0, 1);
    }

    public void ResetParameters()
    {
        setBooleans.Clear();
        blendGoal = 0;
    }

    /// <summary>Starts a state at a fraction of its length.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (animations.Find(state) is { } found)
            Enter(found, normalizedTime);
    }

    /// <summary>Poses the joints now, even where nothing is shown.</summary>
    public void Apply()
    {
        skeleton ??= new Skeleton(Node, animations.Joints);
        skeleton.Show(current, time, blend, Ease.InOutSine.At(fade));
        hasPosed = true;
    }

    protected internal override void OnSpawned()
    {
        ResetParameters();
        (Speed, blend, hasPosed) = (1, 0, false);
        Enter(animations.Idle);
    }

    private static void AdvanceAll()
    {
        var animators = Registry<Animator>.Active;
        for (var i = 0; i < animators.Count; i++)
            animators[i].Advance();
    }

    private void Advance()
    {
        time += Time.Delta * Speed;
        fade = MathF.Min(fade + (Time.Delta / current.FadeSeconds), 1);
        blend += Math.Clamp(blendGoal - blend, -BlendPerSecond * Time.Delta, BlendPerSecond * Time.Delta);
        if (NextState() is var next && next != current)
            Enter(next);
        if (Engine.Host.ShowsVisuals)
            Apply();
    }

    private AnimationState NextState()
    {
        // A one-shot ends in the idle state even while a boolean is set: whoever waits for idle must get to see it.
        if (current.Playback == Playback.Once)
            return time >= current.Clip.Seconds ? animations.Idle : current;
        return current.Playback == Playback.While || current == animations.Idle ? RestingState() : current;
    }

    private AnimationState RestingState()
    {
        for (var i = 0; setBooleans.Count > 0 && i < animations.States.Count; i++)
        {
            if (setBooleans.Contains(animations.States[i].Name))
                return animations.States[i];
        }
        return animations.Idle;
    }

    private void Enter(AnimationState state, float normalizedTime = 0)
    {
        current = state;
        time = normalizedTime * state.Clip.Seconds;
        fade = hasPosed ? 0 : 1;
        skeleton?.BeginFade();
    }

    private bool IsBlendParameter(string name) => animations.Idle.Blend?.Parameter == name;
}
