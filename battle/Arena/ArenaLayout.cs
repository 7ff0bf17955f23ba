/*
 * Builds the node tree of one match. Build first makes the parts that several branches share
 * (display, player, backdrops, clams), then hands the same instances to the tree and to the
 * SpawnManager. Match ties the GameController to the display's texts and to a cue on the clock,
 * and Camera makes a view that follows the player within Visible.
 */
namespace Reefrise.Battle;

/// <summary>One match: the camera, the water with all that lives in it, and the display over it.</summary>
public static class ArenaLayout
{
    private const int FirstBossSecondsLeft = 92;

    /// <summary>All that the camera may show.</summary>
    public static readonly Rect Visible = new(-44, -22.5f, 44, 22.5f);

    private static readonly int[] Phases = [120, 104, 88, 62, 42, 23];

    /// <summary>
    /// Keep this symmetric about x = 0, as ArenaEdge draws both nets from Max.X and mirrors one.
    /// The 6 wide net starts at 38.2 and ends at 44.2, just past the visible edge at 44.
    /// </summary>
    private static readonly Rect Water = Visible with { Min = new(-38.2f, Visible.Min.Y), Max = new(38.2f, Visible.Max.Y) };

    private static readonly Vector2[] ClamPlaces = [new(-27, -17), new(-9, -16.6f), new(10, -17.2f), new(28, -16.8f)];

    /// <summary>The spawner starts before the match's controller.</summary>
    public static Node Build()
    {
        var fishTable = GameManager.Instance.FishTable;
        var display = new BattleDisplay();
        var player = PlayerLayout.Build(display, fishTable);
        // Spread into an array because the set is read twice, for the scenery and for the spawner.
        // A lazy query would build a second set that isn't the one in the tree.
        ParallaxBackground[] backdrops = [.. Enum.GetValues<ArenaTheme>().Select(BackdropLayout.Build)];
        PearlItem[] clams = [.. ClamPlaces.Select(PickupLayout.Clam)];
        // Children are evaluated from top to bottom, so the foods, items and fish nodes must come
        // before the SpawnManager that takes them as spawn parents.
        return new Node("Arena")
        {
            Camera(player.Node),
            new Node("Scenery") { backdrops.Select(set => set.Node), new ArenaEdge(Water), clams.Select(clam => clam.Node) }
                .OnLayer(ArenaLayers.Scenery),
            new Node("Foods").OnLayer(ArenaLayers.Pickups).As(out var foods),
            new Node("Items").As(out var items),
            new Node("Fish").As(out var fish),
            player.Node,
            new Node(nameof(SpawnManager))
            {
                new SpawnManager
                {
                    player = player,
                    listData = fishTable,
                    numFishMax = 15,
                    numFoodMax = 52,
                    fishType = [.. Temperaments.All.Select(kind => new FishTemplate(() => FishLayout.ComputerFish(kind)))],
                    foodPrefabs = [PickupLayout.Shrimp, PickupLayout.Jelly, PickupLayout.Minnow],
                    bossPrefab_1 = () => FishLayout.Boss(Temperaments.Prowler),
                    bossPrefab_2 = () => FishLayout.Boss(Temperaments.Charger),
                    listItems = Array.ConvertAll(Enum.GetValues<CombatItem.Type>(), ItemTemplate),
                    bgList = backdrops,
                    pearlItems = clams,
                    fishSpawn = fish,
                    foodSpawn = foods,
                    itemSpawn = items,
                },
            },
            Match(display),
            display,
        };
    }

    /// <summary>
    /// Binds one type to a factory, so that nothing is built until the spawner calls it.
    /// </summary>
    private static Func<Node> ItemTemplate(CombatItem.Type type) => () => PickupLayout.Item(type);

    private static Node Match(BattleDisplay display)
    {
        var match = new GameController
        {
            phases = Phases,
            countText = display.Clock,
            startCountText = display.Countdown,
            bossCommingText = display.BossNotice,
        };
        return new Node(nameof(GameController)) { match, new ClockCue(FirstBossSecondsLeft, match.OnBossSpawnWave_1) };
    }

    private static Camera Camera(Node player)
    {
        var lens = new FollowLens { Follow = player, Confines = Visible };

        // The cap lies beyond any size that a level asks for, so that a boost never makes the view jump.
        var setup = new CameraSetup { virtualCamera = lens, orignSize = 5.1f, camHeight = 0.95f, maxSize = 100 };
        // ParallaxCamera must stay on this node: the backdrop layers require it from the main
        // camera whenever they work out their pose.
        return new Camera { lens, setup, new BoxCollider(Vector2.Zero), new ParallaxCamera() };
    }
}
