using Reefrise.Home;

namespace Reefrise.Tools;

/// <summary>Looking at the merge board and playing on it.</summary>
public static class BoardPlay
{
    extension(TestGame game)
    {
        public IReadOnlyList<Slot> Slots => game.Find<MergeController>().Slots;

        /// <summary>The level of the fish in each slot, or 0, as the player sees it.</summary>
        public int[] Board => [.. game.Slots.Select(slot => slot.CurrentObject?.Data.level ?? 0)];

        public Slot Slot(int index) => game.Slots[index];

        public void DragFish(int from, int onto) => game.Drag(game.Slot(from), game.Slot(onto));

        public void SellFish(int from) => game.Drag(game.Slot(from).Node, game.Find<SellSlot>().Node);

        /// <summary>Drags one fish onto its equal and waits for the new fish to be there.</summary>
        public void Merge(int from, int onto)
        {
            game.DragFish(from, onto);
            game.RunFor(0.7f);
        }
    }
}
