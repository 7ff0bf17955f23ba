namespace Reefrise.Services;

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's leave to show its review flow once.</summary>
public sealed class ReviewTicket;

/// <summary>Where the game came from: its review flow, in two steps that each answer on the main thread.</summary>
public interface IStore
{
    /// <param name="done">Gets a ticket unless it gets an error.</param>
    void RequestReview(Action<ReviewError, ReviewTicket?> done);

    void LaunchReview(ReviewTicket ticket, Action<ReviewError> done);
}
