/*
 * Checks how computer-driven fish roam, hunt and flee over simulated seconds in a battle set up by
 * ArenaPlay.Alone. Fish are added with thinks: true so that they steer themselves, then the clock
 * is advanced and their positions, targets or boosts are read.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class TemperamentTests
{
    [Fact]
    public void Every_kind_swims_about_and_stays_in_the_arena()
    {
        using var game = ArenaPlay.Alone();
        game.Hero.ActiveSheild(100);
        game.Arena.foodSpawn.Activate();
        // The fish start 10 apart in a row at height 18, just inside the upper bound of 19.5 that
        // is checked below.
        var fish = Temperaments.All
            .Select((kind, i) => game.AddFish(new(-35 + (10 * i), 18), level: 5, kind, thinks: true)).ToList();
        fish.ForEach(one => one.HealthSystem.HasSheild = true);

        for (var spell = 0; spell < 4; spell++)
        {
            // Positions are sampled once a second. A fish leaves the list when a sample finds it
            // more than 2 from where the spell began, so whoever remains has lingered for all
            // eight seconds.
            var lingering = fish.ConvertAll(one => (one.Node, From: one.Node.Position));
            for (var second = 0; second < 8; second++)
            {
                game.RunFor(1);
                lingering.RemoveAll(one => Vector2.Distance(one.Node.Position, one.From) > 2);
            }

            Assert.Empty(lingering);
            Assert.All(fish, one => Assert.True(new Rect(-38, -19.5f, 38, 19.5f).Contains(one.Node.Position), one.Node.Name));
        }
    }

    [Theory]
    [InlineData("Wanderer", true, false)]
    [InlineData("Avenger", false, false)]
    [InlineData("Avenger", true, true)]
    [InlineData("Hunter", false, true)]
    [InlineData("Stalker", false, true)]
    [InlineData("Ace", false, true)]
    public void Only_the_fierce_and_the_provoked_hunt_a_smaller_player(string kind, bool isBitten, bool hunts)
    {
        using var game = ArenaPlay.Alone(fishLevel: 5);
        game.Hero.Movement.Speed = 0;
        var fish = game.AddFish(new(6, 4), level: 6, Temperaments.All.Single(it => it.Name == kind), thinks: true);
        game.RunFrames();
        fish.isTakeDame = isBitten;
        var controller = fish.Node.Require<AIController>();
        var isHunted = false;
        // A hit counts only while the controller targets the hero, so a chance collision is no
        // hunt. The flag stays set once raised, even if the target changes later.
        game.Hero.HealthSystem.OnTakeDame.Add(_ => isHunted |= controller.Target == game.Hero);
        fish.HealthSystem.HasSheild = true;

        game.RunFor(4.5f);

        Assert.Equal(hunts, isHunted);
    }

    [Fact]
    public void A_bitten_coward_bolts_and_then_calms_down()
    {
        using var game = ArenaPlay.Alone();
        var fish = game.AddFish(new(10, 5), level: 3, Temperaments.Coward, thinks: true);
        var movement = fish.Node.Require<FishMovement>();
        game.RunFrames();

        fish.HealthSystem.TakeDame(1);
        game.RunFrames();

        // RunUntil returns the seconds that passed. The lower bound also fails a fish that never
        // began to boost.
        Assert.InRange(game.RunUntil(() => !movement.isBoosting), 0.5f, 2);
    }
}
