namespace Reefrise.Tools;

/// <summary>Puts a static method that takes a <see cref="Studio"/> in the gallery. The name is its pictures'.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
