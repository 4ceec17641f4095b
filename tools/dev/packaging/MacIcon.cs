using System.Buffers.Binary;
using System.Text;

namespace Velotta.Dev;

/// <summary>Writes the icon file of a macOS application: a list of PNG pictures, each under its size's code.</summary>
internal static class MacIcon
{
    private static readonly (string Code, int Size)[] Entries =
    [
        ("icp4", 16),
        ("ic11", 32), // 16 points on a dense display
        ("icp5", 32),
        ("ic12", 64), // 32 points on a dense display
        ("ic07", 128),
        ("ic08", 256),
        ("ic13", 256), // 128 points on a dense display
        ("ic09", 512),
        ("ic14", 512), // 256 points on a dense display
        ("ic10", 1024), // 512 points on a dense display
    ];

    private const int EntryHeader = 8;

    public static void Write(IconArt art, string path)
    {
        var pictures = new Dictionary<int, byte[]>();
        foreach (var (_, size) in Entries)
            pictures.TryAdd(size, art.Png(size));

        int length = EntryHeader + Entries.Sum(entry => EntryHeader + pictures[entry.Size].Length);
        using var file = File.Create(path);
        WriteHeader(file, "icns", length);
        foreach (var (code, size) in Entries)
        {
            WriteHeader(file, code, EntryHeader + pictures[size].Length);
            file.Write(pictures[size]);
        }
    }

    /// <summary>A code of four letters and a big-endian length that counts the header itself.</summary>
    private static void WriteHeader(Stream file, string code, int length)
    {
        Span<byte> header = stackalloc byte[EntryHeader];
        Encoding.ASCII.GetBytes(code, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
