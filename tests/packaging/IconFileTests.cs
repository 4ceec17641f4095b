/*
 * Writes the Windows and Mac icons to a temporary folder and reads the bytes back by hand,
 * following each format's own layout. The Windows file is little-endian and begins with a table
 * that points to the pictures; the Mac file is big-endian and is a chain of entries, each with its
 * code and length. Both tests walk from picture to picture and check that the sizes agree and that
 * the walk ends exactly at the end of the file.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Velotta.Dev;

namespace Velotta.Tests.Packaging;

/// <summary>The icon files that no system here can open: each must be laid out as its format says.</summary>
public sealed class IconFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velotta-icons-").FullName;
    private readonly IconArt art = new();

    public void Dispose()
    {
        art.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheWindowsIconListsEachPictureWhereItLies()
    {
        string path = Path.Combine(folder, "Velotta.ico");
        WindowsIcon.Write(art, path);
        var file = File.ReadAllBytes(path).AsSpan();

        // Type 1 marks an icon; the number of pictures follows it.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file[2..]));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[4..]);
        // The pictures start after a 6-byte header and 16 bytes for each entry, so five pictures
        // would start at byte 86.
        int end = 6 + 16 * count;
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            var entry = file.Slice(6 + 16 * i, 16);
            // A width is one byte and cannot hold 256, so the format writes 0 for it.
            int size = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // Each picture must begin where the one before ended, which rules out gaps and
            // overlaps.
            Assert.Equal(end, offset);
            end = offset + length;
            var image = file.Slice(offset, length);
            if (image[1..4].SequenceEqual("PNG"u8))
                Assert.Equal(size, SKBitmap.Decode(image.ToArray()).Width);
            else
            {
                // A bitmap's height counts its colours and the mask below them, which is a bit a pixel.
                Assert.Equal(size, BinaryPrimitives.ReadInt32LittleEndian(image[4..]));
                Assert.Equal(2 * size, BinaryPrimitives.ReadInt32LittleEndian(image[8..]));
                // A 40-byte header, 4 bytes a pixel, then the mask, whose rows are padded to 4
                // bytes. For size 16 that is 40 + 1024 + 64 = 1128.
                Assert.Equal(40 + size * size * 4 + (size + 31) / 32 * 4 * size, length);
            }
            sizes.Add(size);
        }
        Assert.Equal(file.Length, end);
        // The first set is the one that must contain the other, so the file may hold further sizes
        // but none of these five may be missing.
        Assert.Subset(sizes.ToHashSet(), new HashSet<int> { 16, 24, 32, 48, 256 });
    }

    [Fact]
    public void TheMacIconHoldsAPictureOfTheSizeThatEachCodeNames()
    {
        // Some sizes appear under two codes, as 32 does under icp5 and ic11, so the table runs
        // from code to size.
        var sizeOfCode = new Dictionary<string, int>
        {
            ["icp4"] = 16,
            ["icp5"] = 32,
            ["ic11"] = 32,
            ["ic12"] = 64,
            ["ic07"] = 128,
            ["ic08"] = 256,
            ["ic13"] = 256,
            ["ic09"] = 512,
            ["ic14"] = 512,
            ["ic10"] = 1024,
        };
        string path = Path.Combine(folder, "Velotta.icns");
        MacIcon.Write(art, path);
        byte[] file = File.ReadAllBytes(path);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // The length in the header counts the whole file, header included.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var codes = new List<string>();
        for (int at = 8; at < file.Length; )
        {
            string code = Encoding.ASCII.GetString(file, at, 4);
            // An entry's length includes its own 8 bytes of code and length, so the picture takes
            // length - 8 and the next entry begins at at + length.
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8).ToArray());
            Assert.Equal(sizeOfCode[code], picture.Width);
            Assert.Equal(sizeOfCode[code], picture.Height);
            codes.Add(code);
            at += length;
        }
        // Compared as sorted lists, not sets, so a repeated code fails as well as a missing one.
        Assert.Equal(sizeOfCode.Keys.Order(), codes.Order());
    }
}
