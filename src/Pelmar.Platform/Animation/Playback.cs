namespace Pelmar.Platform.Animation;

/// <summary>How an animator enters a state and how it leaves it.</summary>
public enum Playback
{
    /// <summary>Entered by its trigger; plays once and returns to the idle state.</summary>
    Once,

    /// <summary>Entered by its trigger; stays on its last pose until another state is asked for.</summary>
    Hold,

    /// <summary>Entered by its trigger; repeats until another state is asked for.</summary>
    Loop,

    /// <summary>Repeats while its boolean is set.</summary>
    While,
}
