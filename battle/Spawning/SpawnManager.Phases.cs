namespace Reefrise.Battle;

// Which computer fish come when.
public sealed partial class SpawnManager
{
    /// <summary>Only a player's fish nearly as large as the arena could use them all up.</summary>
    private const int MostPlaceDraws = 100;

    private Routine? currentSpawnCoro;

    private static Draw OpeningTypes => new(0, 1);

    private static Draw OpeningLevels => new(0, Saved.fishLevel + 1);

    private int PlayerLevel => player.ExpSystem.Level;

    public void FisrtPhase() => StartPhase(FirstCoro());

    public void SecondPhase() => StartPhase(SpawnCoro(1.25f, types: new(1, 2), levels: new(PlayerLevel / 4, PlayerLevel - 2)));

    public void ThirdPhase() => StartPhase(SpawnCoro(1, types: new(3, 4), levels: new(PlayerLevel / 4, PlayerLevel - 2)));

    public void FourthPhase() => StartPhase(SpawnCoro(0.8f, types: new(5, 6), levels: new(PlayerLevel / 2, PlayerLevel + 1)));

    public void FifthPhase() => StartPhase(SpawnCoro(0.8f, types: new(2, 3), levels: new(PlayerLevel / 2, PlayerLevel + 2)));

    public void LastPhase()
    {
        numFishMax = (int)(numFishMax * 0.6f);
        StartPhase(LastCoro());
    }

    public void SpawnFish()
    {
        if (fishSpawn.Exists())
        {
            var fish = AddFish(OpeningTypes, RandomPosInBound());
            fish.SetLevel(OpeningLevels.Next());
            KeepOffPlayer(fish);
        }
    }

    /// <summary>Adds a fixed set of fish without levels, which is the more varied the more battles have been played.</summary>
    public void InitializeFish()
    {
        Action opening = Saved.playCount switch
        {
            1 => OnPlayFirstTime,
            2 => OnPlaySecondTime,
            3 => OnPlayThirdTime,
            _ => OnPlayFourthTime,
        };
        opening();
    }

    public void OnPlayFirstTime() => AddSet((numFishMax, OpeningTypes));

    public void OnPlaySecondTime() => AddSet((4, OpeningTypes), (4, new(2, 3)), (2, new(4, 4)));

    public void OnPlayThirdTime() => AddSet((4, OpeningTypes), (3, new(2, 3)), (2, new(4, 5)), (1, new(6, 6)));

    public void OnPlayFourthTime() => AddSet((4, OpeningTypes), (3, new(2, 3)), (2, new(4, 5)), (1, new(6, 7)));

    /// <summary>An index into <see cref="fishType"/>, drawn by the templates' rates.</summary>
    public int GetRandomItemIndex()
    {
        var drawn = App.Random.Range(0, fishType.Sum(type => type.rate));
        return Math.Max(0, Array.FindIndex(fishType, type => (drawn -= type.rate) < 0));
    }

    private void StartPhase(IEnumerable<Wait> steps)
    {
        currentSpawnCoro?.Stop();
        currentSpawnCoro = StartRoutine(steps);
    }

    private IEnumerable<Wait> FirstCoro() => TopUp(OpeningTypes, () => OpeningLevels, seconds: new(5, 7));

    private IEnumerable<Wait> LastCoro() =>
        TopUp(types: new(6, 7), () => new(PlayerLevel - 2, PlayerLevel + 4), seconds: new(3, 4));

    /// <summary>Adds fish for as long as there is room.</summary>
    private IEnumerable<Wait> TopUp(Draw types, Func<Draw> levels, Draw seconds)
    {
        while (true)
        {
            yield return GameController.UntilPlaying;
            yield return Wait.Seconds(seconds.Next());
            if (lstFish.Count < numFishMax)
            {
                AddFish(types, RandomOutCameraPos()).SetLevel(levels().Next());
            }
        }
    }

    /// <summary>Keeps adding fish; in a full arena each takes the place of one that nobody sees.</summary>
    private IEnumerable<Wait> SpawnCoro(float capShare, Draw types, Draw levels)
    {
        var cap = (int)(numFishMax * capShare);
        while (true)
        {
            yield return GameController.UntilPlaying;
            yield return Wait.Seconds(App.Random.Range(3f, 6f));
            if (lstFish.Count >= cap)
            {
                lstFish.FindLast(fish => fish != player && !fish.IsInCam())?.HealthSystem.Die();
            }

            AddFish(types, RandomOutCameraPos()).SetLevel(levels.Next());
        }
    }

    private void AddSet(params (int Count, Draw Types)[] groups)
    {
        foreach (var types in groups.SelectMany(group => Enumerable.Repeat(group.Types, group.Count)))
        {
            KeepOffPlayer(AddFish(types, RandomPosInBound()));
        }
    }

    /// <summary>Draws an opening fish's place again while it would lie on the player's fish, or bite it at once.</summary>
    private void KeepOffPlayer(FishAI fish)
    {
        var clearance = (fish.Length + player.Length) / 2;
        for (var draw = 0; draw < MostPlaceDraws && Vector2.Distance(fish.Node.Position, player.Node.Position) < clearance; draw++)
        {
            fish.Node.Position = RandomPosInBound();
        }
    }

    private FishAI AddFish(Draw types, Vector2 position)
    {
        var fish = Create<FishAI>(fishType[types.Next()].Build, fishSpawn, position);
        lstFish.Add(fish);
        return fish;
    }

    /// <summary>A whole number between two bounds, both included.</summary>
    private readonly record struct Draw(int Least, int Most)
    {
        public int Next() => App.Random.Range(Least, Most + 1);
    }
}
