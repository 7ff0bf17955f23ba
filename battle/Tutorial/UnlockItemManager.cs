/*
 * Shows one notice when matchmaking ends, chosen by the player's play count. OnFindPlayerDone
 * picks the picture and the words, and OpenPopup fills the labels and opens the window. In battle
 * 2 the match is paused for as long as the notice is up, and ClosePopup sets it going again;
 * battles 3 and 4 are neither paused nor started from here.
 */
namespace Reefrise.Battle;

/// <summary>Announces what is new in battles two to four, once matchmaking is over.</summary>
public sealed class UnlockItemManager : Component
{
    private const int BossBattle = 2;

    /// <summary>From this battle on it is the cards that start the match.</summary>
    private const int SkillBattle = 3;
    private const int PearlBattle = 4;

    public required Popup canvas { get; init; }

    public required Label titleText { get; init; }

    public required Label descriptionText { get; init; }

    public required Node bossUnlocked { get; init; }

    public required Node skillUnlocked { get; init; }

    public required Node pearlUnlocked { get; init; }

    /// <summary>For the boss, the skill and the pearl, in this order.</summary>
    public required UnlockCombatItemData[] textData { get; init; }

    public float duration { get; init; } = 0.25f;

    public Node? currentItem { get; private set; }

    public bool isShowed { get; private set; }

    private static int PlayCount => GameManager.Instance.userData.playCount;

    public void OnFindPlayerDone()
    {
        var icon = PlayCount switch
        {
            BossBattle => bossUnlocked,
            SkillBattle => skillUnlocked,
            PearlBattle => pearlUnlocked,
            _ => null,
        };
        // Any other battle gives no icon, and so no notice.
        if (icon is not null)
        {
            icon.Activate();
            // Battles 2, 3 and 4 give indexes 0, 1 and 2, so textData needs three entries in that
            // order.
            OpenPopup(icon, textData[PlayCount - BossBattle]);
        }
    }

    public void OpenPopup(Node icon, UnlockCombatItemData textData)
    {
        // Nothing resets isShowed, so this component opens its window once at most.
        if (isShowed)
        {
            return;
        }

        if (PlayCount == BossBattle)
        {
            GameController.Instance.PauseGame();
        }

        (currentItem, isShowed) = (icon, true);
        (titleText.Text, descriptionText.Text) = (textData.title, textData.description);
        canvas.Open(duration);
    }

    public void OnClaim() => ClosePopup();

    /// <summary>
    /// The choice is made as closing begins, but Play runs only when the window has closed.
    /// </summary>
    public void ClosePopup() => canvas.Close(duration).Then(PlayCount < SkillBattle ? GameController.Instance.Play : null);

    protected override void OnStart() => Listen(FindPlayerPopup.OnFindPlayerDone, OnFindPlayerDone);
}
