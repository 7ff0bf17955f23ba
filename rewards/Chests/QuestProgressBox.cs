namespace Reefrise.Rewards;

/// <summary>One chest of the daily bar. It keeps its state in a preference that is named after its node.</summary>
public sealed class QuestProgressBox : Component
{
    private const int Locked = 0;
    private const int Claimable = 1;
    private const int Claimed = 2;

    private static readonly Sprite lockSprite = Icons.Chest;
    private static readonly Sprite claimedSprite = Icons.ChestEmpty;

    public required Image boxImage { get; init; }

    public required ParticleEffect lightEffect { get; init; }

    /// <summary>The claims that the chest asks for, which give way to <see cref="claimedMark"/>.</summary>
    public required Tag goalMark { get; init; }

    public required Node claimedMark { get; init; }

    /// <summary>Which reward it holds: 1, 2 or 3.</summary>
    public int boxID { get; init; } = 1;

    public required RewardProgressPopup rewardPopup { get; init; }

    private string Key => Node.Name + "CanClaim";

    private int Stored => App.Preferences.GetInt(Key);

    public void LoadStatus() => SetState(Stored is Claimable or Claimed ? Stored : Locked);

    public void SetLock() => SetState(Locked);

    public void ResetCount() => SetLock();

    public void SetCanClaim() => SetState(Claimable);

    public void SetClaimed() => SetState(Claimed);

    public void OnClaim()
    {
        if (Stored == Claimable)
        {
            rewardPopup.OpenPopup(boxID);
            SetClaimed();
            AudioManager.Instance.PlayOpenGift();
        }
    }

    private void SetState(int state)
    {
        boxImage.Sprite = state == Claimed ? claimedSprite : lockSprite;
        lightEffect.SetActive(state == Claimable);
        goalMark.Hue = state == Claimable ? Hue.Go : Hue.Locked;
        goalMark.SetActive(state != Claimed);
        claimedMark.SetActive(state == Claimed);
        App.Preferences.SetInt(Key, state);
    }
}
