/*
 * Keeps its own copy of the three switch states, read from the user data when the component
 * starts. Each press goes through Flip, which changes the copy, tells AudioManager and then slides
 * the switch. Flip does not write to the user data itself.
 */
namespace Reefrise.Home;

/// <summary>The switches for music, sound and vibration.</summary>
public class SettingPopup(SettingParts parts) : Component
{
    private bool isMusicOn;
    private bool isSoundOn;
    private bool isVibrateOn;

    public Popup canvas => parts.canvas;

    public float duration { get; init; } = 0.25f;

    public void Initialize()
    {
        var player = GameManager.Instance.userData;
        parts.versionText.Text = $"v{typeof(SettingPopup).Assembly.GetName().Version?.ToString(3)}";
        // Each assignment fills the field and passes the same value on, so switch and field start
        // out equal, and SetState places the knob without a slide.
        parts.musicBtn.SetState(isMusicOn = player.isMusicOn);
        parts.soundBtn.SetState(isSoundOn = player.isSoundOn);
        parts.vibrateBtn.SetState(isVibrateOn = player.isVibrateOn);
    }

    public virtual void OpenPopup() => canvas.Open(duration);

    public virtual void ClosePopup() => canvas.Close(duration);

    public void OnMusicBtnPress() => Flip(parts.musicBtn, ref isMusicOn, AudioManager.Instance.TurnMusic);

    public void OnSoundBtnPress() => Flip(parts.soundBtn, ref isSoundOn, AudioManager.Instance.TurnSound);

    public void OnVibrateBtnPress() => Flip(parts.vibrateBtn, ref isVibrateOn, AudioManager.Instance.TurnVibrate);

    protected override void OnStart() => Initialize();

    private static void Flip(SettingBtn button, ref bool isOn, Action<bool> turn)
    {
        // A press during the slide is dropped before the state changes. TurnOn and TurnOff ignore
        // calls while the knob moves, so without this check the setting would flip and the switch
        // would still show the old one.
        if (button.IsAnimRunning)
        {
            return;
        }

        turn(isOn = !isOn);
        if (isOn)
        {
            button.TurnOn();
        }
        else
        {
            button.TurnOff();
        }
    }
}
