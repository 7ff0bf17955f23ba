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

    [Theory]
    [InlineData(1005, 100, 5)]
    [InlineData(7.5, 0, 7.5)]
    [InlineData(0, 0, 0)]
    [InlineData(1e12 + 3, 1e11, 3)]
    public void Each_icon_pays_a_share_and_the_rest_comes_on_top(double total, double share, double rest)
    {
        var (credits, before, completions) = (new List<double>(), 0.0, 0);
        manager.Listen(GameManager.OnMoneyChange, () =>
        {
            credits.Add(manager.userData._currentCoin - before);
            before = manager.userData._currentCoin;
        });

        flight.AddCoins(Vector2.One, 10, total, () => completions++);
        host.RunFor(seconds: 3);

        Assert.Equal(Enumerable.Repeat(share, 10).Append(rest).Order(), credits.Order());
        Assert.Equal(1, completions);
        Assert.DoesNotContain(host.FindAll<Image>(), icon => icon.IsActive);
    }

    [Fact]
    public void Shares_without_an_icon_are_paid_too()
    {
        foreach (var icons in (int[])[10, 10, 8, 10, 10, 0])
        {
            flight.AddDiamonds(Vector2.Zero, icons, 25.9);
        }

        host.RunFor(seconds: 4);

        Assert.Equal(6 * 25, manager.userData._currentDiamond);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.7f, false)]
    [InlineData(0.3f, true)]
    [InlineData(1.5f, true)]
    public void What_is_in_the_air_is_paid_once_when_the_scene_or_the_game_ends(float after, bool quits)
    {
        flight.AddCoins(Vector2.Zero, 10, 1005);
        flight.AddDiamonds(Vector2.Zero, 10, 25);
        host.RunFor(after);
        Assert.True(manager.userData._currentCoin < 1005);

        if (quits)
        {
            host.Loop.Quit();
            AssertSaved();
        }
        else
        {
            flight.Node.Destroy();
        }

        host.RunFor(seconds: 3);
        AssertSaved();

        void AssertSaved()
        {
            manager.LoadUserData();
            Assert.Equal((1005, 25), (manager.userData._currentCoin, manager.userData._currentDiamond));
        }
    }
}
