namespace Reefrise.Cheat;

/// <summary>One group of the developer menu: a heading over its controls.</summary>
internal sealed class CheatSection : Column
{
    public const float Width = 680;
    public const float Gap = 22;

    public CheatSection(string heading)
        : base(gap: 8) => Add(new InkText(heading, 26, bold: true).Sized(Width - 24, 42).Aligned(Anchor.Left));
}
