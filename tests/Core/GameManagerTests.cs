/*
 * Checks the rules that GameManager keeps over balances, fish prices, the merge board, quests and
 * ad placement. Most tests add a manager to a TestHost, drive it through its public methods and
 * listen to its events to see what is announced. Where saving matters, they call LoadUserData or
 * LoadUserQuestData before asserting, so that the values compared come from the save and not from
 * memory. The price tests need only a PriceTable, while the ad test starts a whole TestGame and
 * goes through GameManager.Instance.
 */
using Morvane;
using Reefrise.Core;
using static Reefrise.Core.QuestData;
using QuestTask = Reefrise.Core.UserQuestData.Task;

namespace Reefrise.Tests.Core;

public class GameManagerTests
{
    [Fact]
    public void A_balance_can_be_spent_to_zero_but_never_below()
    {
        using var host = new TestHost();
        var manager = host.AddGameManager();
        List<string> heard = [];
        manager.Listen(GameManager.OnMoneyChange, () => heard.Add("coins"));
        manager.Listen(GameManager.OnOutOfMoney, () => heard.Add("no coins"));
        manager.Listen(GameManager.OnDiamondChange, () => heard.Add("diamonds"));
        manager.Listen(GameManager.OnOutOfDiamond, () => heard.Add("no diamonds"));

        // The player starts with 100 coins and no diamonds, so neither 101 coins nor one diamond
        // can be paid, and NaN is refused like an overdraft. A refusal raises only its
        // out-of-money or out-of-diamond event and saves nothing.
        manager.AddCoin(-101);
        manager.AddCoin(double.NaN);
        manager.AddDiamond(-1);
        Assert.False(App.Data.Has(PlayerPrefsConfig.PLAYER_DATA));
        // Spending exactly the 100 coins held is allowed, and adding zero diamonds still announces
        // a change.
        manager.AddCoin(-100);
        manager.AddDiamond(0);

        Assert.Equal(["no coins", "no coins", "no diamonds", "coins", "diamonds"], heard);
        manager.LoadUserData();
        Assert.Equal(0, manager.userData._currentCoin);
    }

    [Fact]
    public void Balances_saturate()
    {
        using var host = new TestHost();
        var manager = host.AddGameManager();

        manager.AddCoin(double.PositiveInfinity);
        manager.AddDiamond(int.MaxValue);
        // Five more on top of int.MaxValue must not wrap round to a negative balance.
        manager.AddDiamond(5);

        Assert.Equal((Money.MostCoins, int.MaxValue), (manager.userData._currentCoin, manager.userData._currentDiamond));
    }

    /// <summary>
    /// Purchases multiply the price by 1.5, so 100 * 1.5 * 1.5 = 225. Levels multiply it by 2.2
    /// held as a float, which leaves the odd tail in 100 * 2.2f = 220.00000476837158. The last case
    /// meets the cap.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100)]
    [InlineData(1, 2, 225)]
    [InlineData(2, 0, 220.00000476837158)]
    [InlineData(3, 0, 484.00001525878906)]
    [InlineData(12, int.MaxValue, Money.HighestPrice)]
    public void Prices_keep_their_single_precision(int level, int bought, double price) =>
        Assert.Equal(price, new PriceTable().PriceOf(level, bought));

    [Fact]
    public void Prices_grow_steadily_past_the_range_of_single_precision()
    {
        var table = new PriceTable();

        // At level 2 the price, 220 * 1.5^bought, passes float.MaxValue at 206 purchases, inside
        // this range. An overflow to infinity there would spoil the ratio.
        Assert.All(Enumerable.Range(200, 30), bought =>
            Assert.Equal(1.5, table.PriceOf(2, bought + 1) / table.PriceOf(2, bought), 5));
    }

