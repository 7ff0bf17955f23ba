namespace Reefrise.Home;

/// <summary>The consent's words, around the addresses of its two links.</summary>
public sealed class PrivacyText : Component
{
    public required Label _text { get; init; }

    public required string _firstSegment { get; init; }

    public required string _secondSegment { get; init; }

    public required string _thirdSegement { get; init; }

    /// <summary>The game's own page, which stands in for any address that is not a web page's.</summary>
    public required string shippedTerms { get; init; }

    /// <inheritdoc cref="shippedTerms"/>
    public required string shippedPolicy { get; init; }

    public void SetPrivacyText(string? terms, string? policy) => _text.Text =
        _firstSegment + (WebPage(terms) ?? shippedTerms) + _secondSegment + (WebPage(policy) ?? shippedPolicy) + _thirdSegement;

    // The escaped form holds no quote or angle bracket, so it cannot end the tag that it stands in.
    private static string? WebPage(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page.AbsoluteUri : null;
}
