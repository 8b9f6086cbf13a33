/*
 * Writes samples as a WAV stream and reads them back through one fixed 44-byte header, laid down
 * field by field and taken in whole.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Purrspire.Engine;

/// <summary>The one kind of WAV file that is baked and played: 16-bit stereo at the mixer's rate.</summary>
public static class Wav
{
    private const int HeaderSize = 44;
    private const short BytesPerFrame = Mixer.Channels * sizeof(short);

    /// <summary>
    /// The writer is left undisposed, since disposing it would close the caller's stream.
    /// </summary>
    public static void Write(Stream stream, ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field, so the tag and the field itself are left out: 400
        // bytes of data give 436.
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The length of the format block.
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)16); // Bits to a sample.
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    public static short[] Read(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        // Requires "data" at bytes 36 to 39, so a file with another block before its samples is
        // refused.
        if (!header.StartsWith("RIFF"u8) || !header[^8..].StartsWith("data"u8))
            throw new InvalidDataException("Not a baked WAV file.");

        // The last field counts bytes: 400 make 200 samples, or 100 frames.
        var samples = new short[BinaryPrimitives.ReadInt32LittleEndian(header[^4..]) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
