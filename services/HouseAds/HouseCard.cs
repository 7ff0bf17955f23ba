namespace Reefrise.Services;

/// <summary>One of the game's own advertisements: a fish that gives a tip.</summary>
/// <param name="ShortTip">For the small formats: two short lines at most.</param>
/// <param name="Needs">What the tip is about, if the player has to open that first.</param>
public sealed record HouseCard(
    string Skin, string FishName, Hue Hue, string Title, string Icon, string Tip, string ShortTip, HouseFeature Needs = HouseFeature.None);
