/*
 * Builds the node tree of a battle fish and gathers the pieces that its behaviour drives into
 * Parts and Movement. The constructor makes the body, mouth, effects and plate but no fish
 * component. ComputerFish and Boss then call Think, which adds senses, movement and a behaviour
 * tree, and add the FishAI or BossFish last. That order matters because the fish takes Parts, and
 * FishAI also the pointer, when it is created.
 */
namespace Reefrise.Battle;

/// <summary>The node of a battle fish. Lengths are arena units at scale 1.</summary>
internal sealed class FishLayout
{
    /// <summary>Growth per level, in tenths. The camera's widening is matched to it.</summary>
    public const float Growth = 1.3f;

    public const float UsualLength = 2.4f;

    /// <summary>
    /// At the boss's scale of 4.8 this makes 8.4 units from nose to tail.
    /// </summary>
    private const float BossLength = 1.75f;

    // As shares of the fish's length.
    private const float BodyRadius = 0.29f;
    /// <summary>
    /// With the usual mouth radius of 0.15 the bite reaches 0.51 of the length from the middle,
    /// just past the nose at 0.5.
    /// </summary>
    private const float MouthOffset = 0.36f;
    private const float PlateHeight = 0.43f;

    private readonly float length;

    /// <param name="mouthRadius">The reach of the bite sensor, as a share of the length.</param>
    public FishLayout(string name, float length, bool isPlayer, float mouthRadius = 0.15f)
    {
        // Kept because Wear and Think size their additions by it after the constructor is done.
        this.length = length;
        var plate = isPlayer ? new NamePlate(Hue.Go, Palette.Gain) { Leads = true } : new NamePlate(Hue.Danger, Palette.Lettering);
        Root = new Node(name)
        {
            new Body(),
            new CircleCollider(length * BodyRadius)
            {
                Layer = isPlayer ? PhysicsLayers.Player : PhysicsLayers.AIFish,
                Tag = isPlayer ? Tags.Player : Tags.FishAI,
            },
            new Node("Body")
            {
                // The body heads along its up axis, and the drawings face right.
                new BodyFlip
                {
                    Effects.BoostTrail().Spanning(length).Inactive().As(out var trail),
                    new FishPicture().Spanning(length).As(out var fish),
                }.Rotated(90).As(out var bodyFlip),
                new Node("Mouth") { new CircleCollider(length * mouthRadius) { Senses = PhysicsLayers.Edible } }
                    .At(0, length * MouthOffset).As(out var mouth),
            }.As(out var body),
            Effects.Bite().Spanning(length * 0.45f).OnLayer(ArenaLayers.Hits).Inactive().As(out var jaws),
            Effects.HitStar().Spanning(length).OnLayer(ArenaLayers.Hits).Inactive().As(out var hit),
            plate.At(0, length * PlateHeight),
        };
        plate.Follow(Root, fish);
        // The bite sensor can be made before there is a fish, since AttackRange looks for its
        // AttackAbleFish only when attackFish is first read.
        Parts = new FishParts
        {
            anim = fish.Carry(new FishAnim()),
            attackAnim = jaws.Carry(new AttackEffectAnim()),
            attackRange = mouth.Carry(new AttackRange()),
            takeDameEffect = hit,
            takeDameTextPrefab = isPlayer ? FloatingTexts.PlayerDamage : FloatingTexts.RivalDamage,
            deadthEffect = Effects.DeathPuff,
            attackEffect = () => Effects.Bite(Effects.BiteFinishOff).Scaled(0.65f),
            splatRed = Effects.Splat,
            meatLst = PickupLayout.MeatCluster,
            Plate = plate,
            Length = length,
        };
        // Uses the animator in Parts, so the fish and its movement drive the same one.
        Movement = new MovementParts(Root.Require<Body>(), body, bodyFlip, trail, Parts.anim);
    }

    public Node Root { get; }

    public FishParts Parts { get; }

    public MovementParts Movement { get; }

    public static Node ComputerFish(Temperament temperament)
    {
        var layout = new FishLayout(temperament.Name, UsualLength, isPlayer: false);
        var pointer = layout.Think(temperament);
        // Growth replaces the default scaleValue of 3, so level 10 gives a scale of 2.3 instead of
        // 4.
        return layout.Root.With(
            new FishAI(layout.Parts) { pointerText = pointer, scaleValue = Growth, AttackSpeed = temperament.AttackSpeed });
    }

    public static Node Boss(Temperament temperament)
    {
        var layout = new FishLayout(temperament.Name, BossLength, isPlayer: false, mouthRadius: 0.1f);
        var pointer = layout.Think(temperament);
        // FishAI works out the threat and the texts from levels and a random name. BossFish has no
        // such code, so they are set here.
        pointer.IsThreat = true;
        pointer.Text = layout.Parts.Plate.nameText.Text = "BOSS";
        layout.Parts.Plate.nameText.Color = Palette.Loss;
        layout.Parts.Plate.Kills.Deactivate();
        return layout.Root.With(new BossFish(layout.Parts) { AttackSpeed = temperament.AttackSpeed });
    }

    /// <summary>Adds an effect of the fish's size, hidden until it is wanted.</summary>
    public ParticleEffect Wear(ParticleEffect effect, bool isBehind = false)
    {
        Root.Add(effect.Spanning(length).Inactive());
        // Index 0 puts the effect before its siblings, and the largest int asks for the place
        // after them.
        effect.SetSiblingIndex(isBehind ? 0 : int.MaxValue);
        return effect;
    }

    /// <summary>Gives the fish its senses, its tree and its pointer.</summary>
    private FishPointer Think(Temperament temperament)
    {
        // CheckAroundRange writes the target into this controller, so both must hold the same
        // instance.
        var controller = Root.Carry(new AIController());
        var sight = new Node("Sight")
        {
            new CircleCollider(length * temperament.Sight) { Senses = PhysicsLayers.Fish },
            new CheckAroundRange { controller = controller },
        };
        // While the sensor is off, CheckAroundRange reports no target. The tree is given this node
        // as well.
        sight.SetActive(temperament.IsWatchful);
        Root.Add(sight);
        // AIFishLayout leaves these speeds at their defaults, but here the temperament sets them.
        Root.Add(new AIMovement(Movement)
        {
            Speed = temperament.Speed,
            RotateSpeed = temperament.RotateSpeed,
            boostMultiply = temperament.BoostMultiply,
        });
        Root.Add(new BehaviourTree(temperament.Tree(sight)));
        return Root.Carry(new Indicator { pointer = new FishPointer(Root), renderer = Parts.anim }).pointer;
    }
}
