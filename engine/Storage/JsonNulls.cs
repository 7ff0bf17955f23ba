using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Reefrise.Engine;

/// <summary>
/// Finds a null among the entries of a list or a dictionary that may not hold one, and in a field that may not, which the
/// JSON reader does not always refuse.
/// </summary>
internal sealed class JsonNulls(JsonSerializerOptions options)
{
    /// <summary>The place of the first such null in what was read, as a path from "$", or null if there is none.</summary>
    public static string? FirstIn(object value, JsonSerializerOptions options) =>
        new JsonNulls(options).NullIn(value, elementMayBeNull: false, "$");

    private string? NullIn(object value, bool elementMayBeNull, string place)
    {
        var info = options.GetTypeInfo(value.GetType());
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var property in info.Properties)
                {
                    var fieldPlace = $"{place}.{JsonNamingPolicy.CamelCase.ConvertName(property.Name)}";
                    var inField = property.Get?.Invoke(value) is { } field
                        ? NullIn(field, ElementMayBeNull(property), fieldPlace)
                        : NullabilityOf(property)?.ReadState == NullabilityState.NotNull ? fieldPlace : null;
                    if (inField is not null)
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

    private string? EntryNullIn(object? entry, bool mayBeNull, string place) => entry is null
        ? mayBeNull ? null : place
        : NullIn(entry, elementMayBeNull: false, place);

    // A list's entry may be null only where its type says so, as in float?[] or List<Layer?>.
    private static bool ElementMayBeNull(JsonPropertyInfo property)
    {
        var nullability = NullabilityOf(property);
        var element = nullability?.ElementType ?? nullability?.GenericTypeArguments.LastOrDefault();
        return element is null || element.ReadState != NullabilityState.NotNull;
    }

    private static NullabilityInfo? NullabilityOf(JsonPropertyInfo property) => property.AttributeProvider switch
    {
        PropertyInfo member => new NullabilityInfoContext().Create(member),
        FieldInfo member => new NullabilityInfoContext().Create(member),
        _ => null,
    };
}
