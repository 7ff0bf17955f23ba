using static Reefrise.Home.CharacterInforItem;

namespace Reefrise.Home;

/// <summary>The list of all fish, in which an owned one can be made the battle fish.</summary>
public sealed class SelectCharacterPopup : Component
{
    public required Showcase showcase { get; init; }

    public required LevelMergeListData listData { get; init; }

    public required Func<CharacterInforItem> itemPrefabs { get; init; }

    /// <summary>The special fish, which shows only once it is owned.</summary>
    public required CharacterInforItem dailyRewardItem { get; init; }

    /// <summary>The levels go in before whatever this already holds.</summary>
    public required Node contentPos { get; init; }

    public required ScrollView scroll { get; init; }

    public float duration { get; init; } = 0.25f;

    /// <summary>Level 1 first.</summary>
    public List<CharacterInforItem> listItem { get; } = [];

    /// <summary>The index of the row in use, or -1 for the special fish.</summary>
    public int currentIndex { get; private set; }

    private static UserData Player => GameManager.Instance.userData;

    public void Initialize()
    {
        foreach (var fish in listData.listLevelData)
        {
            var item = itemPrefabs();
            contentPos.Add(item.Node);
            item.Node.SetSiblingIndex(listItem.Count);
            Fill(item, fish);
            listItem.Add(item);
        }

        Fill(dailyRewardItem, listData.specialData);
        OnChangeSkin(Player.fishLevel);
    }

    public void OpenPopup()
    {
        // The viewer's arrows change the battle fish without telling anyone.
        OnChangeSkin(Player.fishLevel);
        scroll.ScrollTo((currentIndex < 0 ? dailyRewardItem : listItem[currentIndex]).Node);
        showcase.Open(duration);
    }

    public void ClosePopup() => showcase.Close(duration);

    /// <param name="level">The fish now in use; outside the table for the special fish.</param>
    public void OnChangeSkin(int level)
    {
        if (currentIndex < 0 && !listData.IsSpecial(level))
        {
            Log.Info("Unlock!!");
        }

        currentIndex = listData.IsSpecial(level) ? -1 : level - 1;
        for (var i = 0; i < listItem.Count; i++)
        {
            var isOwned = Player.Owns(listData.listLevelData[i]);
            listItem[i].Show(i == currentIndex ? State.USING : isOwned ? State.UNLOCKED : State.LOCK);
        }

        dailyRewardItem.Show(currentIndex < 0 ? State.USING : State.UNLOCKED);
        dailyRewardItem.Node.SetActive(currentIndex < 0 || Player.Owns(listData.specialData));
    }

    protected override void OnStart()
    {
        Initialize();
        Listen(ChooseCharacter.OnChangeSkin, OnChangeSkin);
        Listen(ChooseCharacter.OnGetNewSkin, OnChangeSkin);
    }

    private static void Fill(CharacterInforItem item, ObjectData fish) =>
        item.Initialize(fish.skinID, fish.fishName, fish.level, fish.health, fish.damage, fish.type, State.UNLOCKED);
}