    [Fact]
    public void Each_board_write_is_saved_and_new_levels_add_slots_up_to_twelve()
    {
        using var host = new TestHost();
        var manager = host.AddGameManager();
        List<int> levels = [];
        manager.Listen(GameManager.OnLevelUp, levels.Add);
        (Action Write, int[] Board)[] steps =
        [
            (() => manager.OnBuyMergeObject(2, level: 1), [1, 0, 1]),
            (() => manager.OnMerge(newLevel: 2, slotIndex: 2, dragSlotIndex: 0), [0, 0, 2]),
            (() => manager.OnSwapObject(1, 2), [0, 2, 0]),
            (() => manager.OnUpgradeMergeFish(newLevel: 3, slotIndex: 0), [3, 2, 0]),
            (() => manager.OnSellObject(1), [3, 0, 0]),
            (() => manager.OnLevelMergeUp(2), [3, 0, 0, 0]),
        ];

        // The order of the steps matters, as each write starts from the board that the one before
        // it saved.
        foreach (var (write, board) in steps)
        {
            write();
            manager.LoadUserData();
            Assert.Equal(board, manager.userData.slotsMergeData);
        }

        Enumerable.Range(3, 10).ToList().ForEach(manager.OnLevelMergeUp);
        Assert.Equal(Enumerable.Range(2, 11), levels);
        Assert.Equal((12, 12), (manager.userData.slotsMergeData.Length, manager.userData.lastBuyCost.Length));
    }

    [Theory]
    [InlineData(GameManager.MrecPosition.LEFTCENTER, 300, 235)]
    [InlineData(GameManager.MrecPosition.RIGHTCENTER, 600, 395)]
    [InlineData(GameManager.MrecPosition.BOTTOMPADDING, 450, 520)]
    public void The_medium_rectangle_stands_beside_its_anchor(GameManager.MrecPosition position, int x, int y)
    {
        using var game = TestGame.AtHome(new TestOptions { ScreenSize = (1920, 1080) });

        GameManager.Instance.ShowMrec(position, 900, 300);

        Assert.Equal((x, y), (GameManager.Instance.newX, GameManager.Instance.newY));
    }

    [Fact]
    public void A_task_completes_once_at_its_count_and_then_stands_still()
    {
        using var host = new TestHost();
        var manager = host.AddGameManager();
        var goal = manager.GetRequestCount(QuestType.MAIN, "M01");
        List<int?> doneAt = [];
        manager.Listen(GameManager.OnQuestDone, () => doneAt.Add(manager.questData.FindMainUserProgress("M01")?.processCount));

        // M01 is a main task, so progress under DAILY finds no match and saves nothing.
        manager.AddProgress(QuestType.DAILY, "M01");
        Assert.False(App.Data.Has(PlayerPrefsConfig.PLAYER_QUEST_DATA));
        // The two calls beyond the goal must neither raise the event again nor push the count past
        // it.
        for (var i = 0; i < goal + 2; i++)
        {
            manager.AddProgress(QuestType.MAIN, "M01");
        }

        manager.LoadUserQuestData();
        Assert.Equal([goal], doneAt);
        var task = manager.questData.mainTasks[0];
        Assert.Equal((QuestTask.Status.ISDONE, goal), (task.status, task.processCount));
    }

    [Fact]
    public void A_grown_catalogue_resets_the_daily_tasks_and_keeps_the_main_ones()
    {
        using var host = new TestHost(new TestOptions().WithQuests(new UserQuestData
        {
            dailyTasks = [new() { id = "D02", processCount = 4 }],
            mainTasks = [new() { id = "M05", processCount = 4 }],
        }));

        var quests = host.AddGameManager().questData;

        Assert.Equal(["D01", "D02", "D03", "D04", "D05", "D06"], quests.dailyTasks.Select(task => task.id));
        Assert.Equal(0, quests.dailyTasks.Sum(task => task.processCount));
        // The saved M05 keeps its place and its count of 4, and missing tasks such as M01 are
        // added after it.
        Assert.Equal([("M05", 4), ("M01", 0)], quests.mainTasks[..2].Select(task => (task.id, task.processCount)));
        Assert.Equal(14, quests.mainTasks.Length);
        Assert.DoesNotContain(host.Logged(), line => line.StartsWith("Mended", StringComparison.Ordinal));
    }
}
