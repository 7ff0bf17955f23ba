namespace Reefrise.Services;

/// <summary>An advertisement that lies over a part of the game. It loads by itself, and is hidden until it is shown.</summary>
public interface IAdView
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action<AdInfo>? Paid;

    Color Background { get; set; }

    void Show();

    void Hide();

    /// <summary>Places its top left corner, in density-independent pixels from that of the screen.</summary>
    void MoveTo(float x, float y);
}
