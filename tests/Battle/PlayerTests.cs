/*
 * Checks the player's fish in a running battle: how the saved number becomes a level and skin, how
 * it steers and boosts, what power-ups and a revive do to it, and how the camera follows its
 * growth. Input goes in through simulated touches and keys, or power-ups are switched on directly,
 * and simulated time then runs before state is read. Timed checks rely on RunUntil giving back the
 * seconds it waited, so they must account for time already run before it.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class PlayerTests
{
    /// <summary>
    /// Levels count from zero, so a saved 3 starts at level 2 with skin 3. The numbers 0, 13 and 40
    /// name no fish to start as and share one fallback: level 11 with skin 12. A saved 12 has that
    /// same level but another skin and less health.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "3", 500, "4", 6.5535f)]
    [InlineData(12, 11, "13", 1400, "13", 10.914f)]
    [InlineData(0, 11, "12", 1500, "12", 10.914f)]
    [InlineData(13, 11, "12", 1500, "12", 10.914f)]
    [InlineData(40, 11, "12", 1500, "12", 10.914f)]
    public void The_player_starts_as_the_saved_fish(int saved, int level, string skin, int health, string next, float lens)
    {
        using var game = TestGame.InBattle(player: player => player.fishLevel = saved);

        Assert.Equal((level, skin, health), (game.Hero.ExpSystem.Level, game.Hero.SkinID, game.Hero.HealthSystem.Health));
        Assert.Equal(next, game.Display.Experience.nextFishUI.Skin);
        Assert.Equal(level + 1, CameraSetup.Instance.currentLevel);
        Assert.Equal(lens, game.Find<FollowLens>().LensSize, tolerance: 0.001f);
    }

    [Fact]
    public void The_stick_and_the_keys_turn_the_fish_which_slides_along_the_edge()
    {
        using var game = ArenaPlay.Alone();
        var (fish, stick) = (game.Hero.Movement, game.Display.Stick);
        game.Press(stick.Position + Vector2.One);
        game.RunFor(1);
        game.Release();
        game.RunUntil(() => fish.boundWarning.IsLive);
        game.RunFor(0.5f);

        Assert.True(fish.isFacingRight);
        Assert.Equal(18, fish.Node.Position.Y, tolerance: 0.1f);
        // The stick was pushed diagonally, so each axis carries the speed divided by the root of
        // two. At the edge the upward part is lost and the sideways part stays: a speed of 10
        // leaves about 7.07.
        Assert.Equal(fish.Speed / MathF.Sqrt(2), fish.fishRb.Velocity.Length(), tolerance: 0.01f);

        game.Hold(Key.S);
        game.RunFor(1);
        Assert.False(fish.boundWarning.IsLive);
        Assert.Equal(-fish.Speed, fish.fishRb.Velocity.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_held_boost_empties_the_tank_which_refills_after_a_delay_and_not_in_a_pause()
    {
        using var game = ArenaPlay.Alone();
        var fish = game.Hero.Movement;
        game.Hero.Node.Position = new(30, 0);
        game.Press(game.Display.BoostButton.Position);
        game.RunFor(1);
        Assert.Equal(fish.Speed * fish.boostMultiply, fish.fishRb.Velocity.Length(), tolerance: 0.01f);
        // One second of boost has already run, so a full tank lasts four. The button is never
        // released, so the later refill happens with it still held.
        Assert.Equal(3, game.RunUntil(() => !fish.isBoosting), tolerance: 0.06f);

        game.Match.PauseGame(this);
        game.RunFor(2);
        Assert.Equal((0, Vector2.Zero), (game.Display.Stamina.Fill, fish.fishRb.Velocity));

        game.Match.ContinueGame(this);
        // If the two paused seconds counted towards the delay, the tank would be full after 2.5
        // seconds instead of 4.5.
        Assert.Equal(4.5f, game.RunUntil(() => game.Display.Stamina.Fill == 1), tolerance: 0.06f);
    }

    [Fact]
    public void A_free_boost_costs_no_stamina_and_ends_at_the_first_speed()
    {
        using var game = ArenaPlay.Alone();
        var (fish, speed) = (game.Hero.Movement, game.Hero.Movement.Speed);
        game.Hero.IncreaseSpeed(20);
        game.Hero.ActiveBoost(1, 1.5f);
        game.Hold(Key.Space);
        game.RunFor(0.9f);
        // Space has been held for 0.9 seconds and the tank is still full. The boost multiplies the
        // first speed, not the one raised by 20: a speed of 10 gives 15, then 10 again once the
        // second is over.
        Assert.Equal((true, speed * 1.5f, fish.BoostTime), (fish.isBoosting, fish.Speed, fish.CurrentBoost));

        game.Release(Key.Space);
        game.RunFor(0.2f);
        Assert.Equal((false, speed), (fish.isBoosting, fish.Speed));
    }

    [Fact]
    public void A_power_up_taken_again_starts_afresh_and_counts_only_play()
    {
        using var game = ArenaPlay.Alone();
        var health = game.Hero.HealthSystem;
        health.TakeDame(250);
        game.Hero.ActiveSheild(3);
        game.RunFor(2);
        game.Hero.ActiveSheild(3);
        game.Hero.ActiveHealing(2.5f);
        health.TakeDame(250);
        game.Match.PauseGame(this);
        game.RunFor(5);
        game.Match.ContinueGame(this);

        // Three seconds of play from the second activation: neither the one second left of the
        // first shield nor the four of both added up. The five paused seconds do not count either.
        Assert.Equal(3, game.RunUntil(() => !health.HasSheild), tolerance: 0.06f);
        // The first hit leaves 50, the shield takes the second, and healing pays 30 twice within
        // its 2.5 seconds, which makes 110.
        Assert.Equal(50 + 30 + 30, health.Health);
        Assert.False(game.Display.SheildGauge.IsLive);
    }

    /// <summary>
    /// Since levels count from zero, doubling 4 means (4 + 1) * 2 - 1 = 9, and 20 becomes 41. From
    /// 25 the expected level is 20.
    /// </summary>
    [Theory]
    [InlineData(4, 9, 1200, 195)]
    [InlineData(20, 41, 4450, 695)]
    [InlineData(25, 20, 2350, 380)]
    public void The_double_level_jumps_once(int from, int to, int maxHealth, int damage)
    {
        using var game = ArenaPlay.Alone();
        game.Hero.SetLevel(from);
        List<int> announced = [];
        game.Hero.Listen(Player.OnPlayerLevelUp, announced.Add);

        game.Hero.ActiveDoubleLevel();
        game.RunFor(0.6f);

        // Exactly one announcement, with the final level; passing through the levels between would
        // add more entries.
        Assert.Equal([to], announced);
        Assert.Equal((maxHealth, damage), (game.Hero.HealthSystem.MaxHealth, game.Hero.Damage));
    }

    [Fact]
    public void A_revived_fish_has_lost_its_powers_but_is_whole_shielded_and_able_to_bite()
    {
        using var game = ArenaPlay.Alone();
        var (hero, speed) = (game.Hero, game.Hero.Movement.Speed);
        hero.ActiveBoost(20, 1.5f);
        hero.OnFishAttack(game.AddFish(new(20, 10)));
        hero.ActiveDestroyer(20);
        hero.HealthSystem.TakeDame(1000);

        // Raising the event directly revives the fish without going through the offer. No time
        // runs in this test, so the twenty-second powers cannot have expired by themselves.
        RevivePopup.OnPlayerRevive.Raise();

        Assert.Equal((300, true, false), (hero.HealthSystem.Health, hero.HealthSystem.HasSheild, hero.hasDestroyer));
        Assert.Equal((speed, true), (hero.Movement.Speed, hero.Parts.attackRange.IsRunning));
        Assert.False(game.Display.BoostGauge.IsLive);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void At_every_level_the_fish_fits_the_view_and_a_boost_never_makes_the_view_jump(int width, int height)
    {
        using var game = ArenaPlay.Alone(options: new TestOptions { ScreenSize = (width, height) });
        var (camera, lens, experience) = (game.Find<Camera>(), game.Find<FollowLens>(), game.Hero.ExpSystem);
        while (experience.Level < 25)
        {
            game.RunFor(2);
            Assert.InRange(game.Hero.Length / camera.ViewSize.X, 1 / 12f, 1 / 4f);
            // A view that equals its own intersection with the visible area lies wholly inside it;
            // the 0.001 absorbs rounding.
            Assert.Equal(camera.View, camera.View.Intersect(ArenaLayout.Visible.Grown(0.001f)));

            var before = lens.LensSize;
            game.Hold(Key.Space);
            game.RunFrames(6);
            game.Release(Key.Space);
            // Six frames of boost must widen the view a little, which the lower bound proves, but
            // not in one leap.
            Assert.InRange(lens.LensSize - before, 0.01f, 0.15f);
            // Only the missing experience is added, so the loop climbs one level at a time and
            // skips none.
            experience.GainExp(ExpSystem.ExpLimit(experience.Level + 1) - experience.CurrentExp);
        }
    }
}
