/*
 * Opens and closes the question about leaving and gives the battle up on request. LeaveBattle is
 * static, so the settings pop-up can leave by the same steps without holding this component.
 */
using Reefrise.Battle;

namespace Reefrise.Home;

/// <summary>Asks whether to give the battle up.</summary>
public sealed class OpenHomePopup : Component
{
    public required Popup canvas { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OpenPopup()
    {
        // A repeated call while the pop-up is active does nothing, so the opening does not start
        // over.
        if (!canvas.IsActive)
        {
            canvas.Open(duration);
        }
    }

    public void OpenHome() => LeaveBattle();

    public void ClosePopup() => canvas.Close(duration);

    internal static void LeaveBattle()
    {
        GameManager.Instance.ShowInterAds("");
        GameController.Instance.OpenHome();
    }

    protected override void OnStart()
    {
        // The match can end while the question is open, and there is then no battle left to give
        // up.
        Listen(GameController.OnLevelComplete, ClosePopup);
        Listen(GameController.OnLevelFail, ClosePopup);
    }
}
