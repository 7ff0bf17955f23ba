namespace Reefrise.Services;

/// <summary>Records what players do.</summary>
public interface IAnalytics
{
    /// <summary>Nothing is recorded until this is set.</summary>
    bool IsCollecting { get; set; }

    /// <summary>Finds out whether the service can work here. The answer may come on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void Record(string name, params EventParameter[] parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
