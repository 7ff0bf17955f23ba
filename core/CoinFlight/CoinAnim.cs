namespace Reefrise.Core;

/// <summary>
/// Icons burst out at a point and fly to their counter. It also pays the amount, so its caller must not. The amount is
/// credited and saved as the effect starts, so that a kill in the flight loses nothing; the counters show it a share with
/// each landing, by leaving out what is still in the air. A prize that is won before it is shown is held: credited and
/// saved at once, but left out of its counter until its flight.
/// </summary>
public sealed class CoinAnim : Singleton<CoinAnim>
{
    // The lengths of the steps, in units of the speed.
    private const float GrowLength = 0.1f;
    private const float ScatterLength = 0.9f;
    private const float FlightLength = 0.7f;
    private const float DeparturesLength = 0.5f;
    private const float RestDelay = 0.2f;

    /// <summary>A burst of fewer icons than this comes twice as fast.</summary>
    private const int FullBurst = 10;

    private readonly Queue<Node> coinsQueue = new();
    private readonly Queue<Node> diamondsQueue = new();
    private readonly List<Payout> coinPayouts = [];
    private readonly List<Payout> diamondPayouts = [];
    private Currency? coinCurrency;
    private Currency? diamondCurrency;

    public required Func<Node> animatedCoinPrefab { get; init; }

    public required Func<Node> animatedDiamondPrefab { get; init; }

    public required Node coinTarget { get; init; }

    public required Node diamondTarget { get; init; }

    public required Node coinHolder { get; init; }

    public required Node diamondsHolder { get; init; }

    public required int maxCoins { get; init; }

    public int maxDiamonds { get; init; } = 10;

    public required Ease easeType { get; init; }

    /// <summary>How far the icons scatter each way, in world units.</summary>
    public required float spread { get; init; }

    /// <summary>Stretches the effect: a larger value is slower.</summary>
    public float speed { get; init; } = 1;

    /// <summary>The coins that are credited already but still on their way to the counter.</summary>
    public double CoinsInTheAir => Unlanded(coinPayouts);

    /// <inheritdoc cref="CoinsInTheAir"/>
    public int DiamondsInTheAir => (int)Unlanded(diamondPayouts);

    /// <summary>The coins that are credited already, and that no flight has shown yet.</summary>
    public double CoinsHeld { get; private set; }

    /// <inheritdoc cref="CoinsHeld"/>
    public int DiamondsHeld { get; private set; }

    /// <summary>A coin balance as its counter shows it, while coins are held or fly to it.</summary>
    public static double ShownCoins(double balance) =>
        balance - Math.Min(Live is { } effect ? effect.CoinsInTheAir + effect.CoinsHeld : 0, balance);

    /// <inheritdoc cref="ShownCoins"/>
    public static int ShownDiamonds(int balance) =>
        balance - Math.Min(Live is { } effect ? effect.DiamondsInTheAir + effect.DiamondsHeld : 0, balance);

    private Currency CoinCurrency =>
        coinCurrency ??= new(coinsQueue, coinTarget, BurstSeconds: speed, coinPayouts, GameManager.OnMoneyChange);

    private Currency DiamondCurrency =>
        diamondCurrency ??= new(diamondsQueue, diamondTarget, BurstSeconds: 1, diamondPayouts, GameManager.OnDiamondChange);

    /// <param name="amount">The number of icons.</param>
    public void AddCoins(Vector2 collectedCoinPosition, int amount, double addCoin, Action? OnAnimationComplete = null) =>
        StartRoutine(Animate(collectedCoinPosition, amount, addCoin, OnAnimationComplete)).KeepsAwake();

    /// <param name="amount">The number of icons.</param>
    public void AddDiamonds(
        Vector2 collectedDiamondPosition, int amount, double addDiamond, Action? OnAnimationComplete = null) =>
        StartRoutine(AnimateDiamond(collectedDiamondPosition, amount, addDiamond, OnAnimationComplete)).KeepsAwake();

    public IEnumerable<Wait> Animate(Vector2 point, int amount, double addCoin, Action? onComplete = null)
    {
        var coins = Money.Coins(addCoin);
        var flight = Book(CoinCurrency, coins, point, amount, onComplete);
        GameManager.Instance.AddCoin(coins);
        return flight;
    }

    public IEnumerable<Wait> AnimateDiamond(Vector2 point, int amount, double addDiamond, Action? onComplete = null)
    {
        var diamonds = Money.Diamonds(addDiamond);
        var flight = Book(DiamondCurrency, diamonds, point, amount, onComplete);
        GameManager.Instance.AddDiamond(diamonds);
        return flight;
    }

    /// <summary>Credits and saves coins at once, which their counter leaves out until <see cref="AddHeldCoins"/>.</summary>
    public void HoldCoins(double coins)
    {
        var held = Money.Coins(coins);
        CoinsHeld += held;
        GameManager.Instance.AddCoin(held);
    }

