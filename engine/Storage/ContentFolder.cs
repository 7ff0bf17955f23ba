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

    public XElement ReadXml(string file)
    {
        using var stream = Open(file);
        try
        {
            return XElement.Load(stream);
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
            return JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new ContentException(file, "the file is empty");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"at {error.Path}: {error.Message}", error);
        }
    }
}
