namespace Morvane;

/// <summary>One copy of the kit's pop-up: shows the panel of its kind, and serves the panels' buttons.</summary>
public sealed class PopupController : Component
{
    public enum PopupType
    {
        SIMPLE,
        LACK_OF_RESOURCE,
        PROGRESS,
        CONFIRM_PURCHASED,
        BONUS,
        REWARD,
        RATE,
        UPDATE,
        CONNECTION_REQUIRED,
    }

    public required Popup canvas { get; init; }

    public required IReadOnlyList<VelkPopup> m_Pops { get; init; }

    public required Node m_ButtonClose { get; init; }

    public PopupType m_Type { get; set; }

    public void UpdateUI()
    {
        foreach (var panel in m_Pops)
        {
            panel.Node.SetActive(panel.type == m_Type);
            if (panel.type == m_Type)
            {
                m_ButtonClose.SetActive(panel.isCloseable);
            }
        }
    }

    public void OnClose() => canvas.Close().Then(Node.Destroy);

    public void CloseApplication() => App.Platform.Quit();

    public void ResetScene()
    {
        App.Scenes.Load(App.Scenes.Current);
        OnClose();
    }

    /// <summary>
    /// Probes the network anew, which brings this pop-up back if there is still none. It leaves the scene alone, since a
    /// reload would use up the tutorial that is waiting under it.
    /// </summary>
    public void TryAgain() => canvas.Close().Then(() =>
    {
        Node.Destroy();
        MorvaneClient.Initialize();
    });

    /// <summary>Quits once the store is open. Quitting with nothing open would leave the player with neither.</summary>
    public void UpdateClick()
    {
        if (GameUtils.OpenAppStoreGame(ServiceSet.Current.Settings.ApplicationId))
        {
            CloseApplication();
        }
    }

    /// <summary>Does nothing: the rating panel has a controller of its own.</summary>
    public void OnRateButtonClick() { }

    /// <summary>Does nothing: <see cref="UpdateClick"/> serves that button.</summary>
    public void OnUpdateButtonClick() { }

    protected override void OnCreate()
    {
        UpdateUI();
        canvas.Open();
    }
}
