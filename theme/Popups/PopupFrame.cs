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

    private readonly Ribbon ribbon;

    public PopupFrame(string title, float width, float height, Hue hue = Hue.Danger)
    {
        Size = new Vector2(width, height);
        Add(ribbon = new Ribbon(title, hue).At(Anchor.Top, 0, -28));
        FitRibbon(width);
    }

    public Caption Title => ribbon.Caption;

    public IconButton? CloseButton { get; private set; }

    public void AddCloseButton(Action onClose)
    {
        Add(CloseButton = IconButton.Close(onClose).At(Anchor.TopRight, -24, -26));
        FitRibbon(Size.X - RoomBesideRibbon);
    }

    private void FitRibbon(float room) => ribbon.SetScale(MathF.Min(1, room / ribbon.Size.X));
}
