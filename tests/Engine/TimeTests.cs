/*
 * Checks the clock and what depends on it: fixed steps, routines, tweens, pausing, takeovers,
 * posted actions and seeded random draws. Tests advance the host by frames or seconds and compare
 * counters, frame numbers or the order of entries in Calls. Host.RunFor counts real seconds,
 * whereas steps and ordinary waits follow game time, so a time scale changes how many of them fit.
 * Later is the common routine, with one entry at its start and one after a second.
 */
namespace Reefrise.Tests.Engine;

public sealed class TimeTests : EngineTest
{
    /// <summary>
    /// Two seconds are run at each rate. With steps of 0.02 s that makes 100, or 70 when game time
    /// passes at 0.7.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(60, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.7f, 70)]
    public void Fixed_steps_follow_game_time_at_any_frame_rate(int rate, float timeScale, int steps)
    {
        var probe = new Probe("", Calls);
        Host.Add(new Node { probe });
        App.Clock.TimeScale = timeScale;

        for (var frame = 0; frame < 2 * rate; frame++)
        {
            Host.Tick(1f / rate);
            // After each frame the steps taken and the fraction of the next one must add up to the
            // game time, so no time is lost between frames.
            Assert.Equal(App.Clock.Time, (probe.Steps + App.Clock.StepFraction) * 0.02, tolerance: 1e-4);
        }

        Assert.Equal(steps, probe.Steps);
    }

    [Fact]
    public void A_long_frame_is_clamped()
    {
        Host.Tick(30);

        Assert.Equal(FrameClock.LongestFrame, App.Clock.Time, tolerance: 1e-6);
    }

