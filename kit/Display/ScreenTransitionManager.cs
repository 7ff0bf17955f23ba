namespace Morvane;

/// <summary>An overlay with an iris that opens and closes, and a fade of the whole.</summary>
public sealed class ScreenTransitionManager : Singleton<ScreenTransitionManager>
{
    private Tween? fadeTween;

    public delegate void OnOpenCompleted();

    public delegate void OnCloseCompleted();

    public delegate void OnHighLightCompleted();

    public required Node canvasGroup { get; init; }

    /// <summary>The iris.</summary>
    public required Node currentMask { get; init; }

    public float maxDeltaSize { get; init; } = 1300;

    public float loadSceneAnimDuration { get; init; } = 1;

    public float endSceneAnimDuration { get; init; } = 0.5f;

    public Vector2 currentHighLightSize { get; set; }

    /// <summary>Never raised: <see cref="StartScene"/> tells only its caller.</summary>
    public Signal OnOpenTransitionAnimationCompleted { get; } = new();

    public Signal OnCloseTransitionAnimationCompleted { get; } = new();

    /// <summary>Opens the iris, and then lets the pointer through.</summary>
    public void StartScene(OnOpenCompleted? done) =>
        currentMask.ResizeTo(new Vector2(maxDeltaSize), loadSceneAnimDuration).Then(() =>
        {
            SetBlocking(false);
            done?.Invoke();
        });

    public void EndScene(OnCloseCompleted? done) => CloseTo(Vector2.Zero).Then(() => done?.Invoke());

    public void HighLightArea(OnHighLightCompleted? done) => CloseTo(currentHighLightSize).Then(() => done?.Invoke());

    public void FadeIn(float duration) => Fade(1, duration, () => SetBlocking(true));

    public void FadeOut(float duration) => Fade(0, duration, () => SetBlocking(false));

    /// <summary>Takes over from a fade that is under way, whose end then never comes.</summary>
    public void Fade(float alpha, float duration, Action? onEnd)
    {
        fadeTween?.Kill();
        fadeTween = canvasGroup.FadeTo(alpha, duration).Then(onEnd);
    }

    private Tween CloseTo(Vector2 size) => currentMask.ResizeTo(size, endSceneAnimDuration).Then(() =>
    {
        SetBlocking(true);
        OnCloseTransitionAnimationCompleted.Raise();
    });

    private void SetBlocking(bool blocks) => (canvasGroup.Interactable, canvasGroup.IgnoresPointer) = (blocks, !blocks);
}
