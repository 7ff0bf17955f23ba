/*
 * Checks scrolling by wheel, drag and flick, the limits of the list, and clicks on its rows. The
 * constructor puts 20 rows of 200 units into a view 600 high, so the content measures 4000 and the
 * offset runs from 0 to 3400. A row writes its name to Calls when clicked, which lets a test prove
 * that scrolling clicked nothing.
 */
namespace Reefrise.Tests.Engine;

public sealed class ScrollTests : EngineTest
{
    private readonly Column rows = [];
    private readonly ScrollView list;

    public ScrollTests()
    {
        rows.Add(Enumerable.Range(0, 20).Select(i => new Button(Note($"row {i}")).Sized(400, 200).Named($"row {i}")));
        Host.Add(new Canvas { new ScrollView(rows).Sized(400, 600).As(out list) });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wheel_and_drag_scroll_over_any_row_and_click_none(bool rowsAreEnabled)
    {
        rows.Interactable = rowsAreEnabled;

        // Two notches give 280, or 140 a notch, once the second of running has let the motion
        // settle.
        Host.Scroll(list, notches: -2);
        Host.RunFor(seconds: 1);
        Assert.Equal(280, list.Offset, tolerance: 1f);

        // The hand comes to rest before it lets go.
        Host.Press(Vector2.Zero);
        Host.Glide(new Vector2(0, 1));
        Host.RunFor(seconds: 0.5f);
        Host.Release();
        Host.RunFor(seconds: 1);
        // The pointer moved one world unit. The interface has 1080 units on a screen ten world
        // units high, so that is 108 of them.
        Assert.Equal(280 + 108, list.Offset, tolerance: 1f);
        AssertCalls();
    }

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest()
    {
        Host.Drag(list, to: new Vector2(0, 2));
        var letGo = list.Offset;

        Host.RunFor(seconds: 3);
        var rest = list.Offset;
        Host.RunFrames();

        // Only the way covered after letting go is measured. The next line compares exactly, so by
        // then the glide must have ended and not merely slowed.
        Assert.InRange(rest - letGo, 100, 1000);
        Assert.Equal(rest, list.Offset);
    }

    [Fact]
    public void The_list_keeps_within_its_ends_even_when_it_shrinks()
    {
        Host.Scroll(list, notches: 5);
        Host.RunFor(seconds: 1);
        Assert.Equal(0, list.Offset);

        // 100 notches would be 14000 units, far beyond the end, so the offset stops at 4000 - 600
        // = 3400.
        Host.Scroll(list, notches: -100);
        Host.RunFor(seconds: 1);
        Assert.Equal(3400, list.Offset);

        // With 19 rows the end lies at 3800 - 600 = 3200, and the offset follows without a frame
        // being run.
        rows.Children[0].Deactivate();
        Assert.Equal(3200, list.Offset);
    }

    [Fact]
    public void A_row_can_be_clicked_only_once_it_is_scrolled_into_view()
    {
        Assert.False(Host.CanClick("row 3"));

        // Rows 0 to 2 fill the view at first. Merely bringing row 3 into view, at offset 200,
        // would leave row 2 under the centre, so the click below also needs ScrollTo to go further
        // than that.
        list.ScrollTo(rows.Children[3]);
        Host.Click(Vector2.Zero);

        AssertCalls("row 3");
    }
}
