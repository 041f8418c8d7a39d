/*
 * Packs button states into three masks; BeginStep clears the edges but leaves held, so it must run
 * before the step's events reach Set.
 */
using System.Runtime.CompilerServices;

namespace Pelmar.Platform.Input;

/// <summary>Which buttons of a device are held, and which went down or up in this step.</summary>
internal sealed class ButtonStates<T>
    where T : struct, Enum
{
    private ulong held;
    private ulong pressed;
    private ulong released;

    public bool AnyPressed => pressed != 0;

    public bool IsHeld(T button) => (held & Bit(button)) != 0;

    public bool WasPressed(T button) => (pressed & Bit(button)) != 0;

    public bool WasReleased(T button) => (released & Bit(button)) != 0;

    /// <summary>
    /// Releasing a button that isn't held records nothing, as held &amp; bit is 0.
    /// </summary>
    public void Set(T button, bool isDown)
    {
        var bit = Bit(button);
        if (isDown)
            (pressed, held) = (pressed | bit, held | bit);
        else
            (released, held) = (released | (held & bit), held & ~bit);
    }

    public void Consume(T button) => pressed &= ~Bit(button);

    public void BeginStep() => pressed = released = 0;

    public void Reset() => held = pressed = released = 0;

    /// <summary>
    /// Shift counts wrap at 64, so enum values must stay within 0 to 63.
    /// </summary>
    private static ulong Bit(T button) => 1ul << Unsafe.BitCast<T, int>(button);
}
