/*
 * Builds a titled section from one CheatSkill and a two-column grid of buttons, each wired to a
 * method of that same instance. The instance is also added to the section, ahead of the grid.
 */
namespace Reefrise.Cheat;

/// <summary>The four power-up buttons that the developer menu has in a battle.</summary>
internal static class CheatSkillLayout
{
    /// <summary>
    /// Two buttons and the grid's horizontal gap of 16 together fill the section's width, so this
    /// changes along with the gap.
    /// </summary>
    private static readonly Vector2 ButtonSize = new((CheatSection.Width - 16) / 2, 96);

    public static Node Build()
    {
        var skill = new CheatSkill();
        return new CheatSection("POWER-UPS")
        {
            skill,
            new Grid(columns: 2, ButtonSize, gap: new Vector2(16, 10))
            {
                PowerUp("SPEED", Icons.ItemBoost, skill.CheatSpeed),
                PowerUp("SHIELD", Icons.ItemShield, skill.CheatShield),
                PowerUp("ONE SHOT", Icons.ItemDestroyer, skill.CheatOneShot),
                PowerUp("HEAL", Icons.ItemHealing, skill.CheatHeal),
            },
        };
    }

    private static PillButton PowerUp(string text, Sprite icon, Action grant) =>
        new PillButton(text, Hue.Navy, grant) { Icon = icon }.Sized(ButtonSize.X, ButtonSize.Y);
}
