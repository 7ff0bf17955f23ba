/*
 * Populates the arena and keeps lstFish and lstFood, which spawning, ranking and the end of the
 * battle all share. OnStart lists and places the player, starts the item routine and spawns the
 * opening fish and food; the phase methods then replace one another's spawning routine. Eaten fish
 * and food leave their lists through OnFishEaten and OnFoodEaten, which check for victory and
 * refill the food. When the level ends, both routines are stopped, and a victory also fixes the
 * player's place before the remaining fish die.
 */
namespace Reefrise.Battle;

/// <summary>Fills the arena with fish, food and items, and keeps the ranked list of fish.</summary>
public sealed partial class SpawnManager : Singleton<SpawnManager>
{
    public static readonly Signal<Food> OnDestroyFood = new();
    public static readonly Signal OnFishPointChange = new();

    /// <summary>The opening fish are there.</summary>
    public static readonly Signal OnInitialized = new();

    private const int FirstBattleWithBosses = 2;
    private const int FirstBattleWithClams = 4;
    private const float FoodRefillShare = 0.25f;

    private Routine? spawnItemCoro;
    /// <summary>
    /// Null until a victory, so before that, and after a defeat, PlayerPlace looks the player up in
    /// the live list.
    /// </summary>
    private int? placeAtVictory;

    public static bool AreBossesUnlocked => Saved.playCount >= FirstBattleWithBosses;

    /// <summary>
    /// LastPhase lowers this to 60 percent, so 10 becomes 6, and the phases read it as their cap.
    /// </summary>
    public int numFishMax { get; set; } = 10;

    public int numFoodMax { get; init; } = 15;

    public required Player player { get; init; }

    public required LevelMergeListData listData { get; init; }

    /// <summary>The player and every living computer fish, but no boss.</summary>
    public List<AttackAbleFish> lstFish { get; } = [];

    public List<Food> lstFood { get; } = [];

    /// <summary>
    /// The player's place, counted from 0. After a victory it is the place that the leaderboard gave as the match ended,
    /// before the beaten fish left the list.
    /// </summary>
    public int PlayerPlace => placeAtVictory ?? PlayerIndexInList();

    public required FishTemplate[] fishType { get; init; }

    public required Func<Node>[] foodPrefabs { get; init; }

    public required Func<Node> bossPrefab_1 { get; init; }

    public required Func<Node> bossPrefab_2 { get; init; }

    public required ParallaxBackground[] bgList { get; init; }

    public required Func<Node>[] listItems { get; init; }

    public required PearlItem[] pearlItems { get; init; }

    public float minSpawnItemTime { get; init; } = 15;

    public float maxSpawnItemTime { get; init; } = 20;

    public required Node fishSpawn { get; init; }

    public required Node foodSpawn { get; init; }

    public required Node itemSpawn { get; init; }

    private static UserData Saved => GameManager.Instance.userData;

    public void SpawnBossFirstWave() => SpawnBoss(bossPrefab_1);

    public void SpawnBossSecondWave() => SpawnBoss(bossPrefab_2);

    public void SpawnFood()
    {
        if (lstFood.Count < numFoodMax && foodSpawn.Exists())
        {
            lstFood.Add(Create<Food>(App.Random.Pick(foodPrefabs), foodSpawn, RandomPosInBound()));
        }
    }

    public Food? GetRandomFood() => lstFood.Count > 0 ? App.Random.Pick(lstFood) : null;

    public void OnFoodEaten(Food food)
    {
        lstFood.Remove(food);
        // With a maximum of 15 the limit is 11.25, so the refill starts at 11 pieces or fewer. The
        // loop then runs while i is below 3.75, which is four times, and brings 11 back to 15.
        if (lstFood.Count <= numFoodMax * (1 - FoodRefillShare))
        {
            for (var i = 0; i < numFoodMax * FoodRefillShare; i++)
            {
                SpawnFood();
            }
        }
    }

    public void OnFishEaten(AttackAbleFish fish)
    {
        lstFish.Remove(fish);
        CheckGameSuccess();
    }

    public void CheckGameSuccess()
    {
        // Bosses are not listed, so one that is still alive does not hold back the victory.
        if (lstFish.Count <= 1)
        {
            GameController.Instance.DeclareVictory();
        }
    }

    public void OnLevelComplete()
    {
        StopSpawning();
        SortFishList();
        // The place must be taken after the sort, which makes the index a rank, and before the
        // deaths below, which shorten the list.
        placeAtVictory = PlayerIndexInList();
        // FindAll returns a new list, so the loop is not disturbed when a death removes a fish
        // from lstFish.
        foreach (var fish in lstFish.FindAll(fish => fish != player && !fish.HealthSystem.IsDead()))
        {
            fish.HealthSystem.Die();
        }
    }

    public void OnLevelEnd()
    {
        StopSpawning();
        GameController.Instance.PauseGame();
        AudioManager.Instance.PlayLose();
    }

    protected override void OnStart()
    {
        var shown = App.Random.Pick(bgList);
        Array.ForEach(bgList, background => background.Node.SetActive(background == shown));
        Array.ForEach(pearlItems, clam => clam.Node.SetActive(Saved.playCount >= FirstBattleWithClams));
        Listen(OnDestroyFood, OnFoodEaten);
        Listen(GameController.OnLevelComplete, OnLevelComplete);
        Listen(GameController.OnLevelFail, OnLevelEnd);
        lstFish.Add(player);
        // The routine waits for play to begin before it counts its first delay, so it can start
        // ahead of the opening fish.
        spawnItemCoro = StartRoutine(DropItems());
        // The player must be placed before Spawn, because KeepOffPlayer measures each opening
        // fish's distance from this position.
        player.Node.Position = RandomPosInBound();
        Camera.Main?.Position = player.Node.Position;
        Spawn();
    }

    protected override void OnDestroy()
    {
        lstFish.Clear();
        lstFood.Clear();
    }

    private static T Create<T>(Func<Node> template, Node parent, Vector2 position) where T : class
    {
        // The node gets its position before it joins the parent, so it enters the tree already in
        // place.
        var node = template().At(position);
        parent.Add(node);
        return node.Require<T>();
    }

    private void Spawn()
    {
        for (var i = 0; i < numFishMax; i++)
        {
            SpawnFish();
        }

        // Raised between the two loops, so listeners can count on the opening fish but not yet on
        // the food.
        OnInitialized.Raise();
        for (var i = 0; i < numFoodMax; i++)
        {
            SpawnFood();
        }
    }

    private void SpawnBoss(Func<Node> template)
    {
        if (AreBossesUnlocked)
        {
            // The result is not added to lstFish, so a boss takes no rank and no room under the
            // fish cap.
            Create<BossFish>(template, fishSpawn, RandomOutCameraPos());
        }
    }

    /// <summary>
    /// Stops the current phase's routine and the item drops; both loop without end, so nothing else
    /// here finishes them.
    /// </summary>
    private void StopSpawning()
    {
        currentSpawnCoro?.Stop();
        spawnItemCoro?.Stop();
    }

    private IEnumerable<Wait> DropItems()
    {
        while (true)
        {
            yield return GameController.UntilPlaying;
            yield return Wait.Seconds(App.Random.Range(minSpawnItemTime, maxSpawnItemTime));
            Create<CombatItem>(App.Random.Pick(listItems), itemSpawn, ItemDropPos());
        }
    }
}
