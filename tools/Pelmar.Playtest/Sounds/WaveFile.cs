/*
 * Converts the samples to little-endian bytes, then writes the RIFF header, the format chunk and
 * the data chunk in that order.
 */
using System.Buffers.Binary;

namespace Pelmar.Playtest.Sounds;

/// <summary>Writes a clip as a WAV file of its 16-bit samples, which every player and editor reads.</summary>
public static class WaveFile
{
    public static void Write(string file, AudioClip clip)
    {
        const int BytesPerSample = 2;
        var data = new byte[clip.Samples.Length * BytesPerSample];
        for (var i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * BytesPerSample), clip.Samples[i]);

        using var stream = File.Create(file);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * clip.Channels * BytesPerSample);
        writer.Write((short)(clip.Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
