/*
 * Builds the home button and the panel of the bonus fish from one table entry, and hands
 * GetAdsSkin the pieces that it animates or fills. The button opens the panel, COLLECT asks for
 * the advertisement and SKIP closes.
 */
namespace Reefrise.Home;

/// <summary>The bonus fish's button on the home screen, and the panel that it opens.</summary>
internal static class GetAdsSkinLayout
{
    private const int BonusFishLevel = 4;

    public static Node Build(LevelMergeListData table)
    {
        // Level 4 stands at index 3, as the list starts with level 1.
        var data = table.listLevelData[BonusFishLevel - 1];
        var open = new SoftButton
        {
            new Image(UiArt.Round(Hue.Purple)).Stretched(),
            new FishPicture(data.skinID).Spanning(104).At(0, 8),
            new Tag("FREE", Hue.Go, height: 44).At(0, -54),
        }.Named("BonusFish").Sized(116).Posed(Motion.Bob(4, 2));

        // Both buttons start at scale 0 and stay unseen until OpenPanel grows them after the swim.
        var collect = new PillButton("COLLECT", Hue.Go) { CostsAd = true }.Sized(420, 124).Scaled(0);
        var skip = new PillButton("SKIP", Hue.Neutral).Sized(260, 88).Scaled(0);
        // The fish has a node of its own that carries the height of 100, so GetAdsSkin can move it
        // along x and put it back at height 0 without losing its place. Name and earnings are
        // filled by Initialize.
        var panel = new Node
        {
            new Sunburst(1150).Colored(Palette.Epic.WithAlpha(0.8f)).At(0, 100),
            new Ribbon("FREE FISH", Hue.Purple).Scaled(1.2f).At(0, 420),
            new Node { new FishPicture(data.skinID).Scaled(0.85f).At(GetAdsSkin.EntryX, 0).As(out var fish) }.At(0, 100),
            new Row(gap: 20)
            {
                new LevelBadge(data.level, (Rarity)data.type).Sized(88),
                new Caption("", 58).As(out var name),
            }.At(0, -155),
            new Amount(Icons.Coin, size: 34).At(0, -238).As(out var earnings),
            collect.At(0, -352),
            skip.At(0, -470),
        };

        var canvas = new Popup(Layers.Popup, PopupMotion.Fade, panel).Submerged();
        var offer = new GetAdsSkin
        {
            canvas = canvas,
            openPopupBtn = open,
            fishAnim = fish,
            economiText = earnings.Label,
            nameText = name,
            collectBtn = collect,
            skipBtn = skip,
            data = data,
        };
        open.Clicked.Add(offer.OpenPanel);
        collect.Clicked.Add(offer.OnCollect);
        skip.Clicked.Add(offer.ClosePanel);
        return new Node { open, canvas, offer };
    }
}
