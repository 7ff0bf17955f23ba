/*
 * Shows the interface widgets side by side on a bare host, with made-up captions and values.
 * Widgets first photographs the mission panel beside the loose pieces, then opens a pop-up with
 * form controls over them on the same host. Missions, Loose and Forms each build one group, while
 * Gauge, Card and Entry build the parts that repeat. Nothing here reads a save, so figures and
 * texts are plain samples that must be kept consistent by hand.
 */
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>Every widget and kind of text, with no game around them.</summary>
internal static class SamplerShots
{
    /// <summary>
    /// Mixes a link, a colour and more words than fit on one line, so a single text exercises tags
    /// and wrapping together. It needs WithTags and Wrapped where it is used.
    /// </summary>
    private const string Terms =
        "Please read our <link=\"https://example.org/terms\">Terms of Service</link> before you dive in. "
        + "Long texts wrap, and <color=red>tags</color> colour them.";

    [Shot("sampler")]
    public static void Widgets(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        var missions = Missions().At(-570, -20);
        // Added after construction because the button's action is a method of the frame itself,
        // which its own initializer cannot refer to.
        missions.AddCloseButton(missions.Deactivate);
        host.Add(new Canvas { new Block(Palette.Depths).Stretched(), missions, Loose().At(380, 0) });
        host.RunFor(seconds: 0.5f);
        // Rests the pointer on PLAY, so that button is pictured with the pointer over it.
        host.MovePointer(host.Clickable("PLAY").Position);
        studio.Take(host);

        var popup = host.Add(new Popup(Layers.Popup, PopupMotion.Pop, Forms(out var box)));
        popup.Open();
        host.RunFor(seconds: 0.5f);
        // The box has to be clicked before typing, so that the keys go to it.
        host.Click(box);
        // Latin, Cyrillic, Arabic and Chinese in one line test the fonts and the right-to-left
        // text. It has 15 characters, one below the box's limit of 16, so nothing is cut off.
        host.Type("Zoë Рыба سمكة 魚");
        // Shift with Left selects the last character, so the picture includes a selection.
        host.Tap(Key.Left, KeyModifiers.Shift);
        studio.Take(host, "popup");
    }

    /// <summary>
    /// The gauges run from nearly empty (0.04) to full (1), the ends where a bar's rounded fill is
    /// hardest to draw.
    /// </summary>
    private static PopupFrame Missions() => new("PANEL", 720, 900)
    {
        new Inset
        {
            new Column(gap: 20)
            {
                new ListRow
                {
                    new Image("icons/merge").Sized(84).At(Anchor.Left, 62, 2),
                    new InkText("Merge 5 fish").Docked(Anchor.Left, 126, 26),
                    Gauge(Hue.Go, 0.6f, "3/5").Sized(430, 44).Docked(Anchor.Left, 120, -18),
                }.Sized(576, 124),
                Gauge(Hue.Reward, 0.82f, "82%"),
                Gauge(Hue.Danger, 0.35f, "35 / 100"),
                Gauge(Hue.Neutral, 0.04f, "4%"),
                Gauge(Hue.Purple, 1, "MAX"),
                new Row(gap: 50)
                {
                    new Amount("icons/heart", "480", 28, onCream: true),
                    new Amount("icons/fang", "96", 28, onCream: true),
                    new Amount("icons/coin", "12/4s", 28, onCream: true),
                },
                new InkText(Terms, 24).WithTags().Wrapped().NoWiderThan(560),
            },
        }.Stretched(PopupFrame.SideMargin, PopupFrame.TopMargin, PopupFrame.SideMargin, PopupFrame.BottomMargin),
    };

