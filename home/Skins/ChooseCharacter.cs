namespace Reefrise.Home;

/// <summary>The large viewer of the battle fish. Every change of that fish, and every fish won, is recorded here.</summary>
public sealed class ChooseCharacter : Component
{
    /// <summary>A fish has been won, and becomes the battle fish. A level beyond the table stands for the special fish.</summary>
    public static readonly Signal<int> OnGetNewSkin = new();

    /// <summary>The player chose an owned level, or <see cref="LevelMergeListData.SpecialLevel"/>.</summary>
    public static readonly Signal<int> OnChangeSkin = new();

    private const int SpecialFishLevel = 0;

    private bool canSwap = true;

    public required FishPicture _skin { get; init; }

    public required FishPlaque plaque { get; init; }

    public required LevelMergeListData listData { get; init; }

    public float duration { get; init; } = 0.5f;

    public Ease easeType { get; init; } = Ease.InOutBack;

    /// <summary>The place of the battle fish among <see cref="AllFish"/>.</summary>
    public int currentIndex => listData.IsSpecial(Player.fishLevel) ? listData.listLevelData.Length : Player.fishLevel - 1;

    private static UserData Player => GameManager.Instance.userData;

    /// <summary>The levels upwards, then the special fish. The arrows step over those that are not owned.</summary>
    private IEnumerable<ObjectData> AllFish => listData.listLevelData.Append(listData.specialData);

    public void Initialize()
    {
        _skin.Skin = Player.SkinInUse;
        plaque.Show(listData.BattleFish(Player.fishLevel));
    }

    /// <summary>The place of the skin in use among the owned ones, in the order in which they were won.</summary>
    public int CurrentSkinIndex() => Math.Max(0, Array.IndexOf(Player.UnlockSkins, Player.SkinInUse));

    public void NextSkin() => StepTo(AllFish.Skip(currentIndex + 1).FirstOrDefault(Player.Owns));

    public void PreviousSkin() => StepTo(AllFish.Take(currentIndex).LastOrDefault(Player.Owns));

    public void OnUpSkin(int level)
    {
        Player.AddSkin(listData.BattleFish(level).skinID);
        Player.AddFish(listData.IsSpecial(level) ? SpecialFishLevel : level);
        Equip(level);
        ShopFish.Instance.UpdateChangeFishBtn(level);
    }

    public void OnSwapSkin(int level) => Equip(Math.Max(SpecialFishLevel, level));

    protected override void OnStart()
    {
        Initialize();
        Listen(OnGetNewSkin, OnUpSkin);
        Listen(OnChangeSkin, OnSwapSkin);
    }

    private void StepTo(ObjectData? fish)
    {
        if (!canSwap || fish is null)
        {
            return;
        }

        canSwap = false;
        Log.Info(fish == listData.specialData ? "Swap Special" : $"{currentIndex}");
        Equip(Math.Max(SpecialFishLevel, fish.level)).Then(() => canSwap = true);
    }

    private Tween Equip(int fishLevel)
    {
        GameManager.Instance.OnChangeBattleFish(listData.BattleFish(fishLevel).skinID, fishLevel);
        Initialize();
        _skin.SetScale(0);
        return _skin.ScaleTo(1, duration, easeType);
    }
}
