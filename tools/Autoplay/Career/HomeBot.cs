/*
 * Clears whatever covers the home screen and gathers the rewards that are ready. Settle and
 * OpenChests both rest on AnswerUntil, which lets time pass and presses the best reachable button
 * until a condition holds. CollectRewards starts from a free board and settles again after each
 * stop, because the next entrance can be opened only when it is reachable. The button list is
 * looked up at construction, so the home screen must be loaded by then.
 */
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>Answers the home screen's pop-ups and collects what is free. It asks for no advertisement.</summary>
internal sealed class HomeBot(TestGame game)
{
    private const float ReactionSeconds = 0.5f;
    /// <summary>
    /// With half a second for each reaction, AnswerUntil gives up after 60 seconds of waiting.
    /// </summary>
    private const int MostReactions = 120;

    private static readonly string[] Answers = ["CLAIM", "COLLECT", "SKIP"];

    private readonly ButtonListManager buttons = game.Find<ButtonListManager>();

    /// <summary>
    /// A reachable play button is taken as the sign that no pop-up covers the board.
    /// </summary>
    private bool IsFree => !game.IsShowingAd && buttons.playBtn.IsReachable();

    /// <summary>Takes or turns down whatever is open, until the board is free again.</summary>
    public void Settle() => AnswerUntil(() => IsFree);

    public void CollectRewards()
    {
        Settle();
        var rewards = game.Find<RewardScreens>();
        if (rewards.Login.pingIcon.IsActive && Open(buttons.dailyBtn))
        {
            Settle();
        }

        if (rewards.Spin.freeBtn.Interactable && Open(buttons.spinBtn))
        {
            game.ClickAndSettle("Free spin");
            game.RunUntil(() => !rewards.Spin.spin.IsSpinning);
            Settle();
        }

        var missions = game.Find<QuestPopup>();
        if (missions.alram.IsActive && Open(buttons.missionBtn))
        {
            ClaimTasks("MAIN tab", missions.mainList);
            ClaimTasks("DAILY tab", missions.dailyList);
            OpenChests(missions.progressGroup);
            Settle();
        }
    }

    /// <summary>
    /// Returns false without a click when the entrance is covered, so the caller skips that stop
    /// instead of pressing buttons on a screen that never opened.
    /// </summary>
    private bool Open(LockButton entrance)
    {
        if (!entrance.button.IsReachable())
        {
            return false;
        }

        game.Click(entrance.button);
        game.RunFor(1);
        return true;
    }

    private void ClaimTasks(string tab, IEnumerable<QuestItem> tasks)
    {
        game.ClickAndSettle(tab);
        foreach (var task in tasks.Where(task => task.status == UserQuestData.Task.Status.ISDONE))
        {
            // Single throws unless the task holds exactly one PillButton, so a changed layout
            // stops the run.
            game.ScrollAndClick(task.Node.FindAll<PillButton>().Single());
            game.RunFor(ReactionSeconds);
        }
    }

    private void OpenChests(ProgressGift bar)
    {
        foreach (var chest in bar.boxes.Where(chest => chest.lightEffect.IsActive))
        {
            game.Click(chest);
            // Waits only for this chest's own pop-up to go, because the missions must stay open
            // for the chests still to come.
            AnswerUntil(() => !chest.rewardPopup.canvas.IsActive);
        }
    }

    private void AnswerUntil(Func<bool> isDone)
    {
        for (var reactions = 0; !isDone(); reactions++)
        {
            if (reactions == MostReactions)
            {
                throw new PlayException($"There is no way on. The screen shows: {string.Join(" | ", game.Texts())}");
            }

            game.RunFor(ReactionSeconds);
            // The condition is tested again because the wait may have met it, and a further press
            // could close a screen the caller still needs. During an advertisement only time
            // passes.
            if (!isDone() && !game.IsShowingAd && BestAnswer() is { } answer)
            {
                game.Click(answer);
            }
        }
    }

    /// <summary>
    /// A listed answer comes before Close, so a reward is claimed and not dismissed. Null means
    /// nothing suitable can be pressed yet, and AnswerUntil waits another turn.
    /// </summary>
    private Button? BestAnswer()
    {
        var reachable = game.ReachableButtons();
        return reachable.Find(button => button is PillButton { CostsAd: false } pill && Answers.Contains(pill.Text))
            ?? reachable.Find(button => button.Name == "Close");
    }
}
