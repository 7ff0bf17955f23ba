namespace Reefrise.Services;

public enum NativePart
{
    Icon,
    ChoicesLogo,
    Headline,
    CallToAction,
    Advertiser,
}

/// <summary>The pieces of an advertisement that the game lays out itself.</summary>
public interface INativeAd
{
    event Action<AdValue>? Paid;

    Sprite Icon { get; }

    /// <summary>The mark that tells it apart as an advertisement.</summary>
    Sprite ChoicesLogo { get; }

    string Headline { get; }

    string CallToAction { get; }

    string Advertiser { get; }

    string? SourceName { get; }

    /// <summary>
    /// Tells the network where a piece shows, so that it can count the impression. False if it refuses the view.
    /// </summary>
    bool Register(NativePart part, Node view);
}