    /// <inheritdoc cref="HoldCoins"/>
    public void HoldDiamonds(int diamonds)
    {
        var held = Money.Diamonds(diamonds);
        DiamondsHeld += held;
        GameManager.Instance.AddDiamond(held);
    }

    /// <summary>Flies in all the coins that are held, crediting nothing more.</summary>
    /// <param name="amount">The number of icons.</param>
    public void AddHeldCoins(Vector2 from, int amount)
    {
        var flight = Book(CoinCurrency, CoinsHeld, from, amount, onComplete: null);
        CoinsHeld = 0;
        StartRoutine(flight).KeepsAwake();
    }

    /// <inheritdoc cref="AddHeldCoins"/>
    public void AddHeldDiamonds(Vector2 from, int amount)
    {
        var flight = Book(DiamondCurrency, DiamondsHeld, from, amount, onComplete: null);
        DiamondsHeld = 0;
        StartRoutine(flight).KeepsAwake();
    }

    public void Test() => AddCoins(Vector2.Zero, amount: 10, addCoin: 1000);

    // Not on start: a screen that starts before this one may already pay a reward.
    protected override void OnCreate()
    {
        base.OnCreate();
        Fill(coinsQueue, coinHolder, animatedCoinPrefab, maxCoins);
        Fill(diamondsQueue, diamondsHolder, animatedDiamondPrefab, maxDiamonds);
    }

    // What is in the air is the player's already; only its counter has to catch up.
    protected override void OnDisable() => LandOutstanding();

    private static void Fill(Queue<Node> pool, Node holder, Func<Node> template, int count)
    {
        while (pool.Count < count)
        {
            var icon = template().Inactive();
            holder.Add(icon);
            pool.Enqueue(icon);
        }
    }

    // The counters ask for this with every change of a balance, so it walks the list without a new enumerator.
    private static double Unlanded(List<Payout> payouts)
    {
        var unlanded = 0.0;
        foreach (var payout in payouts)
        {
            unlanded += payout.Unlanded;
        }

        return unlanded;
    }

    /// <summary>Counts an amount as in the air from now on, and returns the flight that lands it.</summary>
    private IEnumerable<Wait> Book(Currency currency, double total, Vector2 point, int amount, Action? onComplete)
    {
        var payout = new Payout(total, amount, currency.Changed.Raise);
        currency.Payouts.RemoveAll(earlier => earlier.IsPaid);
        currency.Payouts.Add(payout);
        return Fly(currency, point, amount, payout, onComplete);
    }

    private IEnumerable<Wait> Fly(Currency currency, Vector2 point, int amount, Payout payout, Action? onComplete)
    {
        List<Node> icons = [];
        for (var i = 0; i < amount; i++)
        {
            if (currency.Pool.TryDequeue(out var icon))
            {
                icons.Add(icon);
                Burst(icon, point);
                yield return Wait.Seconds(currency.BurstSeconds / (amount < FullBurst ? 2 * amount : amount));
            }
        }

        foreach (var icon in icons)
        {
            icon.FlyTo(currency.Target.Position, speed * FlightLength, easeType).Then(() => Land(icon, currency, payout));
            yield return Wait.Seconds(speed * DeparturesLength / amount);
        }

        yield return Wait.Seconds(speed * RestDelay);
        payout.PayRest(withShares: Math.Max(0, amount - icons.Count));
        onComplete?.Invoke();
    }

    private void Burst(Node icon, Vector2 point)
    {
        icon.Activate();
        icon.SetScale(0);
        icon.Position = point;
        var offset = new Vector2(App.Random.Range(-spread, spread), App.Random.Range(-spread, spread));
        icon.ScaleTo(1, speed * GrowLength).Then(() =>
        {
            AudioManager.Live?.PlayCoinSell();
            icon.FlyTo(point + offset, speed * ScatterLength);
        });
    }

    private static void Land(Node icon, Currency currency, Payout payout)
    {
        icon.Deactivate();
        currency.Pool.Enqueue(icon);
        AudioManager.Live?.PlayCoinUp();
        payout.PayShare();
    }

    private void LandOutstanding()
    {
        foreach (var payout in coinPayouts.Concat(diamondPayouts).ToList())
        {
            payout.PayAll();
        }

        if ((CoinsHeld, DiamondsHeld) != (0, 0))
        {
            (CoinsHeld, DiamondsHeld) = (0, 0);
            GameManager.OnMoneyChange.Raise();
            GameManager.OnDiamondChange.Raise();
        }
    }

    private sealed record Currency(Queue<Node> Pool, Node Target, float BurstSeconds, List<Payout> Payouts, Signal Changed);
}
