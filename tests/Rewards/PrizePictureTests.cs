/*
 * Checks by colour that the pictures of prizes fit what they count. The test collects pictures
 * from the login cards and the wheel slots, each with a flag for diamonds, and closes the game.
 * DiamondShare then draws each one alone in a new host and measures its share of pink pixels.
 */
using Reefrise.Core;
using Reefrise.Rewards;
using Reefrise.Theme;
using SkiaSharp;
using Day = Reefrise.Rewards.RewardElementData.Type;
using static Reefrise.Rewards.SpinDailyItem;
using static Reefrise.Tests.Rewards.RewardChecks;

namespace Reefrise.Tests.Rewards;

public class PrizePictureTests
{
    [Fact]
    public void Counts_of_boxes_show_boxes_without_diamonds_and_counts_of_diamonds_show_diamonds()
    {
        List<(bool IsDiamonds, Sprite Picture)> shown = [];
        using (var game = TestGame.AtHome(board: EmptyBoard))
        {
            var days = RewardTables.Load(App.Content, GameManager.Instance.FishTable).Login.days;
            foreach (var (day, view) in days.Zip(game.Find<DailyRewardManager>()._listElementView))
            {
                if (day.type is Day.PEARL or Day.GIFTBOX)
                {
                    shown.Add((day.type == Day.PEARL, view.Node.Require<DayCard>().unClaimImage.Sprite!));
                }
            }

            // Relies on the order of ItemType: coins up to COIN3, then diamonds up to DIAMOND2.
            // Without the fish, the rest are gifts.
            foreach (var slot in game.Find<DailySpin>().prize.Where(slot => slot.type is not (ItemType.SKIN or <= ItemType.COIN3)))
            {
                shown.Add((slot.type <= ItemType.DIAMOND2, slot.Node.FindAll<Image>().Single().Sprite!));
            }
        }

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.Equal(9, shown.Count);
        Assert.All(shown, prize => Assert.InRange(DiamondShare(prize.Picture), prize.IsDiamonds ? 0.25f : 0, prize.IsDiamonds ? 1 : 0.01f));
    }

    /// <summary>How much of a drawing is in the pinks of a diamond.</summary>
    private static float DiamondShare(Sprite picture)
    {
        using var host = new TestHost();
        host.Add(new Canvas(Layers.Popup) { new Image(picture).Sized(600) });
        host.RunFrames(2);
        using var frame = host.Screenshot();

        var (inked, pink) = (0, 0);
        // Pure black is taken as background and left out, so the share does not depend on how much
        // of the frame is filled.
        foreach (var pixel in frame.Pixels.Where(pixel => pixel != SKColors.Black))
        {
            pixel.ToHsv(out var hue, out var saturation, out var value);
            inked++;
            pink += hue is > 295 and < 340 && saturation > 35 && value > 40 ? 1 : 0;
        }

        return (float)pink / inked;
    }
}
