/*
 * Checks in simulated play that food, meat, combat items and pearls pay out once, however often
 * they are taken. Each test starts a game of its own through ArenaPlay, disposes it on leaving,
 * and lets time pass through RunFor, RunFrames or RunUntil. Food, meat and the item are taken by
 * calling their handlers directly, so the result does not depend on steering the fish there.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class PickupTests
{
    [Fact]
    public void Food_pays_once_and_is_refilled_when_a_quarter_is_gone()
    {
        using var game = ArenaPlay.InPlay();
        var (foods, most, hero) = (game.Arena.lstFood, game.Arena.numFoodMax, game.Hero);
        var (first, experience, eaten) = (foods[0], hero.ExpSystem.CurrentExp, hero.FoodCount);
        Assert.All(foods, food => Assert.InRange(food.ExpValue, 5, 25));

        first.OnBeEaten(hero);
        first.OnBeEaten(hero);
        Assert.Equal((experience + first.ExpValue, eaten + 1), (hero.ExpSystem.CurrentExp, hero.FoodCount));

        // Integer arithmetic stops the loop one above three quarters: with a maximum of 50, 37 + 1
        // = 38 pieces remain. The next bite leaves 37 and must bring the refill.
        while (foods.Count > (most * 3 / 4) + 1)
        {
            foods[0].OnBeEaten(hero);
        }

        foods[0].OnBeEaten(hero);
        Assert.Equal(most, foods.Count);
    }

    [Fact]
    public void Meat_scatters_comes_to_rest_heals_once_and_takes_its_cluster_with_the_last_chunk()
    {
        using var game = ArenaPlay.Alone(fishLevel: 12);
        var place = new Vector2(20, 10);
        game.AddFish(place, level: 4).HealthSystem.Die();
        game.RunFor(3);
        var chunks = game.FindAll<Meat>();
        Assert.All(chunks, meat => Assert.Equal(2.5f, Vector2.Distance(place, meat.Node.Position), tolerance: 0.1f));

        game.Hero.HealthSystem.Health = 1;
        // Each chunk is offered twice, yet the sum below allows its 100 health only once.
        chunks.Concat(chunks).ToList().ForEach(meat => meat.OnBeEaten(game.Hero));
        game.RunFrames();

        Assert.Equal(1 + (100 * chunks.Count), game.Hero.HealthSystem.Health);
        Assert.Empty(game.FindAll<ListMeat>());
    }

    [Fact]
    public void An_item_waits_out_a_pause_and_is_taken_once()
    {
        using var game = ArenaPlay.Alone();
        var heard = new List<string>();
        App.Audio.Played += clip => heard.Add(clip.Name);
        // The pause comes first, so the item appears while the match is held; a second later it
        // must still lie at the height it was given.
        game.Match.PauseGame(this);
        var item = game.Add(PickupLayout.Item(CombatItem.Type.SHIELD).At(-4, -1));
        game.RunFor(1);
        Assert.Equal(-1, item.Position.Y);

        game.Match.ContinueGame(this);
        game.RunUntil(() => heard.Contains("effects/item-pop"), within: 2);
        item.Require<CombatItem>().OnTriggerEnter(game.Hero.Node.Require<Collider>());
        game.RunFor(0.3f);

        Assert.Single(heard, "effects/item-pop");
        Assert.True(item.IsDestroyed);
    }

    [Fact]
    public void A_clam_offers_the_player_a_pearl_that_pays_once()
    {
        using var game = ArenaPlay.Alone();
        var clam = game.Arena.pearlItems[1];
        Assert.False(clam.Node.IsLive);
        clam.Node.Activate();
        game.RunFrames(3);
        Assert.Equal(clam.shellOpen, clam.seaShell.Sprite);
        clam.pearl.Open();

        game.Hero.Node.Position = clam.Node.Position + new Vector2(2, 0);
        game.RunFor(1.5f);

        Assert.Equal((10, false), (game.Match.Diamond, clam.pearl.Node.IsActive));
        // With the 1.5 seconds already run, the shell closes about five seconds after the pearl
        // was opened.
        Assert.Equal(3.5f, game.RunUntil(() => clam.seaShell.Sprite == clam.shellClose), tolerance: 0.15f);
    }
}
