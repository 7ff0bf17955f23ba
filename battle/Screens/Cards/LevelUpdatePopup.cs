/*
 * Controls when upgrade cards appear, when they may be claimed and when the match goes on. A
 * finished player search leads to OpenPopup, and a level-up reaches it through OpenUpgrade; the
 * match is paused, the canvas opens and Deal follows. A chosen card raises OnChooseUpgrade, which
 * runs ClosePopup, and OnClosed then releases the pause. The flag canUpgrade guards every claim,
 * and pendingStep holds the one deal or close still to come.
 */
namespace Reefrise.Battle;

/// <summary>The upgrade screen: three cards to start the match with, and a new deal at every level-up.</summary>
public sealed partial class LevelUpdatePopup : Singleton<LevelUpdatePopup>
{
    public static readonly Signal OnChooseUpgrade = new();

    private const int FirstBattleWithCards = 3;
    private const float ClaimDelaySeconds = 2;

    private int playCount;
    private Tween? claimDelay;

    /// <summary>The deal or the close that is waiting for its moment. Whichever was asked for last holds.</summary>
    private Tween? pendingStep;

    public required Popup canvas { get; init; }

    public required PlayerStats stats { get; init; }

    /// <summary>Stands in the place of the stats before the match.</summary>
    public required Node startHint { get; init; }

    public required Node claimAllBtn { get; init; }

    public required Node refreshBtn { get; init; }

    public float duration { get; init; } = 0.25f;

    public bool canUpgrade
    {
        get;
        internal set
        {
            // The flag, both buttons and the card faces change together, so what looks ready is
            // what can be claimed.
            field = claimAllBtn.Interactable = refreshBtn.Interactable = value;
            foreach (var slot in Slots)
            {
                slot.card.LooksReady = value;
            }
        }
    }

    public bool isGameStarted { get; private set; }

    /// <summary>
    /// Looked up at each use. The property shares its type's name, which C# allows, so
    /// Player.OnPlayerLevelUp can still mean the type's signal.
    /// </summary>
    private static Player Player => SpawnManager.Instance.player;

    public void OpenPopup()
    {
        // A play count of 1 starts the match without cards; from 3 on, the cards come first.
        if (playCount == 1)
        {
            GameController.Instance.Play();
        }
        else if (playCount >= FirstBattleWithCards && !GameController.Instance.isGameEnd)
        {
            GameController.Instance.PauseGame(this);
            stats.SetActive(isGameStarted);
            startHint.SetActive(!isGameStarted);
            canvas.Open(duration);
            // The deal waits until the canvas has had its 0.25 seconds to open.
            Schedule(duration, Deal);
        }
    }

    public void OpenUpgrade(int level)
    {
        if (playCount < FirstBattleWithCards || Player.HealthSystem.IsDead())
        {
            return;
        }

        // The numbers are read now, 0.75 seconds before the screen opens. The fish may die in that
        // time, hence the second check below.
        stats.Show(Player);
        Node.After(3 * duration, () =>
        {
            if (!Player.HealthSystem.IsDead())
            {
                OpenPopup();
                StartClaimDelay();
            }
        });
    }

    public void ClosePopup()
    {
        // Left running, it would allow a second claim while the cards close.
        claimDelay?.Kill();
        AudioManager.Instance.PlayChooseUpgrade();
        Player.ChooseUpgradeEffect();
        CloseCards();
        // The cards shrink for 0.25 seconds by default, and the canvas begins to close after 0.5.
        Schedule(2 * duration, () => canvas.Close(duration).Then(OnClosed));
    }

    public void ClaimAll()
    {
        if (canUpgrade && !isGameStarted)
        {
            GameManager.Instance.ShowRewardAds(GrantAll, null, "CombatClaimAll");
        }
    }

    public void Refresh()
    {
        if (canUpgrade)
        {
            GameManager.Instance.ShowRewardAds(Redeal, null, "CombatRefreshUpgrade");
        }
    }

    protected override void OnStart()
    {
        canUpgrade = false;
        playCount = GameManager.Instance.userData.playCount;
        Listen(FindPlayerPopup.OnFindPlayerDone, OpenPopup);
        Listen(Player.OnPlayerLevelUp, OpenUpgrade);
        Listen(OnChooseUpgrade, ClosePopup);

        // The combat tutorial starts a match too, and no start bonus may follow that.
        Listen(GameController.OnGameStart, () => isGameStarted = true);

        // The clock can run out behind the cards.
        Listen(GameController.OnLevelComplete, () => Schedule(0, () => canvas.Close(duration).Then(OnClosed)));
    }

    /// <summary>
    /// One pending step at most: if the level ends before a deal is due, the close takes its place
    /// and no cards are dealt.
    /// </summary>
    private void Schedule(float seconds, Action step)
    {
        pendingStep?.Kill();
        pendingStep = Node.After(seconds, step);
    }

    private void StartClaimDelay()
    {
        claimDelay?.Kill();
        claimDelay = Node.After(ClaimDelaySeconds, () => canUpgrade = true);
    }

    private void GrantAll()
    {
        // Asked again here because the state may have changed between the request for the ad and
        // its reward.
        if (!canUpgrade)
        {
            return;
        }

        canUpgrade = false;
        // Goes straight to OnClaim, since OnClick would stop at the cleared flag and would raise
        // the closing signal for a single card.
        updateCard_1.OnClaim();
        updateCard_2.OnClaim();
        updateCard_3.OnClaim();
        ClosePopup();
        FirebaseManager.Live?.CombatClaimAllUpgrade();
    }

    private void Redeal()
    {
        FirebaseManager.Live?.CombatRefreshUpgrade();
        if (canUpgrade)
        {
            CloseCards();
            // The wait of 0.25 seconds matches the time the old cards take to shrink, a third of
            // their 0.75.
            Schedule(duration, DealLevelUpCards);
        }
    }

    private void OnClosed()
    {
        canUpgrade = true;
        claimAllBtn.Deactivate();
        GameController.Instance.ContinueGame(this);
        // Before the match, closing the cards is what starts it; after a level-up, releasing the
        // pause is enough.
        if (!isGameStarted)
        {
            GameController.Instance.Play();
        }
    }
}
