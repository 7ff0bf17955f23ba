namespace Reefrise.Services;

/// <summary>A store with nowhere to post a review, so its review flow is a thank-you.</summary>
public sealed class LocalStore : IStore
{
    public void RequestReview(Action<ReviewError, ReviewTicket?> done) =>
        App.Post(() => done(ReviewError.None, new ReviewTicket()));

    public void LaunchReview(ReviewTicket ticket, Action<ReviewError> done)
    {
        var popup = ThankYouLayout.Build(out var button);
        button.Clicked.Add(() => popup.Close().Then(() =>
        {
            popup.Destroy();
            done(ReviewError.None);
        }));
        App.Scenes.Persist(popup);
        popup.Open();
    }
}
