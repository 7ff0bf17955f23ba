/*
 * Lays out the switches and the ID field in a column and attaches a ConfigPanel that holds them.
 * The out variables are filled while the column is built, before Carry's argument is evaluated, so
 * the panel receives finished controls.
 */
using _Project.Cheat;

namespace Reefrise.Cheat;

/// <summary>The left half of the developer menu: five switches over the device's ID.</summary>
internal static class ConfigPanelLayout
{
    private const float SwitchScale = 0.8f;

    public static ConfigPanel Build() => new Column(CheatSection.Gap)
    {
        new CheatSection("SWITCHES")
        {
            Switch(Icons.Ad, "No interstitials", out var inter),
            Switch(Icons.Speedup, "Quick rewards", out var reward),
            Switch(Icons.Tick, "Test advertisements", out var testAds),
            Switch(Icons.Gear, "Debug", out var debug),
            Switch(Icons.Mission, "Device log", out var logcat),
        },
        new CheatSection("TEST DEVICE ID")
        {
            new Row(gap: 12)
            {
                // The field takes 680 - 202 = 478, which with the gap of 12 and the button's 190
                // fills the section's 680.
                new TextBox(maxLength: 64).Named("Test device ID").Sized(CheatSection.Width - 202, 88).As(out var device),
                new PillButton("SAVE", Hue.Go).Sized(190, 88).As(out var save),
            },
        },
    }.Carry(new ConfigPanel
    {
        _interToggle = inter,
        _rewardToggle = reward,
        _testAdsToggle = testAds,
        _debugToggle = debug,
        _logcatToggle = logcat,
        _testDeviceIDInput = device,
        _btnSaveIDInput = save,
    });

    // A switch row is drawn for one height, so it is scaled inside a smaller cell.
    private static Node Switch(Sprite icon, string text, out SwitchRow row) => new Node
    {
        new SwitchRow(icon, text).Sized(CheatSection.Width / SwitchScale, 124).Scaled(SwitchScale).As(out row),
    }.Sized(CheatSection.Width, 94);
}
