/*
 * Lays out the parts of a task's row and changes their look with the task's status. QuestItem
 * fills in the texts and drawings, calls Show at each status change and binds the button. The row
 * keeps no status of its own.
 */
using static Reefrise.Core.UserQuestData.Task;

namespace Reefrise.Rewards;

/// <summary>What a task's row looks like in each of its states.</summary>
public sealed class QuestRow : ListRow
{
    private const float TextLeft = 136;
    /// <summary>
    /// Covers the button and the reward plate. The plate's left edge lies 384 + 208 = 592 from the
    /// right, so the text stops 24 short of it. A row 1300 wide leaves 1300 - 136 - 616 = 548 for
    /// text.
    /// </summary>
    private const float RoomOnTheRight = 616;

    private readonly Node passIcon = new Image(Icons.Tick).Sized(84);
    private readonly Node notifyIcon = new NoticeDot();

    public QuestRow(float width)
    {
        var textWidth = width - TextLeft - RoomOnTheRight;
        Size = new Vector2(width, 122);
        Add(taskIcon.Sized(88).At(Anchor.Left, 72, 4));
        Add(descriptionText.NoWiderThan(textWidth).Docked(Anchor.Left, TextLeft + 4, 29));
        Add(fillBar.Sized(textWidth, 44).Docked(Anchor.Left, TextLeft, -18));
        Add(new Image("rewards/reward-plate")
        {
            rewardIcon.Sized(58).At(Anchor.Left, 44, 0),
            rewardText.NoWiderThan(112).At(32, 0),
        }.Sized(208, 76).Docked(Anchor.Right, -384, 4));
        Add(getBtn.Sized(344, 92).At(Anchor.Right, -192, 2).Holding(notifyIcon.Sized(36).At(Anchor.TopRight, -16, -14)));
        // Shares the button's place, as Show never leaves both visible.
        Add(passIcon.At(Anchor.Right, -192, 4));
    }

    public Image taskIcon { get; } = new(null);

    public Image rewardIcon { get; } = new(null);

    public InkText rewardText { get; } = new("", 29, bold: true);

    public InkText descriptionText { get; } = new("", 26, bold: true);

    public Bar fillBar { get; } = new();

    public Caption progressCountText => fillBar.Caption;

    public PillButton getBtn { get; } = new("", Hue.Go);

    public Label getBtnText => getBtn.Caption;

    public void Show(Status status)
    {
        var (isUnderWay, isDone, isClaimed) = (status == Status.INPROGRESS, status == Status.ISDONE, status == Status.ISCLAIMED);
        Look = isDone ? RowLook.Good : RowLook.Plain;
        fillBar.Hue = isUnderWay ? Hue.Neutral : Hue.Go;
        notifyIcon.SetActive(isDone);
        passIcon.SetActive(status == Status.ISDOUBLECLAIMED);
        // Reads what the line above has just set, so the two must keep their order.
        getBtn.SetActive(!passIcon.IsActive);
        // A task under way still shows its button, but it can't be pressed.
        getBtn.Interactable = !isUnderWay;
        getBtn.CostsAd = isClaimed;
        (getBtnText.Text, getBtn.Hue) = isClaimed ? ("CLAIM AGAIN", Hue.Neutral) : ("GET IT", Hue.Go);
    }
}
