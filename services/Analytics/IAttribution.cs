namespace Reefrise.Services;

/// <summary>Records the steps of the advertising funnel, by name alone.</summary>
public interface IAttribution
{
    void Track(string name);
}
