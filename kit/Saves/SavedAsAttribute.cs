namespace Reefrise.Kit;

/// <summary>The name that a record or an enumeration bears in save files. Players' files depend on it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Enum, Inherited = false)]
public sealed class SavedAsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
