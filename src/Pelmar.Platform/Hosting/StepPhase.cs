namespace Pelmar.Platform.Hosting;

/// <summary>The points of a step at which a system can work, in the order they come.</summary>
public enum StepPhase
{
    /// <summary>After the devices are read, before the components update.</summary>
    Input,

    /// <summary>After tweens and routines, before the late updates.</summary>
    Animation,

    /// <summary>After destruction: the step's last word.</summary>
    End,
}
