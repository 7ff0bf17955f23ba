/*
 * Builds the node trees for food, power-ups, meat and clams, and wires each component to the
 * pictures and colliders it works with. The public methods each return something new, ready to be
 * placed. Food, meat and clams rely on what is set here: the start scale, the active state and the
 * way a picture points are all assumed by Food, ListMeat, Pearl and PearlItem.
 */
namespace Reefrise.Battle;

/// <summary>The nodes of what can be taken in the arena. Sizes are arena units.</summary>
public static class PickupLayout
{
    private const float FoodSize = 2.1f;
    private const float MeatSize = 0.62f;
    private const int ChunksPerFish = 3;
    private const float ItemSize = 1.7f;
    private const float ClamSize = 3.6f;

    /// <summary>
    /// HEALING has no arm of its own and falls to the last one, as would a type added later without
    /// an icon.
    /// </summary>
    public static Sprite IconOf(CombatItem.Type type) => type switch
    {
        CombatItem.Type.SHIELD => Icons.ItemShield,
        CombatItem.Type.BOOST => Icons.ItemBoost,
        CombatItem.Type.DESTROYER => Icons.ItemDestroyer,
        CombatItem.Type.LEVELDOUBLE => Icons.ItemDouble,
        _ => Icons.ItemHealing,
    };

    /// <summary>
    /// Turned by -90 degrees so that the nose points down, as Food.Face expects. The same holds for
    /// the minnow.
    /// </summary>
    public static Node Shrimp() => Food(new Image(Icons.FoodShrimp).Rotated(-90).Posed(Motion.Sway(9, 0.7f, Phase())));

    public static Node Minnow() => Food(new Image(Icons.FoodMinnow).Rotated(-90).Posed(Motion.Sway(6, 0.45f, Phase())));

    /// <summary>
    /// Not turned, because Food skips Face for a jelly and the picture stays upright.
    /// </summary>
    public static Node Jelly() => Food(new Image(Icons.FoodJelly).Posed(Pumping(Phase())), isJelly: true);

    public static Node Item(CombatItem.Type type) => new Node($"{type} item")
    {
        new Body(),
        new CircleCollider(ItemSize * 0.55f) { Senses = PhysicsLayers.Player },
        new CombatItem { type = type, speed = 1.6f },
        new Image(UiArt.Glow).Sized(ItemSize * 2).Faded(0.7f).Posed(Motion.Pulse(0.12f, 1.1f)),
        new Image(IconOf(type)).Sized(ItemSize).Posed(Motion.Sway(9, 1.8f)),
        Effects.Sparkles().Spanning(ItemSize * 1.3f),
    };

    public static Node MeatCluster() => new Node("Meat")
    {
        new ListMeat(),
        Enumerable.Range(0, ChunksPerFish).Select(_ => new Node("Chunk")
        {
            new Body(),
            new CircleCollider(MeatSize / 2) { Layer = PhysicsLayers.Food, Tag = Tags.Meat },
            new Meat(),
            new Image(Icons.Meat).Sized(MeatSize).Posed(Motion.Bob(MeatSize / 12, 2, Phase())),
        }),
    }.OnLayer(ArenaLayers.Pickups);

    /// <summary>A clam on a rock that reaches down to the sea bed.</summary>
    public static PearlItem Clam(Vector2 position)
    {
        // Starts inactive and at scale 0, the state that Pearl.Close also leaves behind, so the
        // first Open grows it like any later one.
        var pearl = new Node("Pearl")
        {
            new CircleCollider(0.6f) { Senses = PhysicsLayers.Player },
            new Image(UiArt.Glow).Sized(3).Posed(Motion.Pulse(0.15f, 1.2f)),
            new Image(Icons.Pearl).Sized(1.5f),
        }.At(0, -0.1f).Scaled(0).Inactive().Carry(new Pearl { pearlText = FloatingTexts.Diamonds });
        return new Node("Clam")
        {
            new Image("battle/clam-rock").Sized(7.2f, 5.4f).Docked(Anchor.Top, 0, -0.6f),
            new Image(Icons.ClamShut).Sized(ClamSize).As(out var shell),
            pearl.Node,
        }.At(position).Inactive().Carry(new PearlItem
        {
            seaShell = shell,
            shellOpen = Icons.ClamOpen,
            shellClose = Icons.ClamShut,
            pearl = pearl,
            radius = 1.4f,
        });
    }

    /// <summary>
    /// Scale 0 lets Food.OnStart grow it to the size it draws.
    /// </summary>
    private static Node Food(Image picture, bool isJelly = false) => new Node("Food")
    {
        new CircleCollider(FoodSize * 0.45f) { Layer = PhysicsLayers.Food, Tag = Tags.Food },
        new Food { foodAnim = picture, isJelly = isJelly, splatEffect = () => Effects.FoodSplat().Spanning(FoodSize) },
        picture.Sized(FoodSize),
    }.Scaled(0);

    /// <summary>
    /// A random start for each picture keeps neighbours from moving in step.
    /// </summary>
    private static float Phase() => App.Random.Value;

    /// <summary>
    /// The axes change in opposite directions: at a wave value of 1 the jelly is 1.08 wide and 0.92
    /// high.
    /// </summary>
    private static Func<Pose> Pumping(float phase) => () =>
        Pose.Rest with { Scale = Vector2.One + (new Vector2(0.08f, -0.08f) * Motion.Wave(1.3f, phase)) };
}
