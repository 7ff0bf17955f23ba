/*
 * Ties five toggles and a text field to stored preferences. OnInitialize loads the values and adds
 * the handlers; from then on each toggle writes its key as soon as it changes, while the ID is
 * written only when the save button is clicked. It must run once, since a second run would add
 * every handler again.
 */
namespace _Project.Cheat;

/// <summary>Test switches and the test device's ID, kept in the preferences.</summary>
public sealed class ConfigPanel : CheatPanelElement
{
    /// <summary>
    /// Shared with GameManager, so that the switch and the game use the same entry.
    /// </summary>
    public const string Key_NoInter = GameManager.NoInterAdsKey;
    public const string Key_QuickReward = "QZ_QuickRewardAds";
    public const string Key_IsTestAds = "QZ_IsTestAds";
    public const string Key_IsDebug = "QZ_IsDebug";
    public const string Key_LogcatEnable = "QZ_LogcatEnable";

    private const string TestDeviceKey = "QZ_TestDeviceID";

    public required Toggle _interToggle { get; init; }

    public required Toggle _rewardToggle { get; init; }

    public required Toggle _testAdsToggle { get; init; }

    public required Toggle _debugToggle { get; init; }

    public required Toggle _logcatToggle { get; init; }

    public required TextField _testDeviceIDInput { get; init; }

    public required Button _btnSaveIDInput { get; init; }

    public override void OnInitialize()
    {
        Bind(_interToggle, Key_NoInter, OnInterToggleChange);
        Bind(_rewardToggle, Key_QuickReward, OnRewardToggleChange);
        Bind(_testAdsToggle, Key_IsTestAds, OnTestAdsToggleChange);
        Bind(_debugToggle, Key_IsDebug, OnDebugToggleChange);
        Bind(_logcatToggle, Key_LogcatEnable, OnLogcatToggleChange);
        _testDeviceIDInput.Text = App.Preferences.GetString(TestDeviceKey);
        _btnSaveIDInput.Clicked.Add(SaveTestDeviceID);
    }

    public void OnInterToggleChange(bool isOn) => Store(Key_NoInter, isOn);

    public void OnRewardToggleChange(bool isOn) => Store(Key_QuickReward, isOn);

    public void OnTestAdsToggleChange(bool isOn) => Store(Key_IsTestAds, isOn);

    public void OnDebugToggleChange(bool isOn) => Store(Key_IsDebug, isOn);

    public void OnLogcatToggleChange(bool isOn) => Store(Key_LogcatEnable, isOn);

    public void SaveTestDeviceID() => App.Preferences.SetString(TestDeviceKey, _testDeviceIDInput.Text);

    /// <summary>
    /// The value is set before the handler is added, so loading a toggle cannot write it back. Only
    /// a stored 1 counts as on.
    /// </summary>
    private static void Bind(Toggle toggle, string key, Action<bool> onChange)
    {
        toggle.IsOn = App.Preferences.GetInt(key) == 1;
        toggle.Changed.Add(onChange);
    }

    /// <summary>
    /// Writes 1 or 0, the form that Bind reads back.
    /// </summary>
    private static void Store(string key, bool isOn) => App.Preferences.SetInt(key, isOn ? 1 : 0);
}
