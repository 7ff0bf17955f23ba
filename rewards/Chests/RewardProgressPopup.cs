namespace Reefrise.Rewards;

/// <summary>
/// Shows what a daily chest held: coins from the second chest, a fish from the others. The chest is stored as opened as
/// soon as it opens, so what it holds is paid then too; the claim only lets the coins fly.
/// </summary>
public sealed class RewardProgressPopup : Component
{
    private const int SmallFishChest = 1;
    private const int CoinChest = 2;
    private const int BigFishChest = 3;
    private const double CoinsInPrices = 0.5;

    private static readonly Sprite gift1Sprite = Icons.GiftFree;
    private static readonly Sprite gift2Sprite = Icons.GiftVip;

    private int boxID = SmallFishChest;

    public required Popup canvas { get; init; }

    public required Label valueText { get; init; }

    public required Image giftBox { get; init; }

    public required Node coinImage { get; init; }

    public float duration { get; init; }

    private static double Coins => GameManager.Instance.GetMaxFishPrice() * CoinsInPrices;

    public void OpenPopup(int boxID)
    {
        this.boxID = boxID;
        Pay();
        coinImage.SetActive(boxID == CoinChest);
        giftBox.SetActive(boxID != CoinChest);
        giftBox.Sprite = boxID == BigFishChest ? gift2Sprite : gift1Sprite;
        valueText.Text = boxID == CoinChest ? CustomLib.ToMoney(Coins) : "+1";
        canvas.Panel.Interactable = false;
        canvas.Open(duration).Then(() => canvas.Panel.Interactable = true);
    }

    public void OnClaim()
    {
        if (!canvas.IsOpen)
        {
            return;
        }

        if (boxID == CoinChest)
        {
            CoinAnim.Instance.AddCoins(Vector2.Zero, Grants.FlyingIcons, 0);
        }

        ClosePopup();
    }

    public void ClosePopup() => canvas.Close(duration);

    private void Pay()
    {
        switch (boxID)
        {
            case SmallFishChest:
                DropFish(levelsBelowTop: 3);
                break;
            case CoinChest:
                GameManager.Instance.AddCoin(Coins);
                break;
            case BigFishChest:
                DropFish(levelsBelowTop: 1);
                break;
        }
    }

    private static void DropFish(int levelsBelowTop) =>
        MergeController.Instance.DropExtraFish(Math.Max(1, GameManager.Instance.userData.currentMergeLevel - levelsBelowTop), 1);
}
