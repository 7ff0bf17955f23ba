namespace Reefrise.Theme;

/// <summary>How a <see cref="Popup"/> comes and goes. Start from one of the three and change it with <c>with</c>.</summary>
public sealed record PopupMotion
{
    /// <summary>Only fades; whoever opens it may move things of its own.</summary>
    public static PopupMotion Fade { get; } = new();

    /// <summary>The panel grows from nothing and overshoots, and winds up before it shrinks away.</summary>
    public static PopupMotion Pop { get; } = new() { Scales = true, PanelIn = Ease.OutBack, PanelOut = Ease.InBack };

    /// <summary>The panel drops in from above the screen and goes back there.</summary>
    public static PopupMotion Slide { get; } = new() { AwayY = 1000 };

    /// <summary>The seconds that the fade takes.</summary>
    public float Duration { get; init; } = 0.25f;

    public bool Scales { get; init; }

    /// <summary>The panel's anchored x while it is away. It comes to where the layout put it.</summary>
    public float? AwayX { get; init; }

    /// <summary>The panel's anchored y while it is away. It comes to where the layout put it.</summary>
    public float? AwayY { get; init; }

    /// <summary>How many times as long as the fade the panel takes to come.</summary>
    public float PanelInLength { get; init; } = 1;

    /// <summary>How many times as long as the fade the panel takes to go.</summary>
    public float PanelOutLength { get; init; } = 1;

    public Ease PanelIn { get; init; } = Ease.OutQuad;

    public Ease PanelOut { get; init; } = Ease.OutQuad;

    public Ease FadeOut { get; init; } = Ease.OutQuad;
}
