using Reefrise.Battle;

namespace Reefrise.Home;

/// <summary>The settings in battle, which hold the match for as long as they are open.</summary>
public sealed class SettingGameplayPopup(SettingParts parts) : SettingPopup(parts)
{
    /// <summary>The button on the battle screen that opens them.</summary>
    public required Node settingBtn { get; init; }

    public override void OpenPopup()
    {
        // The button is still there for a moment after the victory, whose show would open on top of the settings.
        if (!GameController.Instance.isGameEnd)
        {
            base.OpenPopup();
            GameController.Instance.PauseGame(this);
        }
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

        // A death or the clock's last second can end the match behind the settings.
        Listen(GameController.OnLevelComplete, ClosePopup);
        Listen(GameController.OnLevelFail, ClosePopup);
    }
}
