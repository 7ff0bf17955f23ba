namespace Reefrise.Services;

/// <summary>A named text or number that goes with an analytics event.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string text) => (Name, Value) = (name, text);

    public EventParameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }

    public object Value { get; }
}
