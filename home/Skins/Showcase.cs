namespace Reefrise.Home;

/// <summary>A panel that opens over the board and borrows the viewer, so that the battle fish stays lit beside it.</summary>
public sealed class Showcase : Node
{
    private readonly Node characterHolder;
    private readonly Node? originCharacterTransform;
    private readonly Node bottom = Footer();

    // Beside the pop-up and not in it, or the viewer would blink as that fades.
    private readonly Canvas stand = new(Layers.Panel + 1);

    public Showcase(Node viewer, PopupMotion motion, Node panel)
    {
        (characterHolder, originCharacterTransform) = (viewer, viewer.Parent);
        Canvas = new Popup(Layers.Panel, motion, panel.OnLayer(Layers.Panel + 2)) { bottom }.Submerged();
        this.Holding(Canvas, stand);
    }

    public Popup Canvas { get; }

    /// <summary>A frame as large as the board and its surroundings, for a panel that rests at this x.</summary>
    public static PopupFrame Frame(string title, float panelX) => new PopupFrame(title, 1196, 876).At(-318 - panelX, -88);

    public void Open(float duration)
    {
        characterHolder.SetParent(stand);
        bottom.Activate();
        Canvas.Open(duration);
    }

    public void Close(float duration)
    {
        bottom.Deactivate();
        Canvas.Close(duration).Then(() => characterHolder.SetParent(originCharacterTransform ?? stand));
    }

    // Takes the place of the Play button.
    private static Well Footer() => new Well
    {
        new Amount(Icons.Tick, "IN BATTLE", 38).At(0, 28),
        new Caption("Your fish for the next fight", 22).Colored(Palette.Mist).At(0, -40),
    }.Sized(500, 190).At(ViewerLayout.CentreX, -430);
}
