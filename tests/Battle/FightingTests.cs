/*
 * Checks the rules of combat: experience and levels, bites and their cool-down, death into meat,
 * bosses and kill combos. The first test drives an experience counter alone; the others start a
 * battle with ArenaPlay.Alone. Some let fish bite by contact as time runs, while others call
 * OnFishAttack or OnKillFish directly to fix the order of events.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class FightingTests
{
    private static readonly Vector2 FarOff = new(25, 12);

    [Fact]
    public void One_gain_can_pass_several_levels_and_announces_each_before_itself()
    {
        var experience = new ExpSystem(0);
        List<int> heard = [];
        // Both signals write to one list, so the comparison below also proves that the levels are
        // announced before the gain.
        experience.OnLevelUp.Add(heard.Add);
        experience.OnGainExp.Add(heard.Add);

        experience.GainExp(1060);

        Assert.Equal([1, 2, 3, 4, 1060], heard);
        // Level 4 starts at 1050, so a gain of 1060 leaves 10 of the 450 needed to reach 1500.
        Assert.Equal(("10/450", 90), (experience.DisplayProcess(), experience.GetExpKilled()));
        Assert.Equal([0, 150, 375, 675, 1500, 4875], ((int[])[0, 1, 2, 3, 5, 10]).Select(ExpSystem.ExpLimit));
    }

    [Fact]
    public void A_fish_in_the_mouth_is_bitten_once_a_cool_down_until_it_dies_into_meat()
    {
        using var game = ArenaPlay.Alone();
        game.Hero.Movement.Speed = 0;
        game.RunFor(0.1f);
        var victim = game.AddFish(game.Hero.Node.Position - new Vector2(1.6f, 0), level: 1);

        game.RunFor(game.Hero.AttackSpeed + 0.2f);
        // The time run is one cool-down and a little more, which allows a bite on contact and one
        // after it: 2 x 60 = 120.
        Assert.Equal((400 - 120, true), (victim.HealthSystem.Health, victim.isTakeDame));
        Assert.True(game.Shows("-60"));

        game.RunUntil(() => victim.IsDestroyed, within: 4);
        Assert.Equal((1, 45), (game.Hero.KillCount, game.Hero.ExpSystem.CurrentExp));
        Assert.DoesNotContain(victim, game.Arena.lstFish);
        Assert.All(game.Find<ListMeat>().meatList, meat => Assert.Equal(60, meat.HealthValue));
        Assert.Equal(1, game.Quests.FindDailyUserProgress("D02")?.processCount);
    }

    [Fact]
    public void Of_two_bites_in_one_step_only_the_first_kills_and_the_dead_do_not_bite_back()
    {
        using var game = ArenaPlay.Alone();
        var victim = game.AddFish(FarOff);
        FishAI[] biters = [game.AddFish(FarOff + new Vector2(1.4f, 0.7f)), game.AddFish(FarOff + new Vector2(1.4f, -0.7f))];
        // With 1 health left either bite would kill, so the counts below show whether the second
        // was credited too.
        victim.HealthSystem.Health = 1;

        game.RunFrames(3);
        var health = game.Hero.HealthSystem.Health;
        victim.OnFishAttack(game.Hero);

        Assert.Equal(1, biters.Sum(fish => fish.KillCount));
        Assert.Single(game.FindAll<ListMeat>());
        Assert.Equal(health, game.Hero.HealthSystem.Health);
    }

    [Fact]
    public void Beyond_the_table_a_fish_takes_the_last_row_and_each_level_adds_to_it()
    {
        using var game = ArenaPlay.Alone();
        var fish = game.AddFish(FarOff, level: 14);
        Assert.Equal(("13", 1400, 225), (fish.SkinID, fish.HealthSystem.Health, fish.Damage));

        fish.HealthSystem.TakeDame(500);
        // The gap between two limits is exactly one level. It adds 50 to the maximum and 20 to the
        // damage, and restores 100 health: 1400 - 500 + 100 = 1000. The label runs one ahead of
        // the level, so 15 reads LV 16.
        fish.ExpSystem.GainExp(ExpSystem.ExpLimit(15) - ExpSystem.ExpLimit(14));

        Assert.Equal((1000, 1450, 245), (fish.HealthSystem.Health, fish.HealthSystem.MaxHealth, fish.Damage));
        Assert.Equal(("LV 16", true), (fish.pointerText.Text, fish.pointerText.IsThreat));
    }

    [Fact]
    public void A_boss_heeds_the_pause_and_pays_only_the_player_for_its_death()
    {
        using var game = ArenaPlay.Alone(fishLevel: 6);
        var (boss, other, rival) = (game.AddBoss(FarOff), game.AddBoss(-FarOff), game.AddFish(new(0, 15)));
        game.RunFrames();

        game.Match.PauseGame(this);
        boss.OnFishAttack(game.Hero);
        game.Match.ContinueGame(this);
        boss.OnFishAttack(game.Hero);
        // A single bite of 500 has landed. Had the one during the pause counted as well, the 800
        // health would be used up.
        Assert.Equal(800 - 500, game.Hero.HealthSystem.Health);

        other.HealthSystem.Health = 1;
        rival.OnFishAttack(other);
        // The destroyer lets the player kill a boss at full health in one attack.
        game.Hero.ActiveDestroyer(5);
        game.Hero.OnFishAttack(boss);

        Assert.Equal((0, 0), (rival.KillCount, rival.ExpSystem.CurrentExp));
        // A fish that starts at fish level 6 already holds the experience of ExpLimit(5), so the
        // reward itself is 1500.
        Assert.Equal((1, ExpSystem.ExpLimit(5) + 1500), (game.Hero.KillCount, game.Hero.ExpSystem.CurrentExp));
        Assert.All(game.FindAll<Meat>(), meat => Assert.Equal(300, meat.HealthValue));
    }

    [Fact]
    public void Kills_chain_into_a_combo_only_within_five_seconds()
    {
        using var game = ArenaPlay.Alone();
        game.Hero.OnKillFish();
        game.RunFor(4);
        game.Hero.OnKillFish();
        game.RunFor(1);
        Assert.True(game.Shows("DOUBLE KILL"));

        // Together with the second before it, this puts the third kill 6 seconds after the second,
        // outside the combo's window. The earlier banner must be gone by the last check too.
        game.RunFor(5);
        game.Hero.OnKillFish();
        game.RunFor(1);
        Assert.False(game.Shows("KILL"));
    }
}
