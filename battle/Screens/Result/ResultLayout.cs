/*
 * Builds the node tree of the result screen and hands its moving pieces to a PlayerResult
 * component. The reward panel and the fish are made first because later pieces need them: the
 * laurels and the blush hang on the fish, and the coin animation takes the two balance icons. The
 * canvas starts transparent and inactive, until PlayerResult.OpenPopup activates it, fades it in
 * and slides the statistics, the reward and the fish's frame to their places.
 */
namespace Reefrise.Battle;

/// <summary>The player's fish in the light, between the statistics and the reward. All three come in from off screen.</summary>
internal static class ResultLayout
{
    /// <summary>
    /// The statistics, the advertisement's frame, its ropes and its position marker share this X,
    /// so the whole column moves with it.
    /// </summary>
    private const float LeftX = 390;
    private const float MrecTop = -618;

    /// <summary>From the fish's eye to the blush on its cheek, in the picture's units.</summary>
    private static readonly Vector2 Cheek = new(-40, -50);

    public static Node Build()
    {
        var user = GameManager.Instance.userData;
        var reward = RewardPanelLayout.Build(out var coins, out var diamonds);
        var fish = new FishPicture().Sized(490, 368).At(-32, -20).Posed(Motion.Bob(12, 2.6f));
        // The glow is a child of the fish, so it bobs along with it and EyeAnchor can place it in
        // the picture's units.
        fish.Add(new Image(UiArt.Glow).Colored(Palette.Loss.WithAlpha(0.9f)).Sized(112, 64).With(new EyeAnchor(fish, Cheek)));
        var stage = ScreenParts.Stage(
            new Image(UiArt.Glow).Sized(900).Colored(Palette.Surface.WithAlpha(0.8f)).At(-30, 0),
            new Sunburst(1200).Colored(Palette.Surface.WithAlpha(0.8f)).At(-30, 0),
            new Node
            {
                new Laurels(fish).At(-30, 0),
                fish,
                Loot(Icons.Coin, -214, 216, size: 68, phase: 0),
                Loot(Icons.Diamond, 156, 232, size: 60, phase: 0.3f),
                Loot(Icons.Diamond, -196, -244, size: 52, phase: 0.8f),
                Loot(Icons.Coin, 140, -232, size: 60, phase: 0.6f),
                Effects.Sparkles(new Vector2(520, 720), count: 10),
                NamePlate(user).At(-30, -360),
            }.At(-1700, 0).As(out var fishFrame),
            ScreenParts.MrecFrame().Docked(Anchor.Top).At(Anchor.TopLeft, LeftX, MrecTop + 26),
            Rope(LeftX - 150),
            Rope(LeftX + 150),
            new Node().At(Anchor.TopLeft, LeftX, MrecTop).As(out var mrecPos),
            StatisticsLayout.Build().At(Anchor.TopLeft, LeftX, 620).As(out var statistics),
            reward.At(Anchor.Right, 760, -14));

        var canvas = new Canvas(Layers.Prize + 1) { Backdrops.DeepWater(), stage };
        // PlayerResult sits beside the canvas, not inside it, so that it can hear OnShowResult
        // while the canvas is still inactive.
        return new Node("Result")
        {
            canvas.Solid().Set(it => it.IsOpaque = true).Faded(0).Inactive(),
            CoinAnimLayout.Build(coins, diamonds),
            new PlayerResult
            {
                canvas = canvas,
                leftPopup = statistics,
                rightPopup = reward,
                fishSkin = fish,
                fishAnim = fishFrame,
                mrecPos = mrecPos,
            },
        };
    }

    private static Node Rope(float x) => new Image("battle/rope").At(Anchor.TopLeft, x, MrecTop + 66);

    /// <summary>
    /// The tilt follows from x, so pieces on opposite sides lean opposite ways: -214 gives about 18
    /// degrees and 156 gives -13.
    /// </summary>
    private static Node Loot(Sprite icon, float x, float y, float size, float phase) =>
        new Image(icon).Sized(size).At(x, y).Rotated(-x / 12).Posed(Motion.Bob(10, 2.2f, phase));

    /// <summary>The player's name and flag, after the level that the fish has reached in this battle.</summary>
    private static Node NamePlate(UserData user) => new Glass
    {
        new Image(Flags.Of(user.flag)).Sized(74, 52).At(Anchor.Left, 104, 0),
        new Caption(user.userName, 34).Colored(Palette.Gain).Stretched(152, 8, 30, 10).NoSmallerThan(TextStyles.LeastSize),
        new FishLevelBadge().Sized(104).At(Anchor.Left, 6, 0).With(new ReachedLevel()),
    }.Sized(480, 84);

    private sealed class ReachedLevel : Component
    {
        protected override void OnCreate()
        {
            // Read once, on creation, so the player's fish and its plate must still exist by then.
            var reached = SpawnManager.Instance.player.Parts.Plate.levelText;
            Node.Require<FishLevelBadge>().Set(it => (it.Level, it.Rarity) = (reached.Level, reached.Rarity));
        }
    }
}
