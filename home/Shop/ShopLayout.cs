/*
 * Builds the fish shop's showcase and supplies the rows that ShopFish fills it with. Build creates
 * just the special row and hands over LevelRow as a factory; ShopFish calls it once for each level
 * when it initializes, and adds the results to the same column. Each row method binds its buttons
 * to the component it returns, so a row is ready for clicks but a level row has no data until
 * Initialize.
 */
namespace Reefrise.Home;

/// <summary>The shop's panel and the buttons of its rows.</summary>
public static class ShopLayout
{
    private const float ButtonHeight = 90;

    public static ShopFish Build(LevelMergeListData fishTable, ChooseCharacter viewer)
    {
        // The special row enters the column before any level row exists. ShopFish.Initialize moves
        // it with BringToFront after adding the others.
        var special = SpecialRow(fishTable.specialData);
        var rows = new Column(gap: 2) { special.Node };
        var frame = Showcase.Frame("FISH SHOP", panelX: 0).Holding(new ScrollList(rows).InsideFrame().As(out var list));
        var motion = PopupMotion.Slide with { PanelInLength = 2, PanelOutLength = 2 };
        var showcase = new Showcase(viewer.Node, motion, new Node { frame });

        var shop = new Node("Shop") { showcase }.Carry(new ShopFish
        {
            showcase = showcase,
            dataList = fishTable,
            itemPrefab = LevelRow,
            day7Item = special,
            contentTransform = rows,
            scroll = list.View,
        });
        frame.AddCloseButton(shop.CloseFishShop);
        return shop;
    }

    /// <summary>
    /// Must return a new row on each call, since ShopFish keeps every result in its list. The
    /// caption of the buy button stays empty until an offer is set.
    /// </summary>
    private static ShopFishItem LevelRow()
    {
        var use = UseButton();
        var buy = new PillButton("", Hue.Reward).Sized(240, ButtonHeight).Docked(Anchor.Right, -16, 1);
        var row = new ShopRow { use.Node, buy };

        var item = row.Carry(new ShopFishItem { frame = row, buyBtn = buy, useBtn = use });
        buy.Clicked.Add(item.OnBuyItem);
        use.clickBtn.Clicked.Add(item.OnUseBtnClick);
        return item;
    }

    private static ShopDay7Item SpecialRow(ObjectData special)
    {
        var use = UseButton();
        var row = new ShopRow { use.Node, new Amount(Icons.Calendar, "Day 7 gift", 24, onCream: true).At(Anchor.Right, -136, 3) };
        // Filled in here because ShopDay7Item never shows the data itself, whereas a level row
        // gets it through ShopFishItem.Initialize.
        row.Show(special);

        var item = row.Carry(new ShopDay7Item { frame = row, useBtn = use, specialData = special });
        use.clickBtn.Clicked.Add(item.OnUseBtnClick);
        return item;
    }

    /// <summary>
    /// Builds both faces, the word and the tick, one over the other. ShopUseBtn.Show switches one
    /// off, so it has to be called before the button looks right.
    /// </summary>
    private static ShopUseBtn UseButton()
    {
        var button = new SoftButton
        {
            new Image(UiArt.Pill(Hue.Go)) { new Caption("USE", 28).At(0, 5) }.Stretched().As(out var word),
            new Image(Icons.Tick).Sized(80).At(0, 2).As(out var tick),
        }.Sized(148, ButtonHeight).At(Anchor.Right, -336, 1);
        return button.Carry(new ShopUseBtn { clickBtn = button, useText = word, tickIcon = tick });
    }
}
