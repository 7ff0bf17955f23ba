using System.Globalization;

namespace Reefrise.Tools;

/// <summary>One measured line of the benchmark.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.###}");
}
