namespace Reefrise.Home;

/// <summary>A box that falls into a slot and opens into a fish.</summary>
public class GiftBox : Component
{
    private const float ShakeDegrees = 20;

    private bool isOpened;

    public enum Type
    {
        FREE,
        BONUS,
        VIP,
    }

    public required Image giftImage { get; init; }

    public required Button button { get; init; }

    public Sprite freeSprite { get; init; } = Icons.GiftFree;

    public Sprite bonusSprite { get; init; } = Icons.GiftBonus;

    public Sprite vipSprite { get; init; } = Icons.GiftVip;

    public float duration { get; init; } = 0.5f;

    public Ease easeType { get; init; } = Ease.OutBack;

    public float shakeDuration { get; init; } = 0.1f;

    public Type type { get; private set; }

    /// <summary>The level of the fish in a box, which keeps pace with the top level.</summary>
    public static int LevelOf(Type type)
    {
        var top = GameManager.Instance.userData.currentMergeLevel;
        return Math.Max(1, type switch
        {
            Type.FREE => top - 6,
            Type.BONUS => top - 2,
            Type.VIP => top - 5,
            _ => 1,
        });
    }

    public virtual void OnDrop(Type type)
    {
        this.type = type;
        giftImage.Sprite = type switch
        {
            Type.BONUS => bonusSprite,
            Type.VIP => vipSprite,
            _ => freeSprite,
        };
    }

    public Tween Shake() => Node.ShakeRotation(shakeDuration, ShakeDegrees);

    public void Open()
    {
        if (isOpened)
        {
            return;
        }

        isOpened = true;
        AudioManager.Instance.PlayOpenGift();
        Shake().Then(() =>
        {
            Node.FindAbove<Slot>()?.OnUnboxGift(type);
            Node.Destroy();
        });
    }

    public void RemoveOpenFunc() => button.Interactable = false;

    public IEnumerable<Wait> BoundEffect()
    {
        while (true)
        {
            giftImage.ScaleTo(1, duration).Then(() => giftImage.ScaleTo(0.9f, duration));
            yield return Wait.Seconds(2 * duration);
        }
    }

    // A box falls also when the board drops one by itself, and its fall is for the player to see.
    protected override void OnCreate()
    {
        const float Half = SlotLayout.Side / 2;
        giftImage.FadeTo(1, duration * 0.5f).KeepsAwake();
        Node.At(Anchor.TopLeft, Half, Half).MoveYTo(-Half, duration, easeType).KeepsAwake().Then(() =>
        {
            Shake().KeepsAwake();
            StartRoutine(BoundEffect());
        });
    }
}
