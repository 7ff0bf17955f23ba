/*
 * Assembles an AIFish from a turning body, a collider of radius 0.6 and a plate for its name and
 * points. The parts come first, because the fish takes them as init values. The plate's texts
 * start empty and are filled when the fish runs OnCreate.
 */
namespace Reefrise.Battle;

/// <summary>The node of an <see cref="AIFish"/>, which lies still until something steers it.</summary>
public static class AIFishLayout
{
    private const float Length = 2;

    public static AIFish Build(string skin, int points)
    {
        var root = new Node(nameof(AIFish))
        {
            new Body(),
            new CircleCollider(Length * 0.3f) { Layer = PhysicsLayers.AIFish, Tag = Tags.FishAI },
            new Node("Body")
            {
                new BodyFlip
                {
                    Effects.BoostTrail().Spanning(Length).Inactive().As(out var trail),
                    new FishPicture(skin).Spanning(Length).As(out var picture),
                }.Rotated(90).As(out var bodyFlip),
            }.As(out var body),
            new Node
            {
                new Caption("", 24).At(0, 62).As(out var name),
                new Tag("", Hue.Reward, height: 44).At(0, 18).As(out var score),
            }.OnLayer(ArenaLayers.NamePlates).At(0, Length * 0.38f).As(out var plate),
        }.Sized(Length);
        plate.DrawPose = Legible.On(root);

        // The animator has to exist before the movement, the indicator and the fish, which all
        // share this one.
        var anim = picture.Carry(new FishAnim());
        // Point is set in the initializer, so OnCreate finds it when it scales the fish and writes
        // its label.
        return root.Carry(new AIFish
        {
            Point = points,
            fishAnim = anim,
            fishMovement = root.Carry(new AIMovement(new MovementParts(root.Require<Body>(), body, bodyFlip, trail, anim))),
            pointText = score.Caption,
            pointerText = root.Carry(new Indicator { pointer = new FishPointer(root), renderer = anim }).pointer,
            fishNameText = name,
        });
    }
}
