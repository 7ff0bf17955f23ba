namespace Reefrise.Core;

/// <summary>Starts a scene's theme with the scene, unless that theme already plays.</summary>
public sealed class ThemeMusic(string theme) : Component
{
    protected override void OnStart()
    {
        if (!AudioManager.Instance.IsThemePlaying(theme))
        {
            AudioManager.Instance.PlayLongSound(theme, 1);
        }
    }
}
