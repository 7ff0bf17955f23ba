/*
 * Says how a task's last evaluation went; Inactive, the default, also marks interrupted children.
 */
namespace Reefrise.Engine;

public enum BehaviourStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}
