/*
 * Draws the prize first and then turns the wheel to show it. DoDailySpin picks the turns and the
 * slot, reports the win to rewardPopup and starts SpinTheWheel, which eases the node to the slot's
 * angle, opens the pop-up and clears IsSpinning. OnCreate has to run before, as it sets the angle
 * per slot and the indexes that the draw returns. IsSpinning blocks a second spin, and
 * DailySpinPopup reads it to refuse closing.
 */
namespace Reefrise.Rewards;

/// <summary>The wheel: it draws a slot by weight, turns until that slot is under the pointer, and shows the prize.</summary>
public sealed class DailySpin : Component
{
    private const int FullTurn = 360;
    private const int FewestTurns = 3;
    private const int MostTurns = 6;
    private const float TimePerTurn = 5;
    private const float DegreesPerTick = 20;

    private static readonly Sprite chestOpen = Icons.ChestOpen;
    private static readonly Sprite chestClose = Icons.Chest;

    private float anglePerItem;

    /// <summary>Clockwise from the top.</summary>
    public required SpinDailyItem[] prize { get; init; }

    /// <summary>How fast a spin's clock runs.</summary>
    public float speed { get; init; } = 2;

    public float minTime { get; init; } = 2;

    public required Ease[] animationCurves { get; init; }

    public required Image chest { get; init; }

    /// <summary>Shown while the wheel rests.</summary>
    public required Node spinLight { get; init; }

    public required SpinRewardPopup rewardPopup { get; init; }

    public bool IsSpinning { get; set; }

    /// <summary>The full turns of the present spin.</summary>
    public int randomTime { get; private set; }

    /// <summary>The slot drawn for the present spin.</summary>
    public int itemNumber { get; private set; }

    public void UpdatePrice() => Array.ForEach(prize, slot => slot.Initialize());

    public void DoDailySpin()
    {
        if (IsSpinning)
        {
            return;
        }

        IsSpinning = true;
        randomTime = App.Random.Range(FewestTurns, MostTurns + 1);
        itemNumber = GetRandomItemIndex();
        rewardPopup.Win(prize[itemNumber].GetItemType());
        spinLight.Deactivate();
        // With 4 turns and index 3 of 8 slots, the clock runs to 2 + 5 * 4 = 22, about 11 seconds
        // at speed 2, and the wheel ends at 3 * 45 + 4 * 360 = 1575 degrees.
        StartRoutine(SpinTheWheel(minTime + (TimePerTurn * randomTime), (anglePerItem * itemNumber) + (FullTurn * randomTime)))
            .KeepsAwake();
    }

    /// <summary>
    /// The rates need not add up to 1. Rates of 0.1, 0.1 and 0.3 give a draw between 0 and 0.5; a
    /// draw of 0.15 is past the first sum, 0.1, but below the second, 0.2, so index 1 wins.
    /// </summary>
    public int GetRandomItemIndex()
    {
        var drawn = App.Random.Range(0, prize.Sum(slot => slot.rate));
        var reached = 0f;
        foreach (var slot in prize)
        {
            reached += slot.rate;
            if (drawn < reached)
            {
                return slot.index;
            }
        }

        // Reached if the list is empty or the draw is not below the last sum.
        return 0;
    }

    public void TestRandom() => itemNumber = GetRandomItemIndex();

    public IEnumerable<Wait> SpinTheWheel(float time, float maxAngle)
    {
        chest.Sprite = chestClose;
        var start = Node.Rotation;
        var curve = App.Random.Pick(animationCurves);
        var lastTick = 0f;
        for (var clock = 0f; clock < time;)
        {
            var turned = (maxAngle - start) * curve.At(clock / time);
            if (MathF.Abs(turned - lastTick) > DegreesPerTick)
            {
                AudioManager.Instance.PlaySpinTick();
                lastTick = turned;
            }

            Node.Rotation = start + turned;
            clock += speed * App.Clock.Delta;
            yield return Wait.NextFrame;
        }

        // Sets the exact angle, whatever the curve and the last frame left: 1575 becomes 135, from
        // which the next spin starts.
        Node.Rotation = maxAngle % FullTurn;
        spinLight.Activate();
        rewardPopup.OpenPopup(prize[itemNumber].GetItemType());
        IsSpinning = false;
        chest.Sprite = chestOpen;
    }

    protected override void OnCreate()
    {
        // Eight slots give 45 degrees each. An empty list would otherwise divide by zero.
        anglePerItem = prize.Length == 0 ? 0 : FullTurn / prize.Length;
        foreach (var (index, slot) in prize.Index())
        {
            slot.index = index;
        }
    }
}
