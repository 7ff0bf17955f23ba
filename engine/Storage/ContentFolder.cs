using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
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
            if (NullIn(value, elementMayBeNull: false, "$") is { } place)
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

    /// <summary>
    /// The place of the first null among the entries of a list or a dictionary that may not hold one: the reader itself
    /// refuses a null only where a field may not be null.
    /// </summary>
    private static string? NullIn(object value, bool elementMayBeNull, string place)
    {
        var info = Strict.GetTypeInfo(value.GetType());
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var property in info.Properties)
                {
                    if (property.Get?.Invoke(value) is { } field
                        && NullIn(field, ElementMayBeNull(property), $"{place}.{JsonNamingPolicy.CamelCase.ConvertName(property.Name)}") is { } inField)
                    {
                        return inField;
                    }
                }

                return null;
            case JsonTypeInfoKind.Dictionary:
                foreach (DictionaryEntry entry in (IDictionary)value)
                {
                    if (EntryNullIn(entry.Value, elementMayBeNull, $"{place}.{entry.Key}") is { } inEntry)
                    {
                        return inEntry;
                    }
                }

                return null;
            case JsonTypeInfoKind.Enumerable:
                foreach (var (index, entry) in ((IEnumerable)value).Cast<object?>().Index())
                {
                    if (EntryNullIn(entry, elementMayBeNull, $"{place}[{index}]") is { } inEntry)
                    {
                        return inEntry;
                    }
                }

                return null;
            default:
                return null;
        }
    }

    private static string? EntryNullIn(object? entry, bool mayBeNull, string place) => entry is null
        ? mayBeNull ? null : place
        : NullIn(entry, elementMayBeNull: false, place);

    // A list's entry may be null only where its type says so, as in float?[] or List<Layer?>.
    private static bool ElementMayBeNull(JsonPropertyInfo property)
    {
        var nullability = property.AttributeProvider switch
        {
            PropertyInfo member => new NullabilityInfoContext().Create(member),
            FieldInfo member => new NullabilityInfoContext().Create(member),
            _ => null,
        };
        var element = nullability?.ElementType ?? nullability?.GenericTypeArguments.LastOrDefault();
        return element is null || element.ReadState != NullabilityState.NotNull;
    }
}
