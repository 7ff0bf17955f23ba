/*
 * Tests how widgets answer the pointer: the give of a pressed button and the dragging of a scroll
 * thumb.
 */
using Reefrise.Theme;

namespace Reefrise.Tests.Theme;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_gives_way_under_the_pointer_even_while_the_game_stands_still()
    {
        host.Add(new Standstill { new PillButton("CLOSE", Hue.Neutral).As(out var button) });
        // The drawn scale over the laid-out one: 1 at rest. A pressed button 320 wide heads for 1
        // - 1.3 × 14 / 320, about 0.943, hence the limit of 0.96 below.
        float DrawnShare() => button.DrawnWorldMatrix.M11 / button.WorldMatrix.M11;
        Assert.Equal(1, DrawnShare(), tolerance: 0.001f);

        host.Press(button.Position);
        host.RunUntil(() => DrawnShare() < 0.96f, within: 0.2f);
        host.Release();
        host.RunUntil(() => DrawnShare() >= 1, within: 0.2f);
    }

    [Fact]
    public void Dragging_the_thumb_scrolls_a_list_to_its_end()
    {
        host.Add(new Canvas { new ScrollList(new Node().Sized(400, 3000)).Sized(500, 600).As(out var list) });
        host.RunFrames();

        host.Press(list.ToWorld(new Vector2(224, 250)));
        // Taking hold of the thumb must not make the list jump.
        Assert.Equal(0, list.View.Offset, tolerance: 1);
        host.Glide(list.ToWorld(new Vector2(224, -300)));

        Assert.Equal(list.View.MaxOffset, list.View.Offset);
    }

    /// <summary>
    /// Advances nothing, so the button can move only by the real-time clock.
    /// </summary>
    private sealed class Standstill : Takeover
    {
        public override void Advance(float seconds) { }
    }
}
