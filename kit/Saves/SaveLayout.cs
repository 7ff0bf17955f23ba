using System.Collections.Concurrent;
using System.Reflection;

namespace Reefrise.Kit;

/// <summary>How a type stands in a save file: its name there, and its public fields followed by those of its base.</summary>
internal sealed record SaveLayout(string Name, IReadOnlyList<FieldInfo> Members)
{
    private static readonly ConcurrentDictionary<Type, SaveLayout> Known = new();

    public static SaveLayout Of(Type type) => Known.GetOrAdd(type, Describe);

    private static SaveLayout Describe(Type type)
    {
        var name = type.GetCustomAttribute<SavedAsAttribute>()?.Name
            ?? throw new InvalidOperationException($"{type.Name} is not marked as saved.");
        return new SaveLayout(name, [.. FieldsOf(type)]);
    }

    // An enumeration's one instance field is "value__", which is just what the format wants of it.
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(member => member.MetadataToken)
            .Concat(FieldsOf(type.BaseType));
}
