/*
 * Keeps one star's lit state and swaps its two pictures to match. A click changes nothing here: it
 * only raises the star's index, and the listener answers through SetEnable.
 */
namespace Morvane;

/// <summary>One star of the rating.</summary>
public sealed class RateItemHandler : Component
{
    private const float PopScale = 0.5f;
    private const float PopSeconds = 0.25f;

    public required Node m_EnableSprite { get; init; }

    public required Node m_DisableSprite { get; init; }

    public int m_Index { get; set; }

    /// <summary>The star is lit.</summary>
    public bool m_IsEnable { get; private set; }

    public Signal<int> OnRateClick { get; } = new();

    public void OnClick() => OnRateClick.Raise(m_Index);

    public void SetEnable(bool isLit)
    {
        // Compared before m_IsEnable is overwritten, so that only a star that was unlit pops up
        // from half size, and one that stays lit keeps still.
        if (isLit && !m_IsEnable)
        {
            m_EnableSprite.Scaled(PopScale).ScaleTo(1, PopSeconds, Ease.OutBack);
        }

        m_IsEnable = isLit;
        m_EnableSprite.SetActive(isLit);
        m_DisableSprite.SetActive(!isLit);
    }
}
