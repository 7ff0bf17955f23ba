/*
 * Plays pointer and key input through the host and checks which callbacks run, and in what order.
 * Listeners write into the Calls list, and AssertCalls compares and empties it, so every check
 * covers what happened since the one before. Points given as vectors are in world units, of which
 * one is 108 canvas units, while nodes are sized in canvas units.
 */
using Reefrise.Theme;

namespace Reefrise.Tests.Engine;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Elsewhere = new(-7, 4);

    [Fact]
    public void A_click_shorter_than_a_frame_runs_a_snapshot_of_the_listeners_in_order()
    {
        Host.Add(new Canvas { new Button { new Caption("GO", 30) }.Sized(200).As(out var button) });
        // Each call of Note makes a new delegate, so the one to be removed later has to be kept.
        var second = Note("second");
        button.Clicked.Add(() =>
        {
            Calls.Add("first");
            button.Clicked.Remove(second);
            button.Clicked.Add(Note("added"));
        });
        button.Clicked.Add(second);

        Host.Click("GO");
        AssertCalls("first", "second");
        // The first click still ran the second listener although it was removed meanwhile, and
        // left one "added" for this click. This click adds another, which again has to wait.
        Host.Click("GO");
        AssertCalls("first", "added");
    }

    [Fact]
    public void A_release_reaches_the_pressed_button_wherever_it_happens_and_is_no_click()
    {
        Host.Add(new Canvas { new Button(Note("other")).Stretched(), new Button(Note("click")).Sized(200).As(out var button) });
        button.Released.Add(Note("released"));

        Host.Drag(button, to: Elsewhere);
        AssertCalls("released");

        // Pausing the loop lets go of the pressed button without the pointer being released.
        Host.Press(button.Aim());
        Host.Loop.SetPaused(true);
        AssertCalls("released");
    }

    [Fact]
    public void A_drop_bubbles_up_to_its_target_before_the_drag_ends()
    {
        Host.Add(new Canvas
        {
            new Node { new Slot(Calls), new Node().Sized(100).Solid().As(out var inside) }.At(400, 0),
            new Button(Note("click")) { new Piece(Calls) }.Sized(100).Named("fish").As(out var piece),
        });

        // 0.03 world units are about 3 canvas units, too short a way to count as a drag, so the
        // button still gets its click.
        Host.Drag(piece, to: new Vector2(0.03f, 0));
        AssertCalls("click");
        Host.Drag(piece, to: Elsewhere);
        AssertCalls("begin", "end");
        // The node under the pointer has no drop handler of its own; Slot sits on its parent.
        Host.Drag(piece, onto: inside);
        AssertCalls("begin", "drop of fish", "end");
    }

    [Theory]
    [InlineData("covered", "covered by Canvas/Lid")]
    [InlineData("under a closing lid", "covered by Canvas/Lid")]
    [InlineData("disabled", "takes no input")]
    [InlineData("inactive", "hidden")]
    [InlineData("shrunk", "hidden")]
    [InlineData("clipped", "clipped")]
    public void A_button_out_of_reach_takes_no_click_and_the_host_says_why(string state, string reason)
    {
        // The lid comes first in the tree: only its layer puts it on top.
        Host.Add(new Canvas(drawOrder: 1) { new Node("Lid").Stretched().Solid().Faded(0).Inactive().As(out var lid) });
        var group = new Mask { new Button(Note("click")).Sized(100).At(300, 0).Named("Go") }.Sized(800);
        Host.Add(new Canvas { group });
        // The aim is taken while the button can still be reached, so that the later click goes to
        // the same point whatever the state.
        var point = Host.Clickable("Go").Aim();

        lid.SetActive(state is "covered" or "under a closing lid");
        lid.Interactable = state != "under a closing lid";
        group.Interactable = state != "disabled";
        // The button spans 250 to 350 across. That is inside a mask of 800, which reaches 400, but
        // outside one of 100, which reaches 50.
        group.Scaled(state == "shrunk" ? 0 : 1).Sized(state == "clipped" ? 100 : 800).SetActive(state != "inactive");
        Host.Click(point);

        AssertCalls();
        Assert.Contains(reason, Assert.Throws<PlayException>(() => Host.Click("Go")).Message);
    }

    [Fact]
    public void The_pointer_passes_through_the_hole_of_an_inverted_mask()
    {
        Host.Add(new Canvas
        {
            new Button(Note("click")).Stretched(),
            new Mask(Mask.Round) { new Node().Sized(4000).Solid() }.Set(hole => hole.Inverted = true).Sized(216),
        });

        // The hole has a radius of 108 canvas units, or 1 in the world. This point is 1.27 from
        // the centre, outside the circle though inside its square, so the solid node catches the
        // click. The next one, at 0.9, falls through to the button.
        Host.Click(new Vector2(0.9f, 0.9f));
        AssertCalls();
        Host.Click(new Vector2(0.9f, 0));
        AssertCalls("click");
    }

    [Fact]
    public void A_key_tapped_within_a_frame_counts_once_and_repeats_do_not()
    {
        Host.Add(new Node { new EveryFrame(() => Calls.AddRange(App.Input.WentDown(Key.Escape) ? ["back"] : [])) });

        Host.Tap(Key.Escape);
        Host.RunFrames();
        Host.Hold(Key.Escape);
        Host.Hold(Key.Escape);

        // The tap accounts for one call and the first Hold for the other; the second Hold is a
        // repeat.
        AssertCalls("back", "back");
    }

    [Fact]
    public void The_stick_follows_the_pointer_or_else_the_keys()
    {
        Host.Add(new Canvas { new Stick(new Node(), reach: 108).Sized(300).As(out var stick) });
        Host.Hold(Key.W);
        Host.Hold(Key.Left);
        AssertNear(new Vector2(-0.707f, 0.707f), stick.Direction);

        // The keys are still held, but the pointer wins. Half a world unit is 54 canvas units,
        // half of the reach; farther out the length stops at 1.
        Host.Press(new Vector2(0.5f, 0));
        AssertNear(new Vector2(0.5f, 0), stick.Direction);
        Host.Glide(new Vector2(0, -4));
        AssertNear(new Vector2(0, -1), stick.Direction);

        Host.Release();
        Host.Release(Key.W);
        AssertNear(new Vector2(-1, 0), stick.Direction);
    }

    private sealed class Piece(List<string> calls) : Component, IDragHandler
    {
        public void OnBeginDrag(Pointer pointer) => calls.Add("begin");

        public void OnDrag(Pointer pointer) { }

        public void OnEndDrag(Pointer pointer) => calls.Add("end");
    }

    private sealed class Slot(List<string> calls) : Component, IDropHandler
    {
        public void OnDrop(Pointer pointer) => calls.Add($"drop of {pointer.Dragged}");
    }
}
