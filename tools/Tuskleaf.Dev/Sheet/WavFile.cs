/*
 * Writes the fixed 44-byte header and then the samples, in the order the format demands. The sizes
 * come first, so they are worked out from the sample count.
 */
namespace Tuskleaf.Dev;

/// <summary>Writes sounds as 16-bit mono WAV files.</summary>
public static class WavFile
{
    /// <summary>
    /// WAVE takes 4 bytes, the format chunk 8 + 16 and the data chunk's heading 8, which makes 36.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    /// <summary>Writes the clip into a folder, under its own name.</summary>
    public static void Write(SoundClip clip, string folder)
    {
        // Blocks until the samples are ready.
        var samples = clip.Samples.Result;
        using var writer = new BinaryWriter(File.Create(Path.Combine(folder, $"{clip.Name}.wav")));
        // Raw bytes, since BinaryWriter would put a length before a string.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Clamped first, as 1.2 would scale to 39320 and not fit in a short.
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp((float)sample, -1, 1) * short.MaxValue));
    }
}