    [Fact]
    public void A_routine_begins_inside_the_call_and_keeps_to_its_waits()
    {
        var frames = new List<long>();
        App.Clock.TimeScale = 0.5f;
        Host.Add(new Node()).StartRoutine(Steps());
        Assert.Equal([0], frames);

        Host.RunFor(seconds: 4);

        // 0 is written inside the call to StartRoutine. The next frame and its end are both frame
        // 1. One second of game time at half speed takes 120 frames, up to 121, the unscaled
        // second 60 more, up to 181, and the condition then holds at 200.
        Assert.Equal([0, 1, 1, 121, 181, 200], frames);

        IEnumerable<Wait> Steps()
        {
            var untilFrame200 = Wait.Until(() => App.Clock.Frame >= 200);
            Wait[] waits = [Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(1), Wait.UnscaledSeconds(1), untilFrame200];
            frames.Add(App.Clock.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(App.Clock.Frame);
            }
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_and_a_new_parent_does_not()
    {
        var parent = Host.Add(new Node { new Node().As(out var stays), new Node().As(out var moves) });
        stays.StartRoutine(Later("stays"));
        moves.StartRoutine(Later("moves"));
        moves.StartRoutine(Later("stopped")).Stop();

        // Moved away before the old parent is switched off, so its routine goes on. The one that
        // stays is ended and does not resume on activation, and a routine started on an inactive
        // node does not even begin.
        moves.SetParent(App.Scenes.Root);
        parent.Deactivate();
        stays.StartRoutine(Later("inactive"));
        parent.Activate();
        Host.RunFor(seconds: 2);

        AssertCalls("stays begins", "moves begins", "stopped begins", "moves ends");
    }

    [Fact]
    public void A_tween_completes_before_a_routine_due_in_the_same_frame()
    {
        var node = Host.Add(new Node());
        node.StartRoutine(Later("routine"));
        // The tween starts after the routine and is due in the same frame, so the order below does
        // not simply follow the order of starting.
        node.FadeTo(0, duration: 1).Then(Note("tween ends"));

        Host.RunFor(seconds: 1);

        AssertCalls("routine begins", "tween ends", "routine ends");
    }

    [Fact]
    public void A_minimised_game_stands_still_and_makes_up_no_time()
    {
        var probe = new Probe("game", Calls);
        Host.Add(new Node { probe });
        Host.Hold(Key.W);
        Calls.Clear();

        Host.Loop.SetPaused(true);
        Host.RunFor(seconds: 5);
        Host.Loop.SetPaused(false);
        Host.RunFrames();

        AssertCalls("game pause", "game resume");
        // Hold runs one frame and RunFrames another, which makes two updates; 2/60 s has room for
        // one step of 0.02 s. Had the five seconds been made up, there would be many more steps.
        Assert.Equal((2, 1), (probe.Updates, probe.Steps));
        Assert.False(App.Input.IsHeld(Key.W));
    }

    [Fact]
    public void A_takeover_holds_the_game_and_its_input_while_its_own_go_on()
    {
        // The probe writes to a list of its own, so its hooks stay out of Calls. Its action makes
        // sure that the click and the key pressed during the takeover do not reach the game's
        // first frame afterwards.
        var probe = new Probe("game", [])
        {
            Updated = () => Assert.False(App.Input.WentDown(Key.Escape) || App.Input.Pointer.WentDown),
        };
        var game = Host.Add(new Canvas { probe, new Button(Note("game clicked")).Stretched() });
        game.After(0.1f, Note("tween"));
        App.Post(Note("posted"));
        var card = Host.Add(new Card());
        card.Add(new Button(card.Destroy).Sized(100).At(500, 0).Named("Close"));

        Host.RunFor(seconds: 2);
        Host.Click(Vector2.Zero);
        Host.Tap(Key.Escape);
        Host.Click("Close");
        AssertCalls();
        // The two seconds plus one frame each for the two clicks and the key: 2 + 3/60 = 2.05.
        Assert.Equal(2.05, card.Shown, tolerance: 1e-3);

        Host.RunFrames();
        // The tween was due after 0.1 s of game time and is still missing, as only one frame of
        // the game has passed.
        AssertCalls("posted");
        Assert.Equal(1, probe.Updates);
    }

    [Fact]
    public void A_late_answer_to_a_finished_game_does_not_reach_the_next()
    {
        // Taken before the relaunch, so it belongs to the finished game. What is sent through it
        // afterwards is dropped.
        var finished = App.Mailbox;
        Host.Relaunch();

        finished(Note("late"));
        App.Mailbox(Note("in time"));
        Host.RunFrames();

        AssertCalls("in time");
    }

    [Fact]
    public void A_posted_action_runs_on_a_later_frame_whichever_hook_posts_it()
    {
        // This posted action posts another, which has to wait for one more frame. Otherwise
        // "second" would turn up together with "first".
        Host.Add(new Node { new Probe("", []) { Started = () => App.Post(() => App.Post(Note("second"))) } });
        Host.Add(new Node { new Probe("", []) { Started = () => App.Post(Note("first")) } });

        Host.RunFrames();
        AssertCalls();
        Host.RunFrames();
        AssertCalls("first");
        Host.RunFrames();
        AssertCalls("second");
    }

    /// <summary>
    /// The first bound can be drawn and the second cannot, whichever is larger: 5 to 2 gives 5, 4
    /// and 3. Equal bounds give that number itself.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(3, 3, new[] { 3 })]
    public void A_random_draw_accepts_any_range_and_repeats_with_its_seed(int from, int before, int[] drawn)
    {
        Assert.Equal(drawn, Draws().Distinct().Order());
        Assert.Equal(Draws(), Draws());
        Assert.InRange(App.Random.Range((float)from, before), Math.Min(from, before), Math.Max(from, before));

        List<int> Draws()
        {
            // Each call starts a fresh source from the same seed, so two runs must match draw for
            // draw.
            var random = new RandomSource(seed: 7);
            return [.. Enumerable.Range(0, 100).Select(_ => random.Range(from, before))];
        }
    }

    private IEnumerable<Wait> Later(string name)
    {
        Calls.Add($"{name} begins");
        yield return Wait.Seconds(1);
        Calls.Add($"{name} ends");
    }

    private sealed class Card : Takeover
    {
        public float Shown { get; private set; }

        public override void Advance(float seconds) => Shown += seconds;
    }
}
