/*
 * Stages a search for opponents who have in fact already been spawned. FindOtherPlayer opens the
 * screen and starts two routines: BlinkCaption, which runs while isLoading is true, and ListFish,
 * which waits for the spawned fish, makes their rows and reveals them in turn. ListFish then
 * closes the screen and raises OnFindPlayerDone.
 */
namespace Reefrise.Battle;

/// <summary>The screen before a battle, which presents the arena's fish one by one as if they were being found.</summary>
public sealed class FindPlayerPopup : Singleton<FindPlayerPopup>
{
    public static readonly Signal OnFindPlayerDone = new();

    /// <summary>By then every spawned fish has its name, flag and skin.</summary>
    private const float SettleSeconds = 0.75f;
    /// <summary>
    /// Outlasts the last row's spinner, which runs for at most 0.9 s with the layout's setting.
    /// </summary>
    private const float LastLookSeconds = 1;

    /// <summary>
    /// Holds the other fish only; the player's row is added and revealed on its own.
    /// </summary>
    private readonly List<FindPlayerItem> listItem = [];
    private bool isDataInitialized;

    public required Node canvas { get; init; }

    public required Node popup { get; init; }

    public required Label matchingText { get; init; }

    public required Label numMatchedText { get; init; }

    public required Func<FindPlayerItem> itemPrefab { get; init; }

    public required Node contentTransform { get; init; }

    public required Node mrecPos { get; init; }

    public float duration { get; init; } = 0.25f;

    /// <summary>The number of rows, the player's included.</summary>
    public int numItem { get; init; } = 10;

    public float maxWaitTimePerItem { get; init; } = 1.5f;

    public bool isLoading { get; private set; }

    public void FindOtherPlayer()
    {
        // Must be set before BlinkCaption starts, or its loop would end at once.
        isLoading = true;
        OpenPopup();
        StartRoutine(BlinkCaption());
        StartRoutine(ListFish());
    }

    /// <summary>
    /// The flag keeps the news, so it does not matter whether the fish are ready before or after
    /// the search begins.
    /// </summary>
    public void OnDataInitialized() => isDataInitialized = true;

    public void OpenPopup()
    {
        canvas.Alpha = 1;
        canvas.Activate();
        GameManager.Instance.ShowMrec(GameManager.MrecPosition.RIGHTCENTER, mrecPos);
    }

    public void ClosePopup()
    {
        // The list vanishes at once, and only the backdrop fades.
        popup.Deactivate();
        canvas.FadeTo(0, duration).Then(canvas.Deactivate);
        GameManager.Instance.ShowBanner();
    }

    /// <summary>
    /// The player's row is added first and so leads the list. Moving the player to the front of
    /// lstFish lets the range skip index 0: with numItem 10 it takes indexes 1 to 9, or fewer if
    /// fewer fish exist.
    /// </summary>
    public void Initialize()
    {
        InitPlayer();
        SpawnManager.Instance.MovePlayerToFirst();
        foreach (var fish in SpawnManager.Instance.lstFish.Take(1..numItem))
        {
            listItem.Add(AddRow(fish.Flag, fish.Name, fish.SkinID));
        }
    }

    public void InitPlayer()
    {
        var user = GameManager.Instance.userData;
        var row = AddRow(user.flag, user.userName, user.SkinInUse);
        row.MarkAsPlayer();
        row.Active();
    }

    // Not on start: the population reports from its own start hook, which may come first.
    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(SpawnManager.OnInitialized, OnDataInitialized);
    }

    private FindPlayerItem AddRow(UserInfor.FlagType flag, string name, string skinID)
    {
        var row = itemPrefab();
        contentTransform.Add(row.Node);
        row.OnInit(flag, name, skinID);
        return row;
    }

    private IEnumerable<Wait> BlinkCaption()
    {
        // The condition is checked once a second, so the loop can outlive isLoading by up to a
        // second.
        for (var hasOneDot = true; isLoading; hasOneDot = !hasOneDot)
        {
            matchingText.Text = hasOneDot ? "MATCHING ." : "MATCHING ..";
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> ListFish()
    {
        yield return Wait.Until(() => isDataInitialized);
        yield return Wait.Seconds(SettleSeconds);
        Initialize();

        // The player counts as the first, so the first fish found shows "2 / 10".
        var matched = 1;
        foreach (var row in listItem)
        {
            row.Active();
            numMatchedText.Text = $"{++matched} / {numItem}";
            // Rows do not wait for each other's spinners, so several can be searching at once.
            // With the layout's 0.6, nine rows take at most 5.4 s.
            yield return Wait.Seconds(App.Random.Range(0, maxWaitTimePerItem));
        }

        yield return Wait.Seconds(LastLookSeconds);
        ClosePopup();
        OnFindPlayerDone.Raise();
        isLoading = false;
    }
}
