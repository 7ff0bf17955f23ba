/*
 * Polls for Escape on each update and opens the quit dialog while home is the current scene;
 * ExitGameLayout binds its two answers to OnExitApp and ClosePopup.
 */
namespace Reefrise.Home;

/// <summary>Asks whether to quit, when the back key is pressed at home.</summary>
public sealed class ExitGamePopup : Component
{
    public required Popup canvas { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OpenPopup()
    {
        if (!canvas.IsActive)
        {
            canvas.Open(duration);
        }
    }

    public void OnExitApp() => App.Platform.Quit();

    public void ClosePopup() => canvas.Close(duration);

    protected override void OnUpdate()
    {
        if (App.Input.WentDown(Key.Escape) && App.Scenes.Current == SceneNames.Home)
        {
            OpenPopup();
        }
    }
}
