namespace Reefrise.Battle;

/// <summary>What several of the battle's screens are built from.</summary>
internal static class ScreenParts
{
    /// <summary>The medium rectangle, in canvas units.</summary>
    public static Vector2 MrecSize => new(450, 375);

    /// <summary>Keeps a screen's pieces together in the middle of a window of any shape.</summary>
    public static Node Stage(params Node[] pieces) => new Node("Stage") { Size = Screen.DesignSize }.Holding(pieces);

    /// <summary>Like a <see cref="PopupFrame"/>, with a smaller ribbon to suit a narrow panel.</summary>
    public static Panel SidePanel(string title, float width, float height, params Node[] content) =>
        new Panel().Sized(width, height).Holding(content).Holding(new Ribbon(title).Scaled(0.8f).At(Anchor.Top, 0, -14));

    /// <summary>The frame that the medium rectangle shows in. While there is no advertisement it shows the game's name.</summary>
    public static Node MrecFrame() => new Panel
    {
        new Well { new Image(Brand.Logo).Stretched(30) }.Sized(MrecSize.X, MrecSize.Y).At(0, 8),
    }.Sized(MrecSize.X + 52, MrecSize.Y + 68);

    /// <summary>A window of lit water, for the subject of a pop-up.</summary>
    public static Node Showcase(float width, float height, params Node[] subject) =>
        new LitWell(width, height).Set(window => window.Inside.Holding(subject));
}
