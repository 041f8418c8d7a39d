namespace Pelmar.Platform.Audio;

/// <summary>A voice as the device's thread sees it: where it is in its clip, and how loud on each side.</summary>
internal sealed class Playhead(Voice voice, float pan, float pitch)
{
    private readonly Task<AudioClip> rendering = voice.Sound.Take();
    private readonly Vector2 balance = new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    private double position;
    private float fade = 1;
    private float? gain;

    /// <summary>Adds the next stretch to a mix, and answers whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> mix, float speed)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsCompleted && !voice.IsStopped;

        var (clip, sound) = (rendering.Result, voice.Sound);
        var fadeStep = voice.IsStopped ? 1 / (sound.FadeSeconds * Mixer.SampleRate) : 0;
        // A change of volume is spread over the stretch, where a step would click.
        var (toGain, fromGain) = (sound.Bus.Gain, gain ?? sound.Bus.Gain);
        gain = toGain;
        for (var i = 0; i < mix.Length; i++)
        {
            if (sound.Loops)
                position %= clip.Frames;
            fade -= fadeStep;
            if (position >= clip.Frames || fade <= 0)
                return false;

            var frame = (int)position;
            var sample = Vector2.Lerp(At(clip, frame), At(clip, (frame + 1) % clip.Frames), (float)(position - frame));
            mix[i] += sample * balance * fade * float.Lerp(fromGain, toGain, (float)i / mix.Length);
            position += pitch * speed;
        }

        return true;
    }

    private static Vector2 At(AudioClip clip, int frame) =>
        clip.Channels == 1 ? new(clip[frame]) : new(clip[2 * frame], clip[2 * frame + 1]);
}
