namespace Reefrise.Core;

/// <summary>
/// The service that every screen uses. It holds the live records and the tables, and saves after each change that it makes.
/// This file has the currencies and prices.
/// </summary>
public sealed partial class GameManager(GameTables tables) : Singleton<GameManager>
{
    public static readonly Signal OnMoneyChange = new();
    public static readonly Signal OnDiamondChange = new();

    /// <summary>A payment was refused. Its caller is not told, so one that must know checks the balance first.</summary>
    public static readonly Signal OnOutOfMoney = new();

    /// <inheritdoc cref="OnOutOfMoney"/>
    public static readonly Signal OnOutOfDiamond = new();

    private const int TargetFrameRate = 300;
    private const int EarningInPrices = 2;

    private bool isLoaded;

    /// <summary>There is no stand-in until the start-up has read it, since a save would put that in the file's place.</summary>
    public UserData userData
    {
        get => field ?? throw new InvalidOperationException("The player's record has not been loaded yet.");
        private set;
    }

    public LevelMergeListData FishTable => tables.Fish;

    /// <exception cref="DataFileException">The file cannot be opened.</exception>
    public void LoadUserData()
    {
        userData = CustomLib.LoadPlayerData(loaded => RecordRepair.Mend(loaded, FishTable));
        isLoaded = true;
    }

    /// <summary>Follows every change to the player's record, anywhere in the game.</summary>
    public void QuickSave() => CustomLib.SavePlayerData(userData);

    /// <summary>A negative value spends.</summary>
    public void AddCoin(double value)
    {
        var balance = userData._currentCoin + value;
        if (balance is < 0 or double.NaN)
        {
            OnOutOfMoney.Raise();
            return;
        }

        userData._currentCoin = Money.Coins(balance);
        OnMoneyChange.Raise();
        QuickSave();
    }

    /// <summary>A negative value spends.</summary>
    public void AddDiamond(int value)
    {
        var balance = (long)userData._currentDiamond + value;
        if (balance < 0)
        {
            OnOutOfDiamond.Raise();
            return;
        }

        userData._currentDiamond = Money.Diamonds(balance);
        OnDiamondChange.Raise();
        QuickSave();
    }

    /// <summary>The coins that a fish of this level costs now.</summary>
    public double ItemPrice(int level) => tables.Prices.PriceOf(level, userData.playerBuyCount);

    /// <summary>The scale of the chests' and the wheel's coin rewards.</summary>
    public double GetMaxFishPrice() => ItemPrice(userData.currentMergeLevel);

    /// <summary>The scale of what a battle, the flying chest and the coin top-up pay.</summary>
    public double CoinEarning() => EarningInPrices * GetMaxFishPrice();

    protected override void OnStart()
    {
        App.Platform.TargetFrameRate = TargetFrameRate;
        Log.Info($"Screen width: {App.Screen.Width}");
        Log.Info($"Screen height: {App.Screen.Height}");
    }
}
