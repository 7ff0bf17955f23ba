/*
 * Builds the missions pop-up and hands its parts to a QuestPopup, which runs it. The chest prize
 * comes first, because the chest bar needs its pop-up. The rows are not made here: QuestPopup
 * calls the two factories once for each task. The close button and the tabs are bound at the end,
 * since they call the finished QuestPopup.
 */
namespace Reefrise.Rewards;

/// <summary>The missions pop-up: two tabs, the chest bar over the daily list, and the main list.</summary>
internal static class QuestLayout
{
    private const float Width = 1440;
    private const float Side = 44;
    /// <summary>
    /// 1440 - 2 * 44 = 1352, the width of the chest bar and of both pages.
    /// </summary>
    private const float PageWidth = Width - (2 * Side);
    /// <summary>
    /// The main page starts here. The daily list starts at 172 + 172 + 6 = 350, below the chest
    /// bar.
    /// </summary>
    private const float PageTop = 172;
    private const float PageBottom = 52;
    private const float ChestBarHeight = 172;
    private const float MainPageBorder = 18;

    private static readonly PopupMotion Drop =
        PopupMotion.Slide with { PanelIn = Ease.OutBack, PanelInLength = 2, PanelOut = Ease.InBack };

    public static Node Build(Tag badge, out QuestPopup quests)
    {
        var chestPrize = ChestLayout.BuildPrize(out var rewardPopup);
        var frame = new PopupFrame("MISSIONS", Width, 920)
        {
            ChestLayout.BuildBar(new Vector2(PageWidth, ChestBarHeight), rewardPopup, out var chests)
                .Docked(Anchor.Top, 0, -PageTop),
            new ScrollList(new Column(gap: 2).As(out var dailyContent))
                .Stretched(Side, PageTop + ChestBarHeight + 6, Side, PageBottom).As(out var dailyPage),
            new Well { new ScrollList(new Column(gap: 2).As(out var mainContent)).Stretched(MainPageBorder) }
                .Stretched(Side, PageTop, Side, PageBottom).Inactive().As(out var mainPage),
            Tab("DAILY", place: 0, out var dailyFace).As(out var dailyTab),
            Tab("MAIN", place: 1, out var mainFace).As(out var mainTab),
        };
        // With the inactive main page, this makes the daily tab the open one. It must match what
        // QuestPopup.ShowTab sets for that tab, as nothing in OnStart calls it.
        mainFace.Tint = Color.White.WithAlpha(0);

        // Main rows are narrower, 1352 - 2 * 18 = 1316, because their list is inset by the border
        // on both sides.
        quests = new QuestPopup
        {
            canvas = new Popup(Layers.Popup, Drop, frame.At(0, -30)),
            dailyItemPrefab = () => Row(PageWidth, row => new DailyQuestItem(row)),
            mainItemPrefab = () => Row(PageWidth - (2 * MainPageBorder), row => new MainQuestItem(row)),
            dailyContent = dailyContent,
            mainContent = mainContent,
            dailyPage = dailyPage,
            mainPage = mainPage,
            dailyBtn = dailyFace,
            mainBtn = mainFace,
            progressGroup = chests,
            alram = badge,
            alramText = badge.Caption,
            listQuest = GameManager.Instance.listQuest,
        };
        frame.AddCloseButton(quests.ClosePopup);
        dailyTab.Clicked.Add(quests.OpenDailyTask);
        mainTab.Clicked.Add(quests.OpenMainTask);
        return new Node("Missions") { quests.canvas, chestPrize, quests };
    }

    // A tab is joined to its page, so unlike other buttons it does not swell under the pointer.
    private static Button Tab(string title, int place, out Image face) => new Button
    {
        new Image("rewards/tab-shut") { new InkText(title, 27, bold: true).Colored(Palette.MutedInk) },
        new Image("rewards/tab-open") { new Caption(title, 33).At(0, 2) }.As(out face),
    }.Named($"{title} tab").Sized(248, 92).Docked(Anchor.TopLeft, Side + 34 + (place * 252), 73 - PageTop);

    /// <summary>
    /// The row is made first, because the item draws through it, and then carries the item. The
    /// list's margins come off the width so that the row fits between them.
    /// </summary>
    private static T Row<T>(float listWidth, Func<QuestRow, T> create) where T : QuestItem
    {
        var row = new QuestRow(listWidth - ScrollList.Margins);
        return row.Carry(create(row));
    }
}
