namespace Reefrise.Home;

/// <summary>The shop's row for the special fish, which is never for sale and shows only once it is owned.</summary>
public sealed class ShopDay7Item : Component
{
    public required ShopRow frame { get; init; }

    public required ShopUseBtn useBtn { get; init; }

    public required ObjectData specialData { get; init; }

    private static UserData Player => GameManager.Instance.userData;

    public void UpdateBtn()
    {
        Node.SetActive(Player.Owns(specialData));
        frame.IsInUse = Player.Uses(specialData);
        useBtn.Show(isOwned: true, Player.Uses(specialData));
    }

    public void OnUseBtnClick()
    {
        if (!Player.Uses(specialData))
        {
            ChooseCharacter.OnChangeSkin.Raise(LevelMergeListData.SpecialLevel);
            ShopFish.Instance.UpdateChangeFishBtn(LevelMergeListData.SpecialLevel);
        }
    }
}
