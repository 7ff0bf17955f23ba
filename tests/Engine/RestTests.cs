/*
 * Checks when the game loop goes to rest and what keeps it awake. Open loads a scene made of a
 * canvas with one button and leaves its root in the reef field, on which the tests then start
 * tweens and routines. Times are set around Quiet, the span without input after which a scene that
 * may rest does so.
 */
namespace Reefrise.Tests.Engine;

public sealed class RestTests : EngineTest
{
    private const float Quiet = (float)GameLoop.QuietSeconds;
    private const float Turning = 3;

    private Node reef = new();

    private bool IsResting => Host.Loop.IsResting;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Left_alone_a_scene_rests_if_it_may_and_a_move_of_the_pointer_wakes_it_at_once(bool mayRest)
    {
        Open(mayRest);
        // The two runs end half a second before and half a second after the quiet span.
        Host.RunFor(Quiet - 0.5f);
        Assert.False(IsResting);
        Host.RunFor(1);
        Assert.Equal(mayRest, IsResting);

        Host.MovePointer(new Vector2(3, 3));
        Host.RunFrames();
        Assert.False(IsResting);
    }

    [Fact]
    public void A_held_press_keeps_it_awake_however_long_the_pointer_stays_still()
    {
        Open(mayRest: true);
        Host.Press(Vector2.Zero);
        Host.RunFor(Quiet + 1);
        Assert.False(IsResting);

        // The quiet span counts from the release and not from the press, which is already longer
        // ago than that.
        Host.Release();
        Host.RunFor(Quiet + 0.1f);
        Assert.True(IsResting);
    }

    [Fact]
    public void What_the_player_set_going_keeps_it_awake_to_its_end_but_an_endless_motion_and_one_begun_at_rest_do_not()
    {
        Open(mayRest: true);
        Host.Click(Vector2.Zero);
        Host.RunFrames();
        // The move outlasts the quiet span by 2 s, so at Quiet + 1 it alone can be what keeps the
        // scene awake, and at Quiet + 2.1 it is over. Rest then comes at once, although the
        // swinging scale still runs.
        reef.MoveXTo(1, duration: Quiet + 2).Then(Note("spun"));
        reef.ScaleTo(2, duration: 1).Looped(swing: true);

        Host.RunFor(Quiet + 1);
        Assert.False(IsResting);
        Host.RunFor(1.1f);
        AssertCalls("spun");
        Assert.True(IsResting);

        // No input came before this tween, so it runs without waking the scene.
        reef.MoveYTo(1, duration: 1);
        Host.RunFrames();
        Assert.True(IsResting);
    }

    [Fact]
    public void What_moves_long_after_the_player_keeps_it_awake_to_its_end_if_it_says_so_and_so_does_all_that_it_sets_going()
    {
        Open(mayRest: true);
        Host.RunFor(Quiet + 1);
        reef.StartRoutine(TurnAndMove());
        // At 3.2 s the wait is over and the 0.4 s move is halfway. Neither wakes the scene, as
        // nothing here has asked for it.
        Host.RunFor(Turning + 0.2f);
        AssertCalls("turned");
        Assert.True(IsResting);
        Host.RunFor(0.5f);

        reef.ScaleTo(2, duration: 1).KeepsAwake();
        Host.RunFor(0.9f);
        Assert.False(IsResting);
        Host.RunFor(0.2f);
        Assert.True(IsResting);

        reef.StartRoutine(TurnAndMove()).KeepsAwake();
        Host.RunFor(Turning + 0.2f);
        // "moved" is left from the first routine, whose move ended after the last check. The new
        // move was started by a routine that keeps awake and does so in its turn, until it ends at
        // 3.4 s.
        AssertCalls("moved", "turned");
        Assert.False(IsResting);
        Host.RunFor(0.5f);
        AssertCalls("moved");
        Assert.True(IsResting);
    }

    private IEnumerable<Wait> TurnAndMove()
    {
        yield return Wait.Seconds(Turning);
        // Note only makes the action, so the second pair of brackets is needed to run it now.
        Note("turned")();
        reef.MoveXTo(1, duration: 0.4f).Then(Note("moved"));
    }

    private void Open(bool mayRest)
    {
        reef = new Canvas { new Button().Sized(4) };
        // The factory hands over the node held in the field, so the loaded scene and the tests
        // work on the same object.
        App.Scenes.Register(new SceneDefinition("Reef", () => reef) { MayRest = mayRest });
        App.Scenes.Load("Reef");
        Host.RunUntil(() => App.Scenes.Current == "Reef");
    }
}
