using System.Security.Cryptography;

namespace Reefrise.Kit;

/// <summary>
/// A check of every byte of a save, written after its end record, where the format's readers stop. A file of an older build,
/// or one that the runtime's own serializer wrote, has none and reads as it always did.
/// </summary>
internal static class SaveSeal
{
    private const int Length = 8;

    public static void Append(MemoryStream stream)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length), hash);
        stream.Write(hash[..Length]);
    }

    /// <summary>Whether the bytes after the end record are what the file's own check should be, or there are none.</summary>
    /// <param name="end">Where the end record ends.</param>
    public static bool Holds(ReadOnlySpan<byte> content, int end)
    {
        if (end == content.Length)
        {
            return true;
        }

        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(content[..end], hash);
        return content.Length - end == Length && content[end..].SequenceEqual(hash[..Length]);
    }
}
