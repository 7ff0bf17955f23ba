/*
 * Builds a whole pop-up as one node tree that holds all its panels at once; PopupController later
 * shows the one whose VelkPopup marker has its type. The panels are made first, because the
 * controller takes them and the close button when it is constructed. Their buttons therefore come
 * back through out parameters and are wired afterwards. The rating panel is the exception: its
 * button calls a RateController that hangs on the panel itself.
 */
using static Morvane.PopupController;

namespace Reefrise.Kit;

/// <summary>The template of the kit's pop-up: a panel for each kind of message, and one close button for them all.</summary>
internal static class KitPopupLayout
{
    private const string TemplateName = "UIs/UICanvas";
    private const float Width = 900;
    private const float Height = 780;
    private const int Stars = 5;

    /// <summary>
    /// The caller must set m_Type before the controller's OnCreate picks the panel, as ShowDialog
    /// does. Left alone it is SIMPLE, the enumeration's zero value.
    /// </summary>
    public static Node Build()
    {
        var panels = new Node
        {
            Message(out var okay),
            Rating(),
            Update(out var update),
            Connection(out var retry, out var quit),
            IconButton.Close(null).At(Anchor.TopRight, -24, -26).As(out var close),
        }.Sized(Width, Height);
        var canvas = new Popup(Layers.Dialog, PopupMotion.Pop, panels);
        // The markers are found by searching the tree, so a new panel is picked up once it carries
        // a VelkPopup. A type without a panel here, such as BONUS, matches none, and UpdateUI
        // switches all panels off.
        var controller =
            new PopupController { canvas = canvas, m_Pops = [.. panels.FindAll<VelkPopup>()], m_ButtonClose = close };

        close.Clicked.Add(controller.OnClose);
        okay.Clicked.Add(controller.OnClose);
        update.Clicked.Add(controller.UpdateClick);
        retry.Clicked.Add(controller.TryAgain);
        quit.Clicked.Add(controller.CloseApplication);
        // The controller sits on the root beside the canvas, so that its Node.Destroy takes the
        // entire pop-up away.
        return new Node(TemplateName) { canvas, controller };
    }

    private static Node Message(out PillButton okay) => Panel(
        new VelkPopup { type = PopupType.SIMPLE }, "THANKS!", Hue.Neutral,
        "Thank you for rating Reefrise.\nWe hope the next dive is a better one!",
        [Fish("4", 330)],
        okay = new PillButton("OK", Hue.Go));

    private static Node Update(out PillButton update) => Panel(
        new VelkPopup { type = PopupType.UPDATE }, "UPDATE", Hue.Go,
        "Another version of Reefrise is ready.\nThe game will close and open the store.",
        [Fish("2", 320).At(-130, 0), Sign(Icons.Update).At(190, 0)],
        update = new PillButton("UPDATE", Hue.Go));

    /// <summary>
    /// Not closeable, so UpdateUI hides the shared close button and leaves only these two buttons
    /// as ways out.
    /// </summary>
    private static Node Connection(out PillButton retry, out PillButton quit) => Panel(
        new VelkPopup { type = PopupType.CONNECTION_REQUIRED, isCloseable = false }, "OFFLINE", Hue.Danger,
        "Reefrise needs the internet.\nCheck your connection and try again.",
        [Fish("9", 320).At(-130, 0), Sign(Icons.NoConnection).At(190, 0)],
        quit = new PillButton("QUIT", Hue.Danger),
        retry = new PillButton("TRY AGAIN", Hue.Go));

    private static Node Rating()
    {
        var stars = new Row(gap: 8).Holding([.. Enumerable.Range(1, Stars).Select(Star)]);
        // The order found here becomes the stars' indexes, counted from 0 in
        // RateController.OnStart, whereas the node names count from 1.
        var rate = new RateController { m_RateItems = [.. stars.FindAll<RateItemHandler>()] };
        return Panel(
            new VelkPopup { type = PopupType.RATE }, "RATE US", Hue.Purple,
            "Are you enjoying Reefrise?\nPick a star to rate your dive!",
            [Fish("1", 196).At(0, 70), stars.At(0, -76)],
            new PillButton("RATE", Hue.Go, rate.Rate)).With(rate);
    }

    private static Node Star(int number)
    {
        // The lit picture starts inactive to agree with m_IsEnable, which is false until SetEnable
        // is first called.
        var star = new RateItemHandler
        {
            m_DisableSprite = new Image(Icons.StarUnlit).Stretched(),
            m_EnableSprite = new Image(Icons.Star).Stretched().Inactive(),
        };
        return new SoftButton(star.OnClick) { star.m_DisableSprite, star.m_EnableSprite, star }
            .Sized(128).Named($"Star {number}");
    }

    /// <summary>
    /// The marker is added to the frame itself, so that switching the marker's node on or off
    /// switches the whole panel.
    /// </summary>
    private static PopupFrame Panel(VelkPopup kind, string title, Hue hue, string text, Node[] picture, params Node[] buttons) =>
        new(title, Width, Height, hue: hue)
        {
            new LitWell(760, 310) { picture }.At(0, 107),
            new InkText(text, 30, bold: true).Sized(760, 124).At(0, -124).Wrapped(),
            new Row(gap: 40) { buttons }.At(Anchor.Bottom, 0, 122),
            kind,
        };

    private static FishPicture Fish(string skin, float width) => new FishPicture(skin).Spanning(width).Posed(Motion.Bob(6, 2.2f));

    private static Image Sign(Sprite icon) => new Image(icon).Sized(180).Posed(Motion.Pulse(0.04f, 1.4f));
}
