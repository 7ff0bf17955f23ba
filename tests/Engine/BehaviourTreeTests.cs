/*
 * Checks the order in which behaviour tasks are updated and ended, by comparing a text trace of
 * several frames. Run puts the tree on a node in a TestHost and joins the traces of the frames
 * with bars. Scripted tasks answer S for success, F for failure and R for running, and write to
 * the one trace that Run clears before each frame.
 */
namespace Reefrise.Tests.Engine;

/// <summary>
/// A task is scripted as its name and its answers. The trace has a name for each update and a dot for each end.
/// </summary>
public sealed class BehaviourTreeTests
{
    private string trace = "";

    [Fact]
    public void A_sequence_resumes_its_running_child_and_starts_over_after_a_failure() =>
        Assert.Equal("a.b | b.c. | a.b.c.", Run(new Sequence(Task("a", "S"), Task("b", "RS"), Task("c", "F")), frames: 3));

    [Fact]
    public void A_selector_stops_at_the_first_success_which_may_be_an_inverted_failure() =>
        Assert.Equal("a.b. | a.b.c.", Run(new Selector(Task("a", "F"), new Invert(Task("b", "FS")), Task("c", "S")), frames: 2));

    /// <summary>
    /// In the second frame c fails and ends, and b, still running, is ended with it: hence two
    /// dots.
    /// </summary>
    [Fact]
    public void A_parallel_leaves_finished_children_alone_and_a_failure_ends_those_still_running() =>
        Assert.Equal("a.bc | bc.. | a.bc..", Run(new InParallel(Task("a", "S"), Task("b", "R"), Task("c", "RF")), frames: 3));

    [Fact]
    public void An_interruption_ends_what_runs_below_it_so_that_it_starts_from_the_top()
    {
        var work = new Repeat(new Sequence(Task("a", "S"), Task("b", "R")));
        var tree = new Selector(new Interrupt(Task("w", "FFSF"), work), Task("x", "S"));

        // In the third frame w succeeds: one dot is its own end, the other that of the interrupted
        // b. The fourth frame then begins with a, not b.
        Assert.Equal("w.a.b | w.b | w..x. | w.a.b", Run(tree, frames: 4));
    }

    private Scripted Task(string name, string answers) => new(name, answers, step => trace += step);

    private string Run(BehaviourTask root, int frames)
    {
        using var host = new TestHost();
        host.Add(new Node { new BehaviourTree(root) });
        return string.Join(" | ", Enumerable.Range(0, frames).Select(_ =>
        {
            trace = "";
            host.RunFrames();
            return trace;
        }));
    }

    private sealed class Scripted(string name, string answers, Action<string> note) : BehaviourTask
    {
        /// <summary>
        /// Stays a negative index until OnAwake, so an update without it throws.
        /// </summary>
        private int updates = int.MinValue;

        protected override void OnAwake() => updates = 0;

        protected override BehaviourStatus OnUpdate()
        {
            note(name);
            // The last answer repeats once the script runs out, and the count carries on when the
            // task is restarted.
            var answer = answers[Math.Min(updates++, answers.Length - 1)];
            return answer == 'R' ? BehaviourStatus.Running : SuccessIf(answer == 'S');
        }

        protected override void OnEnd() => note(".");
    }
}
