/*
 * Builds the notice window and hands its changeable parts to an UnlockItemManager. All three
 * pictures are made at once and left inactive in the same well, and the title and description
 * start empty; the manager then activates one picture and fills in the words. The button only
 * reports the tap, and the manager closes the window.
 */
namespace Reefrise.Battle;

/// <summary>The notice of a new battle feature: its picture in a window, a title and a line from the guide.</summary>
public static class UnlockNoticeLayout
{
    private const string BossSkin = "14";

    /// <summary>
    /// The order matters: the manager takes the entry at play count minus 2, so battle 3 reads the
    /// second one. A new feature needs an entry here, a picture below and a case in the manager.
    /// </summary>
    private static readonly UnlockCombatItemData[] Texts =
    [
        new("BOSS FISH", "A giant now raids the reef in mid-battle. When the warning sounds, keep clear of its jaws!"),
        new("SKILL CARDS", "Pick a card before the battle and at every level-up. Each one makes your fish stronger!"),
        new("PEARLS", "Snatch the pearl from an open clam to win diamonds. Get out before it snaps shut!"),
    ];

    public static Node Build()
    {
        var frame = new PopupFrame("UNLOCKED!", 1000, 880)
        {
            new LitWell(892, 340)
            {
                new FishPicture(BossSkin).Sized(420, 315).Inactive().As(out var boss),
                Picture(Icons.Cards).As(out var skill),
                Picture(Icons.ClamPearl).As(out var pearl),
                Effects.Sparkles(new Vector2(620, 260), count: 6),
            }.Docked(Anchor.Top, 0, -PopupFrame.TopMargin),
            new Caption("", 50).Colored(Palette.Gold).At(0, -72).As(out var title),
            new InkText("", 28, bold: true).Sized(840, 130).Wrapped().At(0, -174).As(out var description),
            new PillButton("GOT IT", Hue.Go).Sized(400, 116).At(Anchor.Bottom, 0, 130).As(out var claim),
            Guide.Picture(420).At(Anchor.BottomLeft, -130, 130),
        };
        var notices = new UnlockItemManager
        {
            canvas = new Popup(Layers.Announcement, PopupMotion.Pop with { PanelOut = Ease.OutQuad }, frame.At(0, -20)),
            titleText = title,
            descriptionText = description,
            bossUnlocked = boss,
            skillUnlocked = skill,
            pearlUnlocked = pearl,
            textData = Texts,
        };
        // Added last because the manager is made from parts of the frame that holds this button.
        claim.Clicked.Add(notices.OnClaim);
        return new Node("Unlock notice") { notices.canvas, notices };
    }

    private static Image Picture(Sprite sprite) =>
        new Image(sprite).Sized(270).Posed(Motion.Bob(6, period: 2.4f)).Inactive();
}
