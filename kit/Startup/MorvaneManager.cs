namespace Morvane;

/// <summary>Starts the kit, and hosts its delayed calls.</summary>
public sealed class MorvaneManager : Singleton<MorvaneManager>
{
    /// <summary>Lets the A key open the rating pop-up, and the S key the update pop-up.</summary>
    public bool m_TestMode { get; set; }

    public void ShowRatePopup() => GameUtils.ShowDialog(PopupController.PopupType.RATE);

    public void ShowUpdatePopup() => GameUtils.ShowDialog(PopupController.PopupType.UPDATE);

    public void ShowMessageDialog() => GameUtils.ShowDialog(PopupController.PopupType.SIMPLE);

    protected override void OnStart() => MorvaneClient.Initialize();

    protected override void OnUpdate()
    {
        if (m_TestMode && App.Input.WentDown(Key.A))
        {
            ShowRatePopup();
        }

        if (m_TestMode && App.Input.WentDown(Key.S))
        {
            ShowUpdatePopup();
        }
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
        {
            MorvaneClient.Reset();
            NotificationHandler.Reset();
        }
    }
}
