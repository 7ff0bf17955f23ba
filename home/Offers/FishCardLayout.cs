/*
 * Builds a blank fish card whose picture and badge are fractions of its side, so cards of 220 and
 * 270 keep the same proportions.
 */
namespace Reefrise.Home;

internal static class FishCardLayout
{
    public static BonusLevelInfor Build(float side = 270)
    {
        var frame = new RarityFrame
        {
            new FishPicture().Spanning(side * 0.9f).As(out var fish),
            new LevelBadge().Sized(side * 0.34f).At(side * -0.38f, side * -0.37f).As(out var badge),
        };
        var card = new BonusLevelInfor { slotFrame = frame, fishAnim = fish, levelText = badge };
        frame.Sized(side).Add(card);
        return card;
    }
}
