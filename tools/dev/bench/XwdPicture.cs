/*
 * Turns a window dump into colours by pixel. The constructor reads the layout from the header
 * once; the indexer then decodes one pixel from the held bytes at each call, and SavePng goes
 * through it for the whole picture. The array is kept, not copied, so a caller must not change it
 * afterwards.
 */
using System.Buffers.Binary;
using System.Numerics;
using SkiaSharp;

namespace Velotta.Dev;

/// <summary>A window's picture as the X server's dump tool writes it: a header, a colour map, then the pixels.</summary>
public sealed class XwdPicture
{
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;
    private const int ColourEntrySize = 12;

    private readonly byte[] bytes;
    private readonly int pixelsAt;
    private readonly int bytesPerLine;
    private readonly int bytesPerPixel;
    private readonly bool isLittleEndian;
    private readonly (uint Mask, int Shift) red;
    private readonly (uint Mask, int Shift) green;
    private readonly (uint Mask, int Shift) blue;

    public XwdPicture(byte[] bytes)
    {
        this.bytes = bytes;
        // The header is a run of big-endian 32-bit words, whatever the byte order of the pixels:
        // Field(4) reads bytes 16 to 19.
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(index * sizeof(uint)));

        if (Field(2) != ZPixmap || Field(11) is not (24 or 32))
            throw new InvalidDataException("Only true-colour pictures are read.");
        Width = (int)Field(4);
        Height = (int)Field(5);
        isLittleEndian = Field(7) == LeastSignificantFirst;
        bytesPerPixel = (int)Field(11) / 8;
        bytesPerLine = (int)Field(12);
        red = Channel(Field(14));
        green = Channel(Field(15));
        blue = Channel(Field(16));
        // The pixels follow the header, whose length is its first word, and the colour map. A
        // header of 100 bytes and 256 entries put them at 100 + 256 * 12 = 3172.
        pixelsAt = (int)(Field(0) + Field(19) * ColourEntrySize);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The colour at a pixel, counted from the top left, as 0..255 values.</summary>
    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            // Lines can end in padding, so rows are stepped by the header's line length and not by
            // width times pixel size.
            var word = bytes.AsSpan(pixelsAt + y * bytesPerLine + x * bytesPerPixel, bytesPerPixel);
            uint value = 0;
            // Gathers the bytes from the least significant up: 1, 2, 3 give 0x030201 in
            // little-endian order and 0x010203 in big-endian.
            for (int i = 0; i < bytesPerPixel; i++)
                value |= (uint)word[isLittleEndian ? i : bytesPerPixel - 1 - i] << (8 * i);
            return (Read(value, red), Read(value, green), Read(value, blue));
        }
    }

    /// <summary>Writes the picture as a PNG file.</summary>
    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var (r, g, b) = this[x, y];
            bitmap.SetPixel(x, y, new SKColor((byte)r, (byte)g, (byte)b));
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>
    /// The shift brings a masked channel down to bit 0: mask 0xFF0000 has 16 trailing zeros, so
    /// 0x123456 reads as 0x12, which is 18.
    /// </summary>
    private static (uint Mask, int Shift) Channel(uint mask) => (mask, BitOperations.TrailingZeroCount(mask));

    private static int Read(uint value, (uint Mask, int Shift) channel) =>
        (int)((value & channel.Mask) >> channel.Shift);
}
