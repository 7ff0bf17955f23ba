namespace Reefrise.Theme;

/// <summary>A panel with its title on a ribbon and, if it is told how to close, the red button at its corner.</summary>
public class PopupFrame : Panel
{
    /// <summary>How far from the top the ribbon leaves the cream free. It also reaches 56 above the top.</summary>
    public const float TopMargin = 124;

    /// <summary>A comfortable distance for content from the left and right edges.</summary>
    public const float SideMargin = 54;

    public const float BottomMargin = 68;

    private const float RoomBesideRibbon = 150;

    public PopupFrame(string title, float width, float height, Action? onClose = null, Hue hue = Hue.Danger)
    {
        Size = new Vector2(width, height);
        var ribbon = new Ribbon(title, hue);
        var scale = MathF.Min(1, (width - (onClose is null ? 0 : RoomBesideRibbon)) / ribbon.Size.X);
        Add(ribbon.Scaled(scale).At(Anchor.Top, 0, -28));
        Title = ribbon.Caption;
        if (onClose is not null)
        {
            Add(CloseButton = IconButton.Close(onClose).At(Anchor.TopRight, -24, -26));
        }
    }

    public Caption Title { get; }

    public IconButton? CloseButton { get; }
}
