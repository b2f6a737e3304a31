using System.Runtime.InteropServices;

namespace Tarvolo.Engine;

/// <summary>A synthesised sound: interleaved 16-bit stereo at the mixer's rate.</summary>
public sealed class SoundSamples(short[] data)
{
    internal const float FullScale = short.MaxValue;

    public float Seconds => Frames / (float)Audio.SampleRate;

    /// <summary>The largest sample, from 0 to 1.</summary>
    public float Peak => data.Length == 0 ? 0f : data.Max(sample => Math.Abs((int)sample)) / FullScale;

    internal short[] Data => data;
    internal int Frames => data.Length / Audio.Channels;

    public void WriteWav(string file)
    {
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
        writer.Write(Audio.SampleRate);
        writer.Write(Audio.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write(sampleBits);
        writer.Write("data"u8);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
