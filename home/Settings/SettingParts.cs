namespace Reefrise.Home;

/// <summary>What <see cref="SettingLayout"/> builds for a <see cref="SettingPopup"/> to drive.</summary>
public sealed record SettingParts(
    Popup canvas, Label versionText, SettingBtn musicBtn, SettingBtn soundBtn, SettingBtn vibrateBtn);
