/*
 * Keeps the mission rows, their badge and the daily reset in step with the saved quest record.
 * OnStart resets an outdated day, builds the rows and then listens for finished and claimed tasks,
 * which move the badge's count. OpenPopup reads the records again, so the rows show current
 * progress whenever the player looks. The rows handle their own claims and report back through the
 * two static signals.
 */
namespace Reefrise.Rewards;

/// <summary>The missions: a row for each task on two tabs, the badge of the unclaimed ones, and the daily reset.</summary>
public sealed class QuestPopup : Component
{
    public static readonly Signal OnDailyQuestClaim = new();
    public static readonly Signal OnMainQuestClaim = new();

    private const string LastDayKey = "LAST_DAY";

    private readonly DailyRewardController controller = new();
    /// <summary>
    /// The number of tasks that are done but not yet claimed. AddRows counts them at the start,
    /// OnQuestDone adds one, and a first claim takes one off.
    /// </summary>
    private int canClaimNum;

    public required Popup canvas { get; init; }

    public float duration { get; init; } = 0.25f;

    public required Func<DailyQuestItem> dailyItemPrefab { get; init; }

    public required Func<MainQuestItem> mainItemPrefab { get; init; }

    public required Node dailyContent { get; init; }

    public required Node mainContent { get; init; }

    public required Node dailyPage { get; init; }

    public required Node mainPage { get; init; }

    /// <summary>The raised face of the daily tab, which is clear while the other one is chosen.</summary>
    public required Image dailyBtn { get; init; }

    public required Image mainBtn { get; init; }

    public required ProgressGift progressGroup { get; init; }

    public required Node alram { get; init; }

    public required Label alramText { get; init; }

    public required ListQuestData listQuest { get; init; }

    public List<DailyQuestItem> dailyList { get; } = [];

    public List<MainQuestItem> mainList { get; } = [];

    public void CheckLastLoginDay()
    {
        var (today, lastDay) = (App.Now.DayOfYear, controller.GetDate(LastDayKey).DayOfYear);
        Log.Info($"Day now: {today}");
        Log.Info($"Day last: {lastDay}");
        // The test is for a difference, not for a rise: from 31 December to 1 January the number
        // falls from 365 or 366 to 1.
        if (today == lastDay)
        {
            return;
        }

        var manager = GameManager.Instance;
        // The tasks are reset and saved before the new date is stored, so a stop between the two
        // repeats their reset.
        manager.questData.ResetDaily();
        manager.QuestSave();
        controller.SetDate(LastDayKey, App.Now);
        Log.Info("Reset Daily");
        progressGroup.ResetProgress();
        // DailyQuestItem raises this count at a first claim. It lives in the user data, not in the
        // quest record, and so needs its own save.
        manager.userData.dailyTaskDoneCount = 0;
        manager.QuickSave();
    }

    /// <summary>
    /// Meant to run once: it starts the count afresh but adds rows to the lists without emptying
    /// them, so a second call would show each task twice.
    /// </summary>
    public void Initialize()
    {
        canClaimNum = 0;
        AddRows(listQuest.dailyList, dailyItemPrefab, dailyContent, dailyList);
        AddRows(listQuest.mainList, mainItemPrefab, mainContent, mainList);
        ShowBadge();
    }

    public void OpenPopup()
    {
        canvas.Open(duration);
        progressGroup.Initialize();
        // The refresh must come before the scrolling, which picks its row by status.
        UpdateDaily();
        UpdateMain();
        ScrollToFinishedTask(dailyList);
        ScrollToFinishedTask(mainList);
    }

    public void ClosePopup() => canvas.Close(duration);

    public void OpenDailyTask() => ShowTab(isDaily: true);

    public void OpenMainTask() => ShowTab(isDaily: false);

    public void UpdateDaily() => dailyList.ForEach(row => row.UpdateStatus(row.SavedTask(row.Id)));

    public void UpdateMain() => mainList.ForEach(row => row.UpdateStatus(row.SavedTask(row.Id)));

    public void UpdateAlram()
    {
        canClaimNum++;
        ShowBadge();
    }

    public void OnClaimQuestPrice()
    {
        canClaimNum--;
        ShowBadge();
    }

    protected override void OnStart()
    {
        // The reset comes first, so that the rows and the badge are built from the new day's
        // records.
        CheckLastLoginDay();
        Initialize();
        Listen(GameManager.OnQuestDone, UpdateAlram);
        Listen(OnDailyQuestClaim, OnClaimQuestPrice);
        Listen(OnMainQuestClaim, OnClaimQuestPrice);
    }

    // What the badge counts may lie far down its list.
    private static void ScrollToFinishedTask(IEnumerable<QuestItem> rows)
    {
        // Takes the first finished row in list order. With none, the list stays where it is.
        if (rows.FirstOrDefault(row => row.status == UserQuestData.Task.Status.ISDONE) is { } finished)
        {
            finished.Node.FindAbove<ScrollView>()?.ScrollTo(finished.Node);
        }
    }

    private void AddRows<T>(QuestData[] quests, Func<T> template, Node content, List<T> rows) where T : QuestItem
    {
        foreach (var quest in quests)
        {
            var row = template();
            content.Add(row.Node);
            // The id comes from the quest, because the row's own Id is still empty until
            // Initialized has run.
            row.Initialized(quest, row.SavedTask(quest.id));
            rows.Add(row);
            canClaimNum += row.status == UserQuestData.Task.Status.ISDONE ? 1 : 0;
        }
    }

    private void ShowBadge()
    {
        // The badge is hidden at zero.
        alram.SetActive(canClaimNum > 0);
        alramText.Text = $"{canClaimNum}";
    }

    /// <summary>
    /// Only the alpha of the raised faces changes, so the shut drawing beneath shows on the other
    /// tab. The chest bar comes and goes with the daily page.
    /// </summary>
    private void ShowTab(bool isDaily)
    {
        dailyBtn.Tint = Color.White.WithAlpha(isDaily ? 1 : 0);
        mainBtn.Tint = Color.White.WithAlpha(isDaily ? 0 : 1);
        progressGroup.Node.SetActive(isDaily);
        dailyPage.SetActive(isDaily);
        mainPage.SetActive(!isDaily);
    }
}
