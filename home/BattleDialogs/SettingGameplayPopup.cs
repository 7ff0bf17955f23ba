using Reefrise.Battle;

namespace Reefrise.Home;

/// <summary>The settings in battle, which hold the match for as long as they are open.</summary>
public sealed class SettingGameplayPopup(SettingParts parts) : SettingPopup(parts)
{
    /// <summary>The button on the battle screen that opens them.</summary>
    public required Node settingBtn { get; init; }

    public override void OpenPopup()
    {
        base.OpenPopup();
        GameController.Instance.PauseGame(this);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        GameController.Instance.ContinueGame(this);
    }

    public void OpenHomeScene() => OpenHomePopup.LeaveBattle();

    public void HideSettingBtn() => settingBtn.Deactivate();

    protected override void OnStart()
    {
        base.OnStart();
        Listen(PlayerResult.OnShowResult, HideSettingBtn);
    }
}
