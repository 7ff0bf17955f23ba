using static Reefrise.Rewards.SpinDailyItem;

namespace Reefrise.Rewards;

/// <summary>
/// Shows the wheel's prize, to be taken or doubled for an advertisement. The prize is the player's from the moment it is
/// drawn, so it is paid then, before the wheel turns; taking it here only shows it arrive.
/// </summary>
public sealed class SpinRewardPopup : Component
{
    private static readonly Sprite coinSprite = Icons.CoinStack;
    private static readonly Sprite diamondSprite = Icons.DiamondPile;
    private static readonly Sprite giftSprite = Icons.GiftVip;

    private ItemType type;
    private SpinPrize won;
    private bool isNewFish;

    public required Image itemImage { get; init; }

    public required Label priceText { get; init; }

    public required FishPicture skinAnim { get; init; }

    public required Button doubleBtn { get; init; }

    /// <summary>The fish of the SKIN slot.</summary>
    public required ObjectData data { get; init; }

    public required Popup canvas { get; init; }

    public float duration { get; init; } = 0.25f;

    /// <summary>Pays the prize of a slot that has just been drawn, and keeps it for <see cref="OpenPopup"/>.</summary>
    public void Win(ItemType type)
    {
        this.type = type;
        isNewFish = type == ItemType.SKIN && !GameManager.Instance.userData.HasSkin(data.skinID);
        won = SpinPrize.Of(type);
        if (isNewFish)
        {
            ChooseCharacter.OnGetNewSkin.Raise(data.level);
        }
        else
        {
            won.Bank();
        }
    }

    public void OpenPopup(ItemType type)
    {
        StatusBar.Instance.FadeOut();
        canvas.Open(duration);
        AudioManager.Instance.PlaySpinReward();
        this.type = type;

        skinAnim.Skin = data.skinID;
        skinAnim.SetActive(isNewFish);
        itemImage.SetActive(!isNewFish);
        priceText.SetActive(!isNewFish);
        doubleBtn.SetActive(!isNewFish);
        doubleBtn.Interactable = type != ItemType.SKIN;

        priceText.Text = won.Text;
        itemImage.Sprite = won.Kind switch
        {
            SpinPrize.Goods.Coins => coinSprite,
            SpinPrize.Goods.Diamonds => diamondSprite,
            _ => giftSprite,
        };
        itemImage.Size = itemImage.Sprite.Size;
    }

    public void OnReward()
    {
        if (!canvas.IsOpen)
        {
            return;
        }

        if (!isNewFish)
        {
            won.Show(doubled: false);
        }

        ClosePopup();
    }

    /// <summary>An advertisement that is closed early forfeits the doubling, not the prize, which is paid already.</summary>
    public void OnDoubleReward()
    {
        if (type != ItemType.SKIN)
        {
            GameManager.Instance.ShowRewardAds(PayDoubled, OnReward, "DoubleSpin");
        }
    }

    public void ClosePopup()
    {
        StatusBar.Instance.FadeIn();
        canvas.Close(duration);
    }

    private void PayDoubled()
    {
        if (canvas.IsOpen)
        {
            won.Bank();
            won.Show(doubled: true);
            ClosePopup();
            FirebaseManager.Live?.MergeSpinDoubleRewardTracking();
        }
    }
}
