/*
 * Checks that money is paid and saved at once while the displayed amount catches up as icons land.
 * Each test gets a fresh host whose player has no coins, so totals equal what the test paid.
 * ShownCoins and ShownDiamonds give what the player sees, and userData gives what is owned; the
 * two must agree once the flights end.
 */
using Reefrise.Core;

namespace Reefrise.Tests.Core;

public sealed class CoinAnimTests : IDisposable
{
    private readonly TestHost host = new(new TestOptions().WithPlayer(new UserData { _currentCoin = 0 }));
    private readonly GameManager manager;
    private readonly CoinAnim flight;

    public CoinAnimTests()
    {
        manager = host.AddGameManager();
        flight = host.Add(CoinAnimLayout.Build(host.Add(new Node()), host.Add(new Node()))).Require<CoinAnim>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Ten icons carry equal whole shares and the remainder follows: 1005 gives ten times 100 and
    /// then 5. For 7.5 the whole share is 0, so all of it comes with the rest.
    /// </summary>
    [Theory]
    [InlineData(1005, 100, 5)]
    [InlineData(7.5, 0, 7.5)]
    [InlineData(0, 0, 0)]
    [InlineData(1e12 + 3, 1e11, 3)]
    public void The_amount_is_paid_at_once_and_its_counter_follows_each_icon_with_a_share_and_then_the_rest(
        double total, double share, double rest)
    {
        var (landings, shown, completions) = (new List<double>(), 0.0, 0);
        manager.Listen(GameManager.OnMoneyChange, () =>
        {
            // Records how much the shown amount grew since the last notification, not the amount
            // itself.
            var now = CoinAnim.ShownCoins(manager.userData._currentCoin);
            landings.Add(now - shown);
            shown = now;
        });

        flight.AddCoins(Vector2.One, 10, total, () => completions++);
        Assert.Equal(total, manager.userData._currentCoin);
        host.RunFor(seconds: 3);

        // Besides ten shares and the rest, one notification comes with no growth, hence the extra
        // 0. Both sides are sorted, so the order of landing is not checked here.
        Assert.Equal(Enumerable.Repeat(share, 10).Append(rest).Append(0).Order(), landings.Order());
        Assert.Equal((1, total), (completions, shown));
        Assert.DoesNotContain(host.FindAll<Image>(), icon => icon.IsActive);
    }

    [Fact]
    public void Shares_without_an_icon_are_paid_too()
    {
        // Six payments overlap, one with fewer icons and one with none. Each pays 25, as the
        // fraction of 25.9 is dropped, which makes 150.
        foreach (var icons in (int[])[10, 10, 8, 10, 10, 0])
        {
            flight.AddDiamonds(Vector2.Zero, icons, 25.9);
        }

        host.RunFor(seconds: 4);

        Assert.Equal(6 * 25, manager.userData._currentDiamond);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_prize_is_saved_at_once_and_shown_only_by_its_flight_or_at_the_end_of_the_scene(bool flies)
    {
        flight.HoldCoins(1005);
        flight.HoldDiamonds(25);
        host.RunFor(seconds: 3);
        // Reloads from the save, so the amounts below come from the disk and not from memory. The
        // shown amounts stay at 0 while the prize is held.
        manager.LoadUserData();
        Assert.Equal((1005, 25), (manager.userData._currentCoin, manager.userData._currentDiamond));
        Assert.Equal((0, 0), (CoinAnim.ShownCoins(1005), CoinAnim.ShownDiamonds(25)));

        if (flies)
        {
            flight.AddHeldCoins(Vector2.Zero, 10);
            flight.AddHeldDiamonds(Vector2.Zero, 5);
            host.RunFor(0.5f);
            Assert.InRange(CoinAnim.ShownCoins(1005), 0, 1004);
        }
        else
        {
            // Ending the scene without a flight must release the held amounts to the display.
            flight.Node.Destroy();
        }

        host.RunFor(seconds: 3);
        Assert.Equal((1005, 25, 1005, 25), (
            CoinAnim.ShownCoins(1005), CoinAnim.ShownDiamonds(25),
            manager.userData._currentCoin, manager.userData._currentDiamond));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    [InlineData(1.7f)]
    public void What_is_in_the_air_is_saved_already_and_the_end_of_the_scene_pays_it_no_more(float after)
    {
        flight.AddCoins(Vector2.Zero, 10, 1005);
        flight.AddDiamonds(Vector2.Zero, 10, 25);
        host.RunFor(after);
        // Guards the test itself: something must still be in flight at the latest time of 1.7
        // seconds, or destroying the node would prove nothing.
        Assert.True(flight.CoinsInTheAir > 0 && flight.DiamondsInTheAir > 0);
        AssertSaved();

        flight.Node.Destroy();
        host.RunFor(seconds: 3);
        AssertSaved();

        void AssertSaved()
        {
            manager.LoadUserData();
            Assert.Equal((1005, 25), (manager.userData._currentCoin, manager.userData._currentDiamond));
        }
    }
}