    /// <summary>
    /// Gathers variants of each widget: plain, with an icon, costing an ad and not interactable.
    /// The null and empty handlers are deliberate in the sense that nothing here needs to react;
    /// only PLAY is sought by its caption, so that caption must stay unique among reachable nodes.
    /// </summary>
    private static Column Loose() => new(gap: 18)
    {
        new Row(gap: 10)
        {
            new PillButton("PLAY", Hue.Go).Sized(190, 100),
            new PillButton("1.2 K", Hue.Reward) { Icon = "icons/coin" }.Sized(230, 100),
            new PillButton("FREE", Hue.Neutral) { CostsAd = true }.Sized(230, 100),
            new PillButton("QUIT", Hue.Danger).Sized(180, 100),
            new PillButton("Locked", Hue.Go) { Icon = "icons/lock", Interactable = false }.Sized(250, 100),
        },
        new Row(gap: 36)
        {
            Card(2, Rarity.Common), Card(5, Rarity.Epic), Card(9, Rarity.Legendary), Card(11, Rarity.Mythic), new RarityFrame(),
        },
        new Row(gap: 16)
        {
            IconButton.Close(null), IconButton.Previous(null), IconButton.Next(null), IconButton.Plus(null),
            IconButton.Round(UiArt.Refresh, Hue.Orange), IconButton.Round(UiArt.Plus, Hue.Go),
            IconButton.Square("icons/gear", Hue.Neutral).Holding(new NoticeDot().At(Anchor.TopRight, -8, -8)),
            new PillButton("45", Hue.Purple) { Icon = "icons/diamond" }.Sized(200, 84),
        },
        new Row(gap: 20)
        {
            new Counter("icons/coin", "999.9 K", onPlus: () => { }),
            new Tag("3"), new Tag("NEW", Hue.Go), new Tag("×2", Hue.Purple),
            new Tag("LEGENDARY", Hue.Reward), new Tag("DAILY", Hue.Navy),
        },
        new Row(gap: 20)
        {
            new Ribbon("VICTORY!", Hue.Reward),
            new Glass { new Caption("480<color=green> >> 560").WithTags() }.Sized(400, 100),
        },
        new Row(gap: 50)
        {
            new Node { new Sunburst(460), new FishPicture("7").Sized(340, 255) }.Sized(360, 250),
            new SpeechBubble("Welcome Guest047!\nI'll teach you how to play the game.").Sized(660, 230),
        },
    };

    /// <summary>
    /// Hands the text box out so that the caller can click it. The nine rows take 9 * 124 + 8 * 6 =
    /// 1164 units against a list height of 668, so the list has something to scroll.
    /// </summary>
    private static PopupFrame Forms(out TextBox box) => new("CHOOSE YOUR NAME", 1500, 860)
    {
        new Column(gap: 14)
        {
            new TextBox(maxLength: 16).As(out box),
            new SwitchRow("icons/speedup", "Music") { IsOn = true },
            new SwitchRow("icons/gear", "Vibration"),
            new Well
            {
                new Caption("A text that is far too long for its box shrinks to fit it", 40).Stretched(30).Wrapped(),
            }.Sized(614, 140),
            new PillButton("CLAIM AGAIN", Hue.Reward) { CostsAd = true }.Sized(420, 104),
        }.At(-380, -28),
        new ScrollList(new Column(gap: 6) { Enumerable.Range(0, 9).Select(Entry) }).Sized(740, 668).At(326, -28),
    };

    /// <summary>
    /// Looks and rarities repeat every four rows while skin and level go on: index 5 gets look 1
    /// and rarity 1, but skin "6" and "Level 6". The 740 is the list's width in Forms, and the two
    /// must change together.
    /// </summary>
    private static ListRow Entry(int index) => new ListRow((RowLook)(index % 4))
    {
        new RarityFrame((Rarity)(index % 4)) { new FishPicture($"{index + 1}").Sized(88, 66) }.Sized(96).At(Anchor.Left, 64, 3),
        new InkText($"Level {index + 1}", 30, bold: true).Docked(Anchor.Left, 130, 3),
        new PillButton("GET IT", Hue.Go).Sized(230, 84).Docked(Anchor.Right, -20, 1),
    }.Sized(740 - ScrollList.Margins, 124);

    /// <summary>
    /// Value and text are independent, so 0.6 and "3/5" agree only because the caller passes both.
    /// A caller may call Sized again for another size, as the row in Missions does.
    /// </summary>
    private static Bar Gauge(Hue hue, float value, string text) =>
        new Bar(hue) { Value = value, Caption = { Text = text } }.Sized(576, 52);

    private static RarityFrame Card(int level, Rarity rarity) => new(rarity)
    {
        new FishPicture($"{level}").Scaled(0.22f).At(0, 4),
        new LevelBadge(level, rarity).At(Anchor.BottomLeft, 26, 26),
    };
}
