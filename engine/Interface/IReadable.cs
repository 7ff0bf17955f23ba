namespace Reefrise.Engine;

/// <summary>A node that shows words, by which it and the button around it can be found.</summary>
public interface IReadable
{
    string Text { get; }
}
