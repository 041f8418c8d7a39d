namespace Pelmar.Platform.Animation;

/// <summary>Everything one kind of model can do. Built once and shared by the animators of all its copies.</summary>
public sealed class AnimationSet
{
    private const float SettleSeconds = 0.2f;
    private const float StrikeSeconds = 0.06f;

    private readonly List<AnimationState> states;

    /// <param name="idle">The loop that plays when nothing else does.</param>
    public AnimationSet(Clip idle, string idleName = "idle") =>
        states = [new AnimationState(idleName, idle, Playback.Loop, SettleSeconds)];

    public AnimationState Idle => states[0];

    /// <summary>The idle state, then the others as they were added. Of two set booleans the earlier wins.</summary>
    public IReadOnlyList<AnimationState> States => states;

    public IEnumerable<string> Joints =>
        states.SelectMany(state => state.Clip.Joints.Concat(state.Blend?.Clip.Joints ?? [])).Distinct();

    /// <inheritdoc cref="Playback.Once"/>
    public AnimationSet Once(string trigger, Clip clip, float fade = StrikeSeconds) =>
        Add(new(trigger, clip, Playback.Once, fade));

    /// <inheritdoc cref="Playback.Hold"/>
    public AnimationSet Hold(string trigger, Clip clip, float fade = StrikeSeconds) =>
        Add(new(trigger, clip, Playback.Hold, fade));

    /// <inheritdoc cref="Playback.Loop"/>
    public AnimationSet Loop(string trigger, Clip clip, float fade = SettleSeconds) =>
        Add(new(trigger, clip, Playback.Loop, fade));

    /// <inheritdoc cref="Playback.While"/>
    public AnimationSet While(string boolean, Clip clip, float fade = SettleSeconds) =>
        Add(new(boolean, clip, Playback.While, fade));

    /// <summary>Lets a float parameter, from 0 to 1, blend a second loop over the idle one.</summary>
    public AnimationSet BlendIdle(string parameter, Clip clip)
    {
        Idle.Blend = (parameter, clip);
        return this;
    }

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private AnimationSet Add(AnimationState state)
    {
        states.Add(state);
        return this;
    }
}
