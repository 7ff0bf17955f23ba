/*
 * Lays out a strip with the fish's portrait and level badge, followed by four numbers. The
 * constructor calls AddStat once per number, and each call places its stat at filled and moves
 * filled on, so the order of the calls is the order on screen. Show copies the player's values at
 * that moment; the strip does not follow later changes by itself.
 */
namespace Reefrise.Battle;

/// <summary>The player's fish and its present numbers, on a strip above the level-up cards.</summary>
public sealed class PlayerStats : Glass
{
    private const float Start = 96;

    private readonly FishPicture portrait = new FishPicture().Sized(132, 99);
    private readonly LevelBadge badge = new LevelBadge().Sized(58, 63);
    private float filled = Start;

    public PlayerStats()
    {
        Add(new Image("battle/portrait") { portrait, badge.At(50, -34) }.At(Anchor.Left, 14, 0));
        healthText = AddStat(Icons.Heart, width: 340);
        dameText = AddStat(Icons.Fang, width: 220);
        speedText = AddStat(Icons.Speed, width: 200);
        staminaText = AddStat(Icons.Stamina, width: 290);
        // Comes after the last stat, when filled has its final value: 96 + 340 + 220 + 200 + 290 =
        // 1146, so the strip is 1156 wide.
        Size = new Vector2(filled + 10, 88);
    }

    public Label healthText { get; }

    public Label dameText { get; }

    public Label speedText { get; }

    public Label staminaText { get; }

    public void Show(Player player)
    {
        // Levels are stored from 0 and shown from 1, so 1 is added for the badge.
        var (health, movement) = (player.HealthSystem, player.Movement);
        portrait.Skin = player.SkinID;
        (badge.Level, badge.Rarity) = (player.ExpSystem.Level + 1, player.Parts.Plate.levelText.Rarity);
        healthText.Text = $"{health.Health} / {health.MaxHealth}";
        dameText.Text = $"{player.Damage}";
        // The invariant culture keeps a point as the decimal mark on every device: 2.34 of 3.5
        // reads "2.3 / 3.5s".
        staminaText.Text = FormattableString.Invariant($"{MathF.Round(movement.CurrentBoost, 1)} / {movement.BoostTime:0.##}s");
        speedText.Text = FormattableString.Invariant($"{MathF.Round(movement.Speed, 1)}");
    }

    private Caption AddStat(Sprite icon, float width)
    {
        // A divider goes before each stat but the first, for which filled still equals Start.
        if (filled > Start)
        {
            Add(new Block(Palette.Mist.WithAlpha(0.3f)).Sized(3, 44).At(Anchor.Left, filled, 0));
        }

        // The icon takes the first 92 units and 12 stay free at the end. The health stat, 340 wide
        // from 96, has its number from 188 to 424, and the next stat begins at 436.
        var number = new Caption("", 30).Sized(width - 104, 56).Aligned(Anchor.Left).Docked(Anchor.Left, filled + 92, 1);
        Add(new Image(icon).Sized(58).At(Anchor.Left, filled + 52, 0));
        Add(number);
        filled += width;
        return number;
    }
}
