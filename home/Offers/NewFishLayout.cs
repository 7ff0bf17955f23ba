/*
 * Builds the announcement of a new top level, with the fish, its name and tier, three stats and
 * two answers. What depends on the level starts blank and is handed to NewFishPopup, which fills
 * it at each opening.
 */
namespace Reefrise.Home;

internal static class NewFishLayout
{
    private const float SideWidth = 480;

    public static Node Build(LevelMergeListData table)
    {
        // The caption waits for Initialize, which writes the amount, such as +50 for level 5.
        var reward = new PillButton("", Hue.Reward) { CostsAd = true, Icon = Icons.Diamond }
            .Named("NewFishReward").Sized(400, 124);
        var claim = new PillButton("CLAIM", Hue.Go).Sized(300, 96);
        // The fish starts at scale 0 inside a node scaled by 1.6, so growing to 0.5 shows it at
        // 0.8. The bobbing belongs to that outer node and leaves the fish's own scale to the
        // popup. The stats are centred at 420 + 240 = 660, which puts their left edge at 420.
        var panel = new Node
        {
            new Sunburst(1150).Colored(Palette.Surface).At(0, 70),
            Effects.ConfettiRain(App.Screen.CanvasSize),
            new Ribbon("NEW FISH!", Hue.Reward).Scaled(1.2f).At(0, 410),
            new Node { new FishPicture().Scaled(0).As(out var fish) }.Scaled(1.6f).At(0, 100).Posed(Motion.Bob(10, 2.4f)),
            new Caption("", 60).At(0, -170).As(out var name),
            new Tag("", Hue.Neutral, height: 56).At(0, -242).As(out var tier),
            new Column(gap: 22)
            {
                Stat(Icons.Heart, "HEALTH", out var health),
                Stat(Icons.Fang, "BITE", out var damage),
                Stat(Icons.Coin, "COINS", out var coins),
            }.At(420 + (SideWidth / 2), 0),
            new Node().At(-435, 0).As(out var mrecPos),
            reward.At(0, -352).Posed(Motion.Pulse(0.025f, 1.2f)),
            claim.At(0, -472),
        };

        var canvas = new Popup(Layers.Announcement, PopupMotion.Fade, panel).Submerged();
        var popup = new NewFishPopup
        {
            canvas = canvas,
            newFish = fish,
            mrecPos = mrecPos,
            listData = table,
            diamondText = reward.Caption,
            hpText = health,
            damageText = damage,
            coinProductText = coins,
            tierText = tier,
            nameText = name,
            claimBtn = claim,
        };
        reward.Clicked.Add(popup.OnRewardDiamond);
        claim.Clicked.Add(popup.ClosePopup);
        return new Node { canvas, popup };
    }

    /// <summary>
    /// The value needs tags for the colours that NewFishPopup writes. It may be 480 - 140 = 340
    /// wide: 116 go to the icon side and 24 remain at the right.
    /// </summary>
    private static Node Stat(Sprite icon, string title, out Caption value) => new Glass
    {
        new Image(icon).Sized(78).At(Anchor.Left, 60, 0),
        new Caption(title, 20).Colored(Palette.Mist).Docked(Anchor.Left, 116, 26),
        new Caption("", 30).WithTags().NoWiderThan(SideWidth - 140).Docked(Anchor.Left, 116, -16).As(out value),
    }.Sized(SideWidth, 120);
}
