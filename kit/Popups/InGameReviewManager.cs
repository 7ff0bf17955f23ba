/*
 * Request asks the store for a ticket, OnTicket launches the review with it, and OnFlowEnded lets
 * the ticket go once the flow is over. Both answers pass through Report, which stays silent on
 * ReviewError.None.
 */
namespace Reefrise.Kit;

/// <summary>Runs the store's review flow. Its errors are logged, and the player sees nothing of them.</summary>
public sealed class InGameReviewManager : Singleton<InGameReviewManager>
{
    private readonly IStore _reviewManager = ServiceSet.Current.Store;

    private ReviewTicket? _playReviewInfo;

    public void Request() => _reviewManager.RequestReview(OnTicket);

    private static void Report(ReviewError error)
    {
        if (error != ReviewError.None)
        {
            Log.Info($"In game review : {error}");
        }
    }

    private void OnTicket(ReviewError error, ReviewTicket? ticket)
    {
        Report(error);
        // The answer may come when this component is already destroyed; then, as after an error or
        // without a ticket, no review is launched.
        if (error == ReviewError.None && ticket is not null && !IsDestroyed)
        {
            _playReviewInfo = ticket;
            Log.Info("In game review : Launch review flow");
            _reviewManager.LaunchReview(_playReviewInfo, OnFlowEnded);
        }
    }

    private void OnFlowEnded(ReviewError error)
    {
        _playReviewInfo = null;
        Report(error);
    }
}
