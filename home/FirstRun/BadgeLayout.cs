/*
 * Builds the badge with flag, name and avatar, and wires each part to the pop-up that changes it.
 * The pop-ups write straight into the badge: the name label goes to the name pop-up and the flag
 * image to the flag pop-up. Avatar is shared with the name pop-up's layout.
 */
namespace Reefrise.Home;

/// <summary>The player's badge, with the pop-ups that fill it in.</summary>
public static class BadgeLayout
{
    /// <summary>The first link of the first run's chain; its node holds the badge and all three pop-ups.</summary>
    public static PrivacyPopup Build(out ChooseCountryPopup country)
    {
        var name = new Caption("", 30).Stretched(4, 8, 22, 10).Aligned(Anchor.Left).NoSmallerThan(TextStyles.LeastSize);
        var canvas = new Canvas(Layers.Scene)
        {
            new Glass
            {
                new SoftButton { new Image(null).Sized(66, 56).As(out var flag) }
                    .Named("Change flag").Sized(84, 76).At(Anchor.Left, 108, 0).As(out var flagButton),
                new SoftButton { name }.Named("Change name").Stretched(150, 0, 0, 0).As(out var nameButton),
                new SoftButton { Avatar() }.Named("Avatar").Sized(120).At(Anchor.Left, 4, 0).As(out var avatarButton),
            }.Sized(456, 76).At(Anchor.Top, -608, StatusBar.ShownY),
        }.Named("Badge");
        canvas.KeepsLayer = true;
        // listFlag must follow the numbers of FlagType, since the flag pop-up uses them as
        // indexes.
        var badge = canvas.Carry(new UserInfor { userName = name, flagImage = flag, listFlag = Flags.All<UserInfor.FlagType>() });

        // Built from the last link to the first, because each pop-up takes the one that follows
        // it: privacy needs name, and name needs country.
        country = ChooseCountryLayout.Build(badge);
        var namePopup = InputNameLayout.Build(name, country);
        var privacy = PrivacyLayout.Build(namePopup);
        flagButton.Clicked.Add(country.OpenPopup);
        nameButton.Clicked.Add(namePopup.OpenPopup);
        avatarButton.Clicked.Add(namePopup.OpenPopup);
        privacy.Node.Holding(canvas, namePopup.Node, country.Node);
        return privacy;
    }

    /// <summary>
    /// Water, fish and rim are layered in this order, so the rim covers the edge of the round mask.
    /// Each call makes a new node.
    /// </summary>
    internal static Node Avatar() => new Node
    {
        new Image("home/porthole#water"),
        new Mask(Mask.Round) { new Image("fish/1").Sized(152, 114).At(-17, -2) }.Sized(98),
        new Image("home/porthole#rim"),
    }.Sized(120);
}
