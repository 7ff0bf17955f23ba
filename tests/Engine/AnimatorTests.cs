/*
 * Runs an Animator in a TestHost and reads what its callbacks noted, in order, from one list.
 */
namespace Reefrise.Tests.Engine;

public sealed class AnimatorTests
{
    [Fact]
    public void A_trigger_restarts_its_motion_and_a_switch_reports_only_changes()
    {
        using var host = new TestHost();
        var seen = new List<string>();
        var animator = new Animator().OnTrigger("Pop", Pop).OnBool("Lit", on => seen.Add(on ? "on" : "off"));
        host.Add(new Node { animator });

        animator.SetBool("Lit", false);
        animator.SetBool("Lit", true);
        animator.SetBool("Lit", true);
        animator.SetTrigger("Pop");
        host.RunFor(0.5f);
        // Comes half a second into the one-second wait, so the first motion is dropped before its
        // "down" and only the second reaches it.
        animator.SetTrigger("Pop");
        host.RunFor(2);

        Assert.Equal(["on", "up", "up", "down"], seen);

        IEnumerable<Wait> Pop()
        {
            seen.Add("up");
            yield return Wait.Seconds(1);
            seen.Add("down");
        }
    }
}
