/*
 * Shows one fish in the character list as in use, unlocked or locked. Initialize stores the
 * figures and fills in what stays fixed, and Show then sets everything that depends on the state.
 * OnUsing, OnUnlocked and OnLocked change the state later through the same Show. A click raises
 * ChooseCharacter.OnChangeSkin and leaves the state to be set from outside.
 */
namespace Reefrise.Home;

/// <summary>One fish of the character list.</summary>
public sealed class CharacterInforItem : Component
{
    public enum State
    {
        USING,
        UNLOCKED,
        LOCK,
    }

    private const string Unknown = "---";

    /// <summary>
    /// Kept as numbers because the labels show dashes while the fish is locked, and the figures
    /// must come back when it is unlocked.
    /// </summary>
    private int health;
    private int damage;

    public required Image banner { get; init; }

    public required FishPicture fishAnim { get; init; }

    public required ShopFishSlot fishSlot { get; init; }

    public required Label nameText { get; init; }

    public required LevelBadge levelText { get; init; }

    public required Label healthText { get; init; }

    public required Label dameText { get; init; }

    public required Node tickIcon { get; init; }

    public required Node lockIcon { get; init; }

    /// <summary>Negative for the special fish.</summary>
    public int level { get; private set; }

    public State state { get; private set; }

    public void Initialize(string skinID, string name, int level, int health, int damage, ObjectData.Type type, State state)
    {
        (this.level, this.health, this.damage) = (level, health, damage);
        fishAnim.Skin = skinID;
        nameText.Text = name;
        (levelText.Level, levelText.Rarity) = (level, (Rarity)type);
        // The special fish has a negative level, which would make no sense on a badge.
        levelText.SetActive(level >= 0);
        fishSlot.SetType(type);
        // Comes last, as Show prints the health and damage stored above.
        Show(state);
    }

    public void OnUsing() => Show(State.USING);

    public void OnUnlocked() => Show(State.UNLOCKED);

    public void OnLocked() => Show(State.LOCK);

    public void OnClick()
    {
        // A locked fish cannot be chosen, and the one in use needs no change, so both ignore the
        // click.
        if (state == State.UNLOCKED)
        {
            ChooseCharacter.OnChangeSkin.Raise(level);
            Log.Info($"{level}");
        }
    }

    /// <summary>
    /// Sets each state-dependent part on every call, so any state can follow any other without
    /// leftovers.
    /// </summary>
    internal void Show(State look)
    {
        state = look;
        var isLocked = look == State.LOCK;
        var shade = isLocked ? Palette.LockedShade : Color.White;
        nameText.Style = levelText.Caption.Style = healthText.Style = dameText.Style = TextStyles.Shaded(shade);
        fishAnim.Color = shade;
        // The banner alone marks the fish in use by colour; otherwise it takes the same shade as
        // the texts and the picture.
        banner.Color = look == State.USING ? Palette.InUseBanner : shade;
        (healthText.Text, dameText.Text) = isLocked ? (Unknown, Unknown) : ($"{health}", $"{damage}");
        tickIcon.SetActive(look == State.USING);
        lockIcon.SetActive(isLocked);
    }
}
