/*
 * Guides the player through buying a fish and merging a pair, and then to the battle button.
 * Advance lifts the buy button onto the tutorial's canvas; its click swaps in the merge group and
 * starts ShowMerge, which repeats a drag with the hand until PairToMerge finds nothing and then
 * calls OnDone. OnDone closes the canvas, and the battle hand appears after that.
 */
namespace Reefrise.Rewards;

/// <summary>Has the player buy a fish and merge it, and then points the way back to battle.</summary>
public sealed class Tutorial_2(GuideDialog layer) : HomeLesson(layer)
{
    private const int FirstLevel = 1;
    private const float DragSeconds = 2;

    private static readonly Vector2 BuySpot = new(0.9f, 0.7f);

    /// <summary>
    /// The seat of the node now lifted onto the canvas. Put it back before lifting another, or its
    /// old place is lost.
    /// </summary>
    private Seat? lastParent;
    private Routine? scaleHandCoro;

    public required Button buyBtn { get; init; }

    public required Node mergeGroup { get; init; }

    public required Node tapHereText { get; init; }

    public required Node mergeText { get; init; }

    public required Button battleBtn { get; init; }

    public required Node handBattle { get; init; }

    public override void Active()
    {
        Player.hasMergeTutorial = false;
        GameManager.Instance.QuickSave();
        Greet("Now I will show you how to get a new fish");
    }

    /// <summary>Runs after the button's own purchase.</summary>
    public void OnBuyBtnClick()
    {
        lastParent?.PutBack();
        lastParent = Seat.Lift(mergeGroup, canvas);
        StartRoutine(ShowMerge());
        buyBtn.Clicked.Remove(OnBuyBtnClick);
    }

    public override void OnDone()
    {
        ClosePopup();
        tapHereText.Deactivate();
        base.OnDone();
    }

    public void ClosePopup() => canvas.Close(duration).Then(() =>
    {
        handBattle.Activate();
        battleBtn.Clicked.Add(RemoveHandBattle);
    });

    public void RemoveHandBattle()
    {
        handBattle.Deactivate();
        battleBtn.Clicked.Remove(RemoveHandBattle);
    }

    protected override void Advance()
    {
        CloseCharacter();
        lastParent = Seat.Lift(buyBtn, canvas);
        hand.PointAt(buyBtn, BuySpot);
        buyBtn.Clicked.Add(OnBuyBtnClick);
        scaleHandCoro = StartRoutine(PulseHand(onShown: tapHereText.Activate));
    }

    /// <summary>The first two fish to merge. There are none after the merge, or if the second was too dear.</summary>
    private static (int Onto, int From)? PairToMerge()
    {
        // Slots { 1, 3, 1 } give onto 0 and from 2. Without a level 1 fish onto is -1, so the
        // second search starts at 0 and finds nothing either.
        var onto = Array.IndexOf(Player.slotsMergeData, FirstLevel);
        var from = Array.IndexOf(Player.slotsMergeData, FirstLevel, onto + 1);
        return Player.currentMergeLevel > FirstLevel || from < 0 ? null : (onto, from);
    }

    private IEnumerable<Wait> ShowMerge()
    {
        // The pulse would fight the drag over the hand's scale, and after a very quick purchase it
        // would still bring up the buying hint.
        scaleHandCoro?.Stop();
        tapHereText.Deactivate();
        mergeText.Activate();
        mergeText.BringToFront();
        var slots = MergeController.Instance.Slots;
        while (PairToMerge() is { } pair)
        {
            hand.KillTweens();
            hand.Scaled(1).Activate();
            hand.PointAt(slots[pair.From].Node, Anchor.Centre);
            var drag = hand.MoveTo(canvas.ToLocal(slots[pair.Onto].Node.Position), DragSeconds, Ease.InOutSine);
            // Wakes when the drag has ended, to play it again, or as soon as the pair changes, to
            // turn to the new pair or leave the loop.
            yield return Wait.Until(() => !drag.IsRunning || PairToMerge() != pair);
        }

        hand.Deactivate();
        lastParent?.PutBack();
        OnDone();
    }
}
