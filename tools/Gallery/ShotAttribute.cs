namespace Reefrise.Tools;

/// <summary>Puts a static method that takes a <see cref="Studio"/> in the gallery. Its pictures are named after the shot.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
