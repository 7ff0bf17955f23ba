using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;

namespace Reefrise.Engine;

/// <summary>The read-only files that ship with the game: art, sound recipes and tables.</summary>
public sealed class ContentFolder(string root)
{
    // Strict on purpose: a misspelt or missing field should stop the start, not become a silent zero.
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The folder beside the executable, or in a Mac application among the bundle's resources.</summary>
    public static ContentFolder Shipped { get; } = new(ShippedRoot(AppContext.BaseDirectory));

    /// <summary>Where the files that ship with a program in <paramref name="programFolder"/> are.</summary>
    public static string ShippedRoot(string programFolder)
    {
        // A Mac application keeps its program in Contents/MacOS, and all else in Contents/Resources.
        var inBundle = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"));
        return Path.GetFileName(Path.TrimEndingDirectorySeparator(programFolder)) == "MacOS" && Directory.Exists(inBundle)
            ? inBundle
            : Path.Combine(programFolder, "content");
    }

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Has(string file) => File.Exists(PathOf(file));

    /// <summary>The files below <paramref name="folder"/>, named as the other methods take them.</summary>
    public IEnumerable<string> List(string folder, string pattern) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public Stream Open(string file)
    {
        try
        {
            // Opening a pipe or a device could wait for ever.
            return Disk.IsStream(PathOf(file))
                ? throw new ContentException(file, "it is a pipe or a device, or holds nothing, not a file to read")
                : File.OpenRead(PathOf(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "the file cannot be read", error);
        }
    }

    /// <summary>The elements of a drawing nest a few deep; one that nests far deeper takes long to draw, or all memory.</summary>
    public const int DeepestNesting = 32;

    public XElement ReadXml(string file)
    {
        using var stream = Open(file);
        try
        {
            var root = XElement.Load(stream);
            if (NestingOf(root) > DeepestNesting)
            {
                throw new ContentException(file, $"its elements nest more than {DeepestNesting} deep");
            }

            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    public T ReadJson<T>(string file)
    {
        using var stream = Open(file);
        try
        {
            var value = JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new ContentException(file, "the file is empty");
            if (JsonNulls.FirstIn(value, Strict) is { } place)
            {
                throw new ContentException(file, $"at {place}: it must not be null");
            }

            return value;
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"at {error.Path}: {error.Message}", error);
        }
    }

    private static int NestingOf(XElement root)
    {
        var deepest = 0;
        var waiting = new Stack<(XElement Element, int Depth)>([(root, 1)]);
        while (waiting.TryPop(out var next))
        {
            deepest = Math.Max(deepest, next.Depth);
            foreach (var inner in next.Element.Elements())
            {
                waiting.Push((inner, next.Depth + 1));
            }
        }

        return deepest;
    }
}
