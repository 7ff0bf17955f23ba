/*
 * OnStart numbers the stars and listens to them, and a click then lights the row from its first
 * star up to the clicked one. Rate counts the lit stars to choose what follows, and closes the
 * pop-up in either case.
 */
namespace Morvane;

/// <summary>The row of stars. Enough of them lead to the store's review, fewer to a plain thank-you.</summary>
public sealed class RateController : Component
{
    public required IReadOnlyList<RateItemHandler> m_RateItems { get; init; }

    public void OnRateItemClick(int index)
    {
        Log.Info($"Click on: {index}");
        if (index < 0 || index >= m_RateItems.Count)
        {
            return;
        }

        // Lit stars always form an unbroken run from the first, so an unlit star needs no change
        // after it. A lit one may have lit stars after it: with 5 lit, index 2 rewrites all five
        // and leaves 3.
        var last = m_RateItems[index].m_IsEnable ? m_RateItems.Count - 1 : index;
        for (var i = 0; i <= last; i++)
        {
            m_RateItems[i].SetEnable(i <= index);
        }
    }

    public void Rate()
    {
        // With a minimum of 4, three stars open the thank-you and four ask for the review.
        if (m_RateItems.Count(star => star.m_IsEnable) < PlayerPrefsConfig.MINIMUM_RATE_SUBMIT)
        {
            GameUtils.ShowDialog(PopupController.PopupType.SIMPLE);
        }
        else
        {
            InGameReviewManager.Live?.Request();
        }

        Node.FindAbove<PopupController>()?.OnClose();
    }

    protected override void OnStart()
    {
        foreach (var (index, star) in m_RateItems.Index())
        {
            star.m_Index = index;
            Listen(star.OnRateClick, OnRateItemClick);
        }
    }
}
