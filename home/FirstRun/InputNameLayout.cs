/*
 * Builds the name pop-up and, on a canvas of its own, the toast for an empty name. InputNamePopup
 * receives the text box, the toast, the badge's label to write to, and the flag pop-up that
 * follows on a first run.
 */
namespace Reefrise.Home;

/// <summary>The name pop-up and its toast.</summary>
internal static class InputNameLayout
{
    /// <summary>
    /// The text box alone gets this limit; InputNamePopup does not check the length again.
    /// </summary>
    private const int LongestName = 16;

    public static InputNamePopup Build(Label badgeName, ChooseCountryPopup country)
    {
        var frame = new PopupFrame("YOUR NAME", 900, 640)
        {
            new Row(gap: 24)
            {
                BadgeLayout.Avatar(),
                new InkText("What shall the\nreef call you?", 32, bold: true).Aligned(Anchor.Left),
            }.At(0, 126),
            new TextBox(LongestName).Sized(740, 108).At(0, -20).As(out var box),
            new PillButton("OK", Hue.Go).Sized(360, 112).At(Anchor.Bottom, 0, 132).As(out var accept),
        };
        var node = new Node("Name")
        {
            new Popup(Layers.Popup, PopupMotion.Pop, frame).As(out var popup),
            new Canvas(Layers.Toast)
            {
                new WarningPlate("Please enter a name", Icons.Pencil)
                    .At(Anchor.Top, 0, InputNamePopup.ToastHiddenY).Inactive().As(out var toast),
            },
        };

        var name = node.Carry(new InputNamePopup
        {
            inputField = box,
            popupHolder = popup,
            nameText = badgeName,
            toastPopup = toast,
            chooseCountry = country,
        });
        // The button and the box's own submit share one handler, so both refuse an empty name and
        // both save.
        accept.Clicked.Add(name.OnNameAccept);
        box.Submitted.Add(name.OnNameAccept);
        frame.AddCloseButton(name.ClosePopup);
        return name;
    }
}
