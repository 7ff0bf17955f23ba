/*
 * Answers a level-up by filling the panel, opening it and showing the banner, and holds the claim
 * button back for a while. Either the button or a watched advertisement leads to ClosePopup, which
 * hides the banner and starts what follows the announcement. The level kept by Initialize decides
 * both the diamonds and the rating dialog.
 */
namespace Reefrise.Home;

/// <summary>Presents the fish of a new top level against the one before it, and offers diamonds.</summary>
public sealed class NewFishPopup : Component
{
    /// <summary>
    /// The quote mark around colour names in the tags below.
    /// </summary>
    private const char dot = '"';
    private const int DiamondsPerLevel = 10;
    private const int LevelThatAsksForRating = 3;
    private const float ShownScale = 0.5f;

    private int level;
    private Routine? claimDelay;

    public required Popup canvas { get; init; }

    public required FishPicture newFish { get; init; }

    public required Node mrecPos { get; init; }

    public required LevelMergeListData listData { get; init; }

    public required Label diamondText { get; init; }

    public required Label hpText { get; init; }

    public required Label damageText { get; init; }

    public required Label coinProductText { get; init; }

    public required Tag tierText { get; init; }

    public required Label nameText { get; init; }

    public required Node claimBtn { get; init; }

    public float duration { get; init; } = 0.25f;

    public float delayClaimTime { get; init; } = 4.5f;

    public void Initialize(int nextLevel)
    {
        // Needs a level of at least 2, since it compares with the one before: level 5 reads index
        // 3 for the old fish and index 4 for the new.
        var (old, fish) = (listData.listLevelData[nextLevel - 2], listData.listLevelData[nextLevel - 1]);
        level = nextLevel;
        newFish.Skin = fish.skinID;
        diamondText.Text = $"+{nextLevel * DiamondsPerLevel}";
        nameText.Text = fish.fishName;
        (tierText.Text, tierText.Hue) = (UiArt.NameOf((Rarity)fish.type), UiArt.HueOf((Rarity)fish.type));
        hpText.Text = Compared(old.health, fish.health);
        damageText.Text = Compared(old.damage, fish.damage);
        coinProductText.Text = $"{CoinsPerMinute(old)}/m <color={dot}green{dot}> >> {CoinsPerMinute(fish)}/m</color>";
    }

    public void OpenPopup(int nextLevel)
    {
        Initialize(nextLevel);
        // A delay left from an earlier opening would bring the claim button up too soon.
        claimDelay?.Stop();
        claimBtn.Deactivate();
        // The fish and the delay wait for the canvas, so the 4.5 seconds count from the moment it
        // is fully open.
        canvas.Open(duration).Then(() =>
        {
            newFish.ScaleTo(ShownScale, duration, Ease.OutBack);
            claimDelay = StartRoutine(DelayClaimBtn());
        });
        GameManager.Instance.ShowMrec(GameManager.MrecPosition.LEFTCENTER, mrecPos);
    }

    public IEnumerable<Wait> DelayClaimBtn()
    {
        yield return Wait.Seconds(delayClaimTime);
        claimBtn.Scaled(0).Activate();
        claimBtn.ScaleTo(1, duration, Ease.OutBack);
    }

    public void OnRewardDiamond()
    {
        FirebaseManager.Live?.MergeNewFishReward();
        GameManager.Instance.ShowRewardAds(GrantDiamonds, null, "NewFishDiamond");
    }

    public void ClosePopup()
    {
        GameManager.Instance.HideMrec();
        newFish.ScaleTo(0, duration, Ease.InBack);
        // The rating dialog and the break wait until the canvas has closed; at level 3 the dialog
        // is asked for first.
        canvas.Close(duration).Then(() =>
        {
            if (level == LevelThatAsksForRating)
            {
                GameUtils.ShowDialog(PopupController.PopupType.RATE);
            }

            MergeBreak.Offer();
        });
    }

    protected override void OnStart() => Listen(MergeController.OnLevelUp, OpenPopup);

    /// <summary>
    /// The tag is left open, so the colour runs to the end of the text: 10 and 15 give a green
    /// "&gt;&gt; 15", while an equal or lower value turns white.
    /// </summary>
    private static string Compared(int old, int next) => $"{old}<color={dot}{(old < next ? "green" : "white")}{dot}> >> {next}";

    /// <summary>
    /// The gold is what one round of makeGoldTime seconds yields, so 20 gold every 5 seconds makes
    /// 20 * 12 = 240 a minute.
    /// </summary>
    private static string CoinsPerMinute(ObjectData fish) => CustomLib.ToMoney(fish.goldPerSecond * (60 / fish.makeGoldTime));

    private void GrantDiamonds()
    {
        // The same product that the button showed, so the two must change together.
        GameManager.Instance.AddDiamond(level * DiamondsPerLevel);
        ClosePopup();
        FirebaseManager.Live?.MergeNewFishRewardDone();
    }
}
