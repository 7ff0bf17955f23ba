using System.Buffers.Binary;
using Reefrise.Desktop;
using SkiaSharp;

namespace Reefrise.Tools;

/// <summary>The icon files of the packages, each a set of PNG pictures of the game's icon.</summary>
public static class IconFiles
{
    /// <summary>Windows takes what fits from these, for lists, the taskbar, the title bar and large tiles.</summary>
    public static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    /// <summary>The Mac's kinds of entry and their sides: each size once, and once twice as sharp.</summary>
    public static readonly (string Kind, int Side)[] MacEntries =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public const int DesktopSide = 256;

    /// <summary>The side from which Windows icons are PNG pictures, too large to be kept as bitmaps.</summary>
    public const int PngSide = 256;

    /// <summary>The file names and their contents.</summary>
    public static Dictionary<string, byte[]> Make() =>
        new()
        {
            ["reefrise.ico"] = Ico(),
            ["reefrise.icns"] = Icns(),
            ["reefrise.png"] = Png(DesktopSide),
        };

    public static byte[] Png(int side)
    {
        using var bitmap = IconPicture.Draw(side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static byte[] Ico()
    {
        const int HeaderSize = 6, EntrySize = 16;
        // Older ways of reading icons, which Windows still takes for the window's own, know bitmaps and not PNG.
        var pictures = WindowsSides.Select(side => side < PngSide ? Bitmap(side) : Png(side)).ToList();
        var file = new byte[HeaderSize + (EntrySize * pictures.Count) + pictures.Sum(picture => picture.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pictures.Count);

        var offset = HeaderSize + (EntrySize * pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            var entry = file.AsSpan(HeaderSize + (EntrySize * i), EntrySize);
            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)WindowsSides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)pictures[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            pictures[i].CopyTo(file, offset);
            offset += pictures[i].Length;
        }

        return file;
    }

    /// <summary>A picture as an icon holds it uncompressed: rows from the bottom, and then a mask of clear pixels.</summary>
    private static byte[] Bitmap(int side)
    {
        const int HeaderSize = 40;
        var maskRow = (side + 31) / 32 * 4;
        var colours = side * side * 4;
        var file = new byte[HeaderSize + colours + (maskRow * side)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], side);
        // The height counts the mask as well.
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], 2 * side);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], colours + (maskRow * side));

        using var picture = IconPicture.Draw(side);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < side; y++)
        {
            var row = side - 1 - y;
            pixels.Slice(y * picture.RowBytes, side * 4).CopyTo(file.AsSpan(HeaderSize + (row * side * 4)));
            for (var x = 0; x < side; x++)
            {
                if (pixels[(y * picture.RowBytes) + (x * 4) + 3] == 0)
                {
                    file[HeaderSize + colours + (row * maskRow) + (x / 8)] |= (byte)(0x80 >> (x % 8));
                }
            }
        }

        return file;
    }

    private static byte[] Icns()
    {
        const int HeadSize = 8;
        var pictures = MacEntries.Select(entry => (entry.Kind, Picture: Png(entry.Side))).ToList();
        var file = new byte[HeadSize + pictures.Sum(entry => HeadSize + entry.Picture.Length)];
        Head(0, "icns", file.Length);

        var offset = HeadSize;
        foreach (var (kind, picture) in pictures)
        {
            Head(offset, kind, HeadSize + picture.Length);
            picture.CopyTo(file, offset + HeadSize);
            offset += HeadSize + picture.Length;
        }

        return file;

        void Head(int at, string kind, int length)
        {
            for (var i = 0; i < 4; i++)
            {
                file[at + i] = (byte)kind[i];
            }

            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 4), (uint)length);
        }
    }
}
