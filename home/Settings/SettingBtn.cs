namespace Reefrise.Home;

/// <summary>The look of one switch, whose knob slides between off and on.</summary>
public sealed class SettingBtn : Component
{
    public required Button settingBtn { get; init; }

    /// <summary>Shows <see cref="onSprite"/> or <see cref="offSprite"/>.</summary>
    public required Image track { get; init; }

    public required Sprite onSprite { get; init; }

    public required Sprite offSprite { get; init; }

    public required Label onText { get; init; }

    public required Label offText { get; init; }

    /// <summary>The knob.</summary>
    public required Node iconMove { get; init; }

    public required Ease easeType { get; init; }

    public float offset { get; init; } = 70;

    public float duration { get; init; } = 0.5f;

    public bool IsAnimRunning { get; private set; }

    public void SetState(bool isOn)
    {
        ShowTrack(isOn).Alpha = 1;
        iconMove.AnchoredPosition = new Vector2(KnobX(isOn), 0);
    }

    public void TurnOn() => Turn(isOn: true);

    public void TurnOff() => Turn(isOn: false);

    private void Turn(bool isOn)
    {
        if (IsAnimRunning)
        {
            return;
        }

        IsAnimRunning = true;
        ShowTrack(isOn).FadeTo(1, duration);
        iconMove.MoveXTo(KnobX(isOn), duration, easeType).Then(() => IsAnimRunning = false);
    }

    /// <returns>The word of the new state, which is still to be shown.</returns>
    private Label ShowTrack(bool isOn)
    {
        track.Sprite = isOn ? onSprite : offSprite;
        (isOn ? offText : onText).Alpha = 0;
        return isOn ? onText : offText;
    }

    private float KnobX(bool isOn) => isOn ? offset : -offset;
}
