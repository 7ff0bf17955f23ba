/*
 * Makes callbacks fail in many places of the engine and checks both outcomes: an ordinary
 * exception is logged while the game runs on, and a ContentException comes out to the caller.
 * Plants maps the name of a place to the action that puts a failure there, and both theories run
 * over its keys, so a new entry is tested both ways. isContentWrong chooses which exception Fail
 * throws and keeps its value between tests, so each theory sets it before planting anything.
 */
namespace Reefrise.Tests.Engine;

public sealed class FaultTests() : EngineTest(new TestOptions { FailOnError = false })
{
    // Tests of one class run one after another.
    private static bool isContentWrong;

    private static readonly Dictionary<string, Action<TestHost, Button>> Plants = new()
    {
        ["creation"] = (_, node) => node.Add(new Probe("", []) { Created = Fail }),
        ["start"] = (_, node) => node.Add(new Probe("", []) { Started = Fail }),
        ["routine"] = (_, node) => node.StartRoutine(FailLater()),
        ["tween's beginning"] = (_, node) => Tweening.Number(node, TweenChannel.Value, Fail<float>, _ => { }, to: 1, duration: 1),
        ["tween's end"] = (_, node) => node.After(0, Fail),
        ["posted action"] = (_, _) => App.Post(Fail),
        ["click"] = (host, node) => host.Click(node.Set(button => button.Clicked.Add(Fail))),
        ["pose"] = (_, node) => node.DrawPose = Fail<Pose>,
        ["hover"] = (host, node) => host.MovePointer(node.Holding(new Touchy().Stretched().Solid()).Position),
    };

    public static TheoryData<string> Places => [.. Plants.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_fault_is_logged_once_with_its_stack_and_the_game_goes_on(string place)
    {
        isContentWrong = false;
        Host.Add(new Canvas { new Button().Sized(100).As(out var button) });
        Plants[place](Host, button);
        var bystander = new Probe("bystander", Calls);
        Host.Add(new Node { bystander });

        Host.RunFrames(3);
        Host.Screenshot().Dispose();

        Assert.Equal(3, bystander.Updates);
        // Three frames and a drawing have passed, yet Single allows one error. The name of the
        // method can come only from the stack, as the exception has no message of its own.
        Assert.Contains($"{nameof(FaultTests)}.{nameof(Fail)}", Assert.Single(Host.Logged(LogLevel.Error)));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_wrong_content_file_stops_the_game_wherever_it_is_found(string place)
    {
        isContentWrong = true;
        Host.Add(new Canvas { new Button().Sized(100).As(out var button) });

        // Planting is inside the lambda too, as a click or a hover may throw before any frame
        // runs.
        var error = Assert.Throws<ContentException>(() =>
        {
            Plants[place](Host, button);
            Host.RunFrames(3);
            Host.Screenshot().Dispose();
        });

        Assert.Equal("content/art/reef.svg: not a drawing", error.Message);
        Assert.Empty(Host.Logged(LogLevel.Warning));
    }

    private static void Fail() => Fail<int>();

    private static T Fail<T>() =>
        isContentWrong ? throw new ContentException("art/reef.svg", "not a drawing") : throw new FormatException();

    // The wait puts the failure in a later frame, outside the call to StartRoutine.
    private static IEnumerable<Wait> FailLater()
    {
        yield return Wait.NextFrame;
        Fail();
    }

    private sealed class Touchy : Node, IHoverHandler
    {
        public void OnHover(bool isOver) => Fail();
    }
}
