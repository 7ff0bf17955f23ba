using System.Diagnostics.CodeAnalysis;

namespace Reefrise.Engine;

/// <summary>A node or a component: once destroyed it counts as absent, though its fields stay readable.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
