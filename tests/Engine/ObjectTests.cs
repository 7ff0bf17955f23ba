/*
 * Pins down the life of nodes and their components: creation, start, updates, switching off and
 * on, destruction, scene changes and quitting. Probes in small trees write their hooks to the
 * shared Calls list, frames are run by hand through Host, and the list is compared with the
 * expected order. A passed AssertCalls leaves the list empty, so a later check names just the
 * hooks since the one before.
 */
namespace Reefrise.Tests.Engine;

public sealed class ObjectTests : EngineTest
{
    /// <summary>
    /// The pattern in Created holds only if the whole tree is attached and live before the create
    /// hook runs: the node has its parent, and its child is live too. Start waits for the first
    /// frame and runs once, so two frames give one start and two updates.
    /// </summary>
    [Fact]
    public void A_node_is_created_whole_inside_the_adding_call_and_started_before_its_first_update()
    {
        var node = new Node();
        var probe = new Probe("a", Calls)
        {
            Created = () => Assert.True(node is { Parent: not null, Children: [{ IsLive: true }] }),
            Updated = Note("a update"),
        };
        node.With(probe).Holding(new Node());
        AssertCalls();

        Host.Add(node);
        AssertCalls("a create", "a enable");

        Host.RunFrames(2);
        AssertCalls("a start", "a update", "a update");
    }

    [Fact]
    public void An_inactive_node_runs_nothing_and_is_created_and_started_only_once()
    {
        var parent = Host.Add(new Node { new Node { new Probe("a", Calls) { Updated = Note("a update") } } }.Inactive());
        Host.RunFrames(2);
        AssertCalls();

        parent.Activate();
        Host.RunFrames();
        AssertCalls("a create", "a enable", "a start", "a update");

        // Switching acts inside the call and nothing is merged: off, on, off, on gives four hooks,
        // although the last three calls fall between the same two frames. The lone update comes
        // from the last frame, and neither create nor start is repeated.
        parent.Deactivate();
        Host.RunFrames();
        parent.Activate();
        parent.Deactivate();
        parent.Activate();
        Host.RunFrames();
        AssertCalls("a disable", "a enable", "a disable", "a enable", "a update");
    }

    [Fact]
    public void A_node_switched_off_by_an_earlier_update_misses_its_own()
    {
        var second = new Probe("second", Calls);
        var third = new Probe("third", Calls);
        // Updates go in tree order, so the first component switches second off before its turn
        // even in the first frame, while third gets all three updates.
        Host.Add(new Node { new EveryFrame(() => second.Node.Deactivate()), new Node { second }, new Node { third } });

        Host.RunFrames(3);

        Assert.Equal((0, 3), (second.Updates, third.Updates));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_subscriptions()
    {
        var signal = new Signal();
        var probe = new Probe("child", Calls) { Updated = Note("child update") };
        var node = new Node("Doomed") { new Node { probe }, new Node { new Probe("unborn", Calls) }.Inactive() };
        // Destroy is called from within an update, yet the child stays whole for that frame and
        // gets its disable and destroy hooks after its update. The unborn probe was never created,
        // so it has no destroy hook to run.
        Host.Add(node.With(new EveryFrame(node.Destroy)));
        probe.Listen(signal, Note("heard"));
        signal.Raise();

        Host.RunFrames(2);
        signal.Raise();

        AssertCalls("child create", "child enable", "heard", "child start", "child update", "child disable", "child destroy");
        Assert.False(node.Exists() || probe.Exists());
        Assert.Equal("Doomed", node.Name);

        // A destroyed node keeps its name but cannot be put back into a tree: the root stays
        // empty.
        node.SetParent(App.Scenes.Root);
        Assert.Empty(App.Scenes.Root.Children);
    }

    [Fact]
    public void A_new_scene_is_all_created_and_then_started_in_tree_order()
    {
        // The first wakes the last, which is therefore created out of turn.
        var last = new Node { new Probe("d", Calls) }.Inactive();
        App.Scenes.Register(new SceneDefinition("Reef", () => new Node
        {
            new Node { new Probe("a", Calls) { Created = last.Activate }, new Node { new Probe("b", Calls) } },
            new Node { new Probe("c", Calls) },
            last,
        }));

        App.Scenes.Load("Reef");
        Host.RunFrames();

        // Only the order of create and start matters here, so the enable hooks are dropped. d is
        // created from within a's create hook, ahead of b and c, but still starts last, by its
        // place in the tree.
        Calls.RemoveAll(call => call.EndsWith("enable", StringComparison.Ordinal));
        AssertCalls("a create", "d create", "b create", "c create", "a start", "b start", "c start", "d start");
    }

    [Fact]
    public void A_held_scene_waits_then_replaces_all_but_the_persistent_nodes()
    {
        var kept = new Probe("kept", Calls);
        Host.Add(new Node { new Probe("old", Calls), new Node { kept } });
        // kept sits inside the tree that is about to go, so without this call it would be
        // destroyed along with old.
        App.Scenes.Persist(kept.Node);
        App.Scenes.Register(new SceneDefinition("Reef", () => new Node { new Probe("new", Calls) }));
        App.Scenes.SceneLoaded.Add(Calls.Add);
        var load = App.Scenes.Load("Reef");
        // This has to be set before the next frame runs, since a single frame is otherwise enough
        // to complete a load.
        load.AllowActivation = false;
        Host.RunFrames(5);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Calls.Clear();

        load.AllowActivation = true;
        Host.RunFrames();

        AssertCalls("old disable", "old destroy", "new create", "new enable", "new start", "Reef");
        // Five updates while the load was held and one in the frame of the change: the persistent
        // probe misses no frame.
        Assert.Equal(6, kept.Updates);
        Assert.Contains("Scene loaded: Reef", Host.Logged());
    }

    [Fact]
    public void A_fault_fails_a_test_run()
    {
        Host.Add(new Node { new EveryFrame(() => throw new FormatException()) });

        Assert.Throws<FormatException>(() => Host.RunFrames());
    }

    [Fact]
    public void The_quit_hooks_run_once_and_not_when_the_game_is_killed()
    {
        Host.Add(new Node { new Probe("closed", Calls) });
        // The ordinary relaunch after Quit does not run the hook a second time, and the killed one
        // does not run it at all.
        Host.Loop.Quit();
        Host.Relaunch();
        Host.Add(new Node { new Probe("killed", Calls) });
        Host.Relaunch(killed: true);

        Assert.Equal(["closed quit"], Calls.Where(call => call.EndsWith("quit", StringComparison.Ordinal)));
    }
}
