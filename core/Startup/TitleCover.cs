namespace Reefrise.Core;

/// <summary>
/// Keeps half-drawn scenes out of sight at the start: a veil lies over the title until its pictures are there, and the
/// title lies over the home scene until the same holds for that.
/// </summary>
public sealed class TitleCover : Component
{
    private const float FadeSeconds = 0.2f;

    public required Node veil { get; init; }

    /// <summary>Lets the title outlive its scene.</summary>
    public void CoverNextScene()
    {
        App.Scenes.Persist(Node);
        (Node.DrawOrder, Node.CatchesPointer) = (Layers.Dialog - 1, true);
    }

    protected override void OnCreate() => Listen(App.Scenes.SceneLoaded, Reveal);

    private void Reveal(string scene)
    {
        var cover = scene == SceneNames.Startup ? veil : Node;
        cover.IgnoresPointer = true;
        cover.FadeTo(0, FadeSeconds).Then(cover.Destroy);
    }
}
