/*
 * Assembles the popup that LocalStore shows as its review flow, and only builds it: the caller
 * opens it and wires the button handed out, as nothing here closes the popup on a click.
 */
namespace Reefrise.Services;

/// <summary>A delighted fish among hearts and confetti.</summary>
internal static class ThankYouLayout
{
    private const string Skin = "3";

    /// <summary>
    /// The out parameter is set while the initializer runs, so button is the very one inside the
    /// returned popup.
    /// </summary>
    public static Popup Build(out PillButton button) =>
        new Popup(Layers.Dialog, PopupMotion.Pop, new PopupFrame("THANK YOU!", 900, 780, hue: Hue.Go)
        {
            new LitWell(760, 310)
            {
                new FishPicture(Skin).Spanning(340).Posed(Motion.Bob(8, 1.6f)),
                new Image(Icons.Heart).Sized(110).At(262, 44).Rotated(-14).Posed(Motion.Pulse(0.08f, 0.9f)),
                new Image(Icons.Heart).Sized(64).At(214, -76).Rotated(10).Posed(Motion.Pulse(0.08f, 0.9f, 0.3f)),
                new Image(Icons.Heart).Sized(84).At(-266, 20).Rotated(16).Posed(Motion.Pulse(0.08f, 0.9f, 0.6f)),
            }.At(0, 107),
            new InkText("You made the whole reef smile. We are glad that you swim with us!", 30, bold: true)
                .Sized(760, 130).At(0, -118).Wrapped(),
            new PillButton("OK", Hue.Go).At(Anchor.Bottom, 0, 122).As(out button),
        }) { Effects.ConfettiRain(App.Screen.CanvasSize) }.Named("Thank-you");
}
