namespace Pelmar.Platform.Audio;

/// <summary>A group of sounds with one volume, which also scales the buses below it.</summary>
public sealed class Bus(Bus? parent)
{
    public float Volume { get; set; } = 1;

    internal float Gain => Volume * (parent?.Gain ?? 1);

    internal bool IsWithin(Bus other) => this == other || (parent?.IsWithin(other) ?? false);
}
