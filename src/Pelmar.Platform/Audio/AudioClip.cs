namespace Pelmar.Platform.Audio;

/// <summary>Samples at the mixer's rate; two channels are interleaved.</summary>
public sealed record AudioClip(float[] Samples, int Channels = 1)
{
    public int Frames => Samples.Length / Channels;
}
