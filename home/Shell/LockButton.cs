namespace Reefrise.Home;

/// <summary>A home button that stays pale and padlocked until its feature has been introduced.</summary>
public sealed class LockButton : Component
{
    private static readonly Color Pale = new(0.78125f, 0.78125f, 0.78125f, 0.5f);

    /// <summary>The node that carries this component.</summary>
    public required Button button { get; init; }

    public required Node lockIcon { get; init; }

    public required Image btnIcon { get; init; }

    public required Label btnText { get; init; }

    public void SetAble(bool isAble)
    {
        button.Interactable = isAble;
        lockIcon.SetActive(!isAble);
        btnIcon.Color = btnText.Color = isAble ? Color.White : Pale;
    }
}
