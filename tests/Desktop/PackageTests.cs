/*
 * Checks the icon files kept for the packages and the place where a packaged game looks for its
 * content. The kept files are compared byte for byte with what IconFiles makes, then read apart by
 * hand so that their structure is checked independently of the code that wrote them. Side and
 * BitmapSide measure the pictures found inside. The content test builds folder layouts in a
 * temporary folder that Dispose deletes.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Reefrise.Tests.Desktop;

public sealed class PackageTests : IDisposable
{
    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "package");

    private readonly string folder = Directory.CreateTempSubdirectory("reefrise-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_kept_icon_files_are_those_of_the_icon_of_today()
    {
        foreach (var (name, made) in IconFiles.Make())
        {
            // After a change to the game's icon: dotnet run --project tools -c Release -- icons desktop/Package
            Assert.True(made.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(Kept, name))), $"{name} is out of date");
        }
    }

    [Fact]
    public void Each_icon_file_holds_every_size_that_its_system_asks_for()
    {
        var ico = File.ReadAllBytes(Path.Combine(Kept, "reefrise.ico"));
        // An ICO file opens with a reserved zero and the type 1, both little-endian 16-bit
        // numbers, and the picture count follows.
        Assert.Equal([0, 0, 1, 0], ico[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var windows = Enumerable.Range(0, count).Select(i =>
        {
            // Entries of 16 bytes follow the 6-byte header. Each holds its picture's length at
            // byte 8 and its offset in the file at byte 12.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            var data = ico.AsSpan(
                (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]),
                (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]));
            // A bitmap starts with its header's size, 40, while a PNG starts with 137.
            var picture = data[0] == 40 ? BitmapSide(data) : Side(data);
            // A side of 256 does not fit in a byte and is stored as 0, which the remainder gives.
            Assert.Equal(picture % 256, entry[0]);
            Assert.Equal(picture % 256, entry[1]);
            return picture;
        });
        // The query is lazy, so the assertions inside it run during this comparison.
        Assert.Equal(IconFiles.WindowsSides, windows);

        var icns = File.ReadAllBytes(Path.Combine(Kept, "reefrise.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var mac = new List<(string, int)>();
        // Starts behind the 8-byte file header. An entry's length includes its own 8 bytes of type
        // and length, hence the subtraction for the picture and the full step to the next entry.
        for (var at = 8; at < icns.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            mac.Add((Encoding.ASCII.GetString(icns, at, 4), Side(icns.AsSpan(at + 8, length - 8))));
            at += length;
        }

        Assert.Equal(IconFiles.MacEntries, mac);
        Assert.Equal(IconFiles.DesktopSide, Side(File.ReadAllBytes(Path.Combine(Kept, "reefrise.png"))));
    }

    [Fact]
    public void A_mac_application_finds_its_content_among_its_resources()
    {
        var program = Directory.CreateDirectory(Path.Combine(folder, "Reefrise.app", "Contents", "MacOS")).FullName;
        var resources = Directory.CreateDirectory(Path.Combine(folder, "Reefrise.app", "Contents", "Resources", "content"));
        var loose = Directory.CreateDirectory(Path.Combine(folder, "game")).FullName;

        // The program folder is accepted with and without a trailing separator.
        Assert.Equal(resources.FullName, ContentFolder.ShippedRoot(program + Path.DirectorySeparatorChar));
        Assert.Equal(resources.FullName, ContentFolder.ShippedRoot(program));
        Assert.Equal(Path.Combine(loose, "content"), ContentFolder.ShippedRoot(loose));
    }

    /// <summary>The side of a square bitmap with its mask, as an icon file holds them.</summary>
    private static int BitmapSide(ReadOnlySpan<byte> bitmap)
    {
        var side = BinaryPrimitives.ReadInt32LittleEndian(bitmap[4..]);
        // The stored height covers the colour rows and the mask rows, so it is twice the side.
        Assert.Equal(2 * side, BinaryPrimitives.ReadInt32LittleEndian(bitmap[8..]));
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(bitmap[14..]));
        // Header, four bytes a pixel, then a mask of one bit a pixel with rows padded to 32 bits.
        // A side of 16 gives 40 + 1024 + 64 = 1128.
        Assert.Equal(40 + (side * side * 4) + ((side + 31) / 32 * 4 * side), bitmap.Length);
        return side;
    }

    /// <summary>The side of a square PNG picture, which must decode.</summary>
    private static int Side(ReadOnlySpan<byte> png)
    {
        using var bitmap = SKBitmap.Decode(png) ?? throw new InvalidDataException("not a picture");
        Assert.Equal(bitmap.Width, bitmap.Height);
        return bitmap.Width;
    }
}
