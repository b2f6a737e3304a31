/*
 * Holds a finished sound in memory, for voices to read through Data and for WriteWav to save as
 * uncompressed PCM. A frame is one left and one right sample, and the length in seconds follows
 * from the number of frames. An empty array is allowed and has no length and no peak.
 */
using System.Runtime.InteropServices;

namespace Tarvolo.Engine;

/// <summary>A synthesised sound: interleaved 16-bit stereo.</summary>
public sealed class SoundSamples(short[] data)
{
    /// <summary>Below the mixer's rate: the recipes leave the top octave almost empty, and the tunes are large.</summary>
    internal const int Rate = 32000;

    internal const float FullScale = short.MaxValue;

    public float Seconds => Frames / (float)SoundSamples.Rate;

    /// <summary>The largest sample, from 0 to 1.</summary>
    public float Peak => data.Length == 0 ? 0f : data.Max(sample => Math.Abs((int)sample)) / FullScale;

    /// <summary>
    /// Hands out the array itself, not a copy, so a write to it would change the sound for every
    /// voice playing it.
    /// </summary>
    internal short[] Data => data;
    internal int Frames => data.Length / Audio.Channels;

    public void WriteWav(string file)
    {
        // The RIFF size counts what follows it: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the head of the data chunk.
        const int headerBytesAfterSize = 36;
        const int formatBytes = 16;
        const short integerFormat = 1;
        const short frameBytes = Audio.Channels * sizeof(short);
        const short sampleBits = 16;

        var bytes = MemoryMarshal.AsBytes(data.AsSpan());
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(headerBytesAfterSize + bytes.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(integerFormat);
        writer.Write((short)Audio.Channels);
        writer.Write(SoundSamples.Rate);
        writer.Write(SoundSamples.Rate * frameBytes);
        writer.Write(frameBytes);
        writer.Write(sampleBits);
        writer.Write("data"u8);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
