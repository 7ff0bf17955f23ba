/*
 * Stages one fish swallowing another in a bare reef scene and photographs it before and after.
 * Swallowing lays out the camera and scenery, and Release puts each fish under the node that holds
 * the FeedingSystem. Only the frames the host then runs move the fish, up to the prey's death.
 */
using Reefrise.Battle;
using Reefrise.Theme;

namespace Reefrise.Tools;

internal static class FeedingShots
{
    [Shot("feeding")]
    public static void Swallowing(Studio studio)
    {
        using var host = new TestHost(studio.Options);
        host.Add(new Camera { OrthographicSize = 8 });
        host.Add(new Node().OnLayer(-1).Holding(ArenaScenery.Layers(ArenaTheme.Reef)));
        var water = host.Add(new Node { new FeedingSystem() });
        Release(water, "11", points: 2400, from: new(6, 3.5f), speed: -1.5f);
        Release(water, "4", points: 350, from: new(-9, 4));
        Release(water, "2", points: 60, from: new(-8, -4.5f));
        Release(water, "5", points: 500, from: new(30, -4));
        // The prey and the 900-point fish released next share y = -2 and head for each other from
        // 9 units apart, so they meet.
        var prey = Release(water, "1", points: 120, from: new(-2, -2));
        Release(water, "6", points: 900, from: new(7, -2), speed: -4);

        host.RunFor(1.1f);
        studio.Take(host);

        host.RunUntil(() => prey.IsDead);
        host.RunFor(0.15f);
        studio.Take(host, "swallowed");
    }

    /// <param name="speed">To the right, or to the left if negative.</param>
    private static AIFish Release(Node water, string skin, int points, Vector2 from, float speed = 1)
    {
        var fish = AIFishLayout.Build(skin, points);
        water.Add(fish.Node.At(from));
        var movement = fish.Node.Require<FishMovement>();
        // Speed takes the magnitude and the move vector keeps the sign: -4 gives speed 4, heading
        // left.
        movement.Speed = MathF.Abs(speed);
        movement.SetMoveVector(new Vector2(speed, 0));
        return fish;
    }
}
