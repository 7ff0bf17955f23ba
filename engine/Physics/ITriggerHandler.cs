namespace Reefrise.Engine;

/// <summary>A component that is told when another collider enters a collider of its node.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
