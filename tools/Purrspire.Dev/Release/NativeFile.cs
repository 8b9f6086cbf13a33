using System.Buffers.Binary;

namespace Purrspire.Dev;

/// <summary>Which systems and processors a program or a native library was built for, read from its first bytes.</summary>
internal static class NativeFile
{
    /// <summary>Runtime names such as "linux-x64"; a macOS universal file gives one for each of its processors.</summary>
    public static string[] Targets(string file)
    {
        var head = new byte[4096];
        using (var stream = File.OpenRead(file))
            head = head[..stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)];
        var span = head.AsSpan();
        if (span.Length < 64)
            return [];

        if (span.StartsWith("\u007FELF"u8))
            return [$"linux-{Elf(BinaryPrimitives.ReadUInt16LittleEndian(span[18..]))}"];
        if (span[0] == 'M' && span[1] == 'Z')
        {
            var pe = BinaryPrimitives.ReadInt32LittleEndian(span[0x3C..]);
            return pe + 6 <= span.Length ? [$"win-{Pe(BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 4)..]))}"] : [];
        }

        return BinaryPrimitives.ReadUInt32LittleEndian(span) switch
        {
            0xFEEDFACF => [$"osx-{MachO(BinaryPrimitives.ReadUInt32LittleEndian(span[4..]))}"],
            // A universal file lists its parts big-endian: the count, then 20 bytes for each, the processor first.
            0xBEBAFECA => [.. Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(span[4..]))
                .Select(part => $"osx-{MachO(BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(8 + 20 * part)))}")],
            _ => [],
        };
    }

    private static string Elf(ushort machine) => machine switch { 0x3E => "x64", 0xB7 => "arm64", _ => $"machine {machine}" };

    private static string Pe(ushort machine) => machine switch { 0x8664 => "x64", 0xAA64 => "arm64", _ => $"machine {machine}" };

    private static string MachO(uint cpu) => cpu switch { 0x01000007 => "x64", 0x0100000C => "arm64", _ => $"cpu {cpu}" };
}
