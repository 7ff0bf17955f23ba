/*
 * Runs one task's row, from its progress to its two payments. Initialized copies the task's
 * definition and must come before UpdateStatus, which divides by its count. The button leads from
 * ISDONE through OnClaim to ISCLAIMED, and from there through OnDoubleClaim and PayAgain to
 * ISDOUBLECLAIMED. Subclasses choose the saved record, the advertisement's placement and what a
 * first claim announces.
 */
using static Reefrise.Core.UserQuestData.Task;

namespace Reefrise.Rewards;

/// <summary>One task's row. It pays the finished task once for free, and once more for an advertisement.</summary>
public abstract class QuestItem(QuestRow row) : Component
{
    private static readonly Sprite coinSprite = Icons.Coin;
    private static readonly Sprite diamondSprite = Icons.Diamond;

    private QuestData.RewardType rewardType;
    private double rewardAmount;
    private int requestCount;

    public string Id { get; set; } = "";

    public Status status { get; set; }

    protected abstract string Placement { get; }

    /// <summary>Where the icons of the first claim come from.</summary>
    protected virtual Vector2 ClaimOrigin => row.rewardIcon.Position;

    public void Initialized(QuestData questData, UserQuestData.Task userProgress)
    {
        (Id, rewardType) = (questData.id, questData.rewardType);
        (rewardAmount, requestCount) = (questData.reward, questData.requestCount);
        row.Name = Id;
        row.taskIcon.Sprite = questData.icon;
        row.rewardIcon.Sprite = rewardType == QuestData.RewardType.DIAMOND ? diamondSprite : coinSprite;
        row.rewardText.Text = CustomLib.ToMoney(rewardAmount);
        row.descriptionText.Text = questData.description;
        UpdateStatus(userProgress);
    }

    public void UpdateStatus(UserQuestData.Task userProgress)
    {
        var progressCount = userProgress.processCount;
        row.progressCountText.Text = $"{progressCount}/{requestCount}";
        // Three of four steps fill the bar to 0.75. The cast keeps the fraction.
        row.fillBar.Value = (float)progressCount / requestCount;
        SetStatus(userProgress.status);
    }

    public void SetStatus(Status status)
    {
        this.status = status;
        row.Show(status);
        // The status is set again at each refresh. Without the clearing, handlers would pile up
        // and one press would pay several times.
        row.getBtn.Clicked.Clear();
        if (status is Status.ISDONE or Status.ISCLAIMED)
        {
            row.getBtn.Clicked.Add(status == Status.ISDONE ? OnClaim : OnDoubleClaim);
        }
    }

    public void OnClaim()
    {
        // SetStatus swaps the button's handler to the second claim, and AnnounceClaim lowers the
        // badge. The saved task is marked and written last.
        Pay(ClaimOrigin);
        SetStatus(Status.ISCLAIMED);
        AnnounceClaim();
        SavedTask(Id).SetClaimed();
        GameManager.Instance.QuestSave();
    }

    /// <summary>
    /// Nothing is paid here. PayAgain is the callback that pays and moves the status on.
    /// </summary>
    public void OnDoubleClaim() => GameManager.Instance.ShowRewardAds(PayAgain, null, Placement);

    /// <summary>
    /// A task that is listed but not in the record throws here, as soon as its row is built.
    /// </summary>
    internal UserQuestData.Task SavedTask(string id) =>
        FindTask(GameManager.Instance.questData, id) ?? throw new InvalidOperationException($"The quest record lacks {id}.");

    protected abstract UserQuestData.Task? FindTask(UserQuestData record, string id);

    protected abstract void AnnounceClaim();

    /// <summary>
    /// There is no AnnounceClaim here: the first claim has already taken this task off the badge.
    /// </summary>
    private void PayAgain()
    {
        Pay(row.rewardIcon.Position);
        SetStatus(Status.ISDOUBLECLAIMED);
        SavedTask(Id).SetDoubleClaimed();
        GameManager.Instance.QuestSave();
    }

    private void Pay(Vector2 from)
    {
        if (rewardType == QuestData.RewardType.DIAMOND)
        {
            // The amount travels with the icons, whereas Grants.Diamonds credits an int first and
            // sends them with 0.
            CoinAnim.Instance.AddDiamonds(from, Grants.FlyingIcons, rewardAmount);
        }
        else
        {
            Grants.Coins(from, rewardAmount);
        }
    }
}
