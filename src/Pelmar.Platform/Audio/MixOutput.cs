using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pelmar.Platform.Audio;

/// <summary>Sums the playing voices for a sound device, through the slow-motion filter and a limiter.</summary>
public sealed class MixOutput
{
    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 1 / (0.25f * Mixer.SampleRate);

    private readonly ConcurrentQueue<Playhead> arrivals = [];
    private readonly List<Playhead> playheads = [];
    private Vector2 dulled;
    private float limiterGain = 1;

    /// <summary>Writes the next interleaved stereo samples. It may be called from the device's own thread.</summary>
    public void Fill(Span<float> samples)
    {
        while (arrivals.TryDequeue(out var arrival))
            playheads.Add(arrival);

        var tempo = Mixer.Tempo;
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        mix.Clear();
        for (var i = playheads.Count - 1; i >= 0; i--)
            if (!playheads[i].MixInto(mix, float.Lerp(0.55f, 1, tempo)))
                playheads.RemoveAt(i);

        var openness = float.Lerp(0.12f, 1, tempo * tempo);
        foreach (ref var frame in mix)
        {
            dulled = Vector2.Lerp(dulled, frame, openness);
            frame = Limit(dulled);
        }
    }

    internal void Add(Playhead playhead) => arrivals.Enqueue(playhead);

    private Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
        return frame * limiterGain;
    }
}
