using System.Buffers.Binary;

namespace Velotta.Dev;

/// <summary>Writes the icon file that the Windows program carries as its resource.</summary>
internal static class WindowsIcon
{
    // The sizes that Explorer, the taskbar and the title bar ask for, at every display scaling.
    private static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    // From this size on an entry is stored as PNG, as the system expects; smaller ones are bitmaps, which every
    // reader of icons understands.
    private const int PngFrom = 256;
    private const int DirectoryHeader = 6;
    private const int DirectoryEntry = 16;
    private const int BitmapHeader = 40;
    private const ushort IconType = 1;
    private const ushort BitsPerPixel = 32;

    public static void Write(IconArt art, string path)
    {
        byte[][] images = [.. Sizes.Select(size => size >= PngFrom ? art.Png(size) : Bitmap(art, size))];
        using var file = new BinaryWriter(File.Create(path));
        file.Write((ushort)0);
        file.Write(IconType);
        file.Write((ushort)Sizes.Length);
        int offset = DirectoryHeader + DirectoryEntry * Sizes.Length;
        for (int i = 0; i < Sizes.Length; i++)
        {
            // A size of 256 does not fit the byte and is written as 0.
            file.Write((byte)(Sizes[i] % 256));
            file.Write((byte)(Sizes[i] % 256));
            file.Write((byte)0); // colours in a palette: none
            file.Write((byte)0);
            file.Write((ushort)1); // colour planes
            file.Write(BitsPerPixel);
            file.Write(images[i].Length);
            file.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            file.Write(image);
    }

    /// <summary>
    /// A bitmap entry: a header, the pixels bottom row first, then a transparency mask, which the alpha channel makes
    /// redundant but the format still requires. The header's height counts both.
    /// </summary>
    private static byte[] Bitmap(IconArt art, int size)
    {
        int rowBytes = size * 4;
        int maskRowBytes = (size + 31) / 32 * 4;
        var bitmap = new byte[BitmapHeader + rowBytes * size + maskRowBytes * size];
        var header = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeader);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], BitsPerPixel);

        var pixels = art.Bgra(size);
        for (int row = 0; row < size; row++)
            pixels.AsSpan((size - 1 - row) * rowBytes, rowBytes).CopyTo(bitmap.AsSpan(BitmapHeader + row * rowBytes));
        return bitmap;
    }
}
