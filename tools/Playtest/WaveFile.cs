namespace Playtest;

/// <summary>A stereo sound file of 16-bit samples at the mixer's rate, for listening to a run afterwards.</summary>
internal sealed class WaveFile : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly BinaryWriter writer;
    private long samples;

    public WaveFile(string path)
    {
        writer = new BinaryWriter(File.Create(path));
        writer.Write(new byte[HeaderBytes]); // Filled in once the length is known.
    }

    /// <summary>Left and right interleaved, full scale at 1.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        foreach (var sample in stereo)
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        samples += stereo.Length;
    }

    public void Dispose()
    {
        const int Channels = 2, BytesPerSample = 2;
        var dataBytes = (uint)(samples * BytesPerSample);
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Dispose();
    }
}
