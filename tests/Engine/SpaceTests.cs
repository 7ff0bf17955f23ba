/*
 * Checks where nodes end up: under turned and scaled parents, docked to the screen, moved to a new
 * parent, seen by the camera, and laid out in rows, columns and grids. Angles turn
 * counter-clockwise and y points up, so places below a top-left pivot are negative. Several tests
 * read a position, change something and read again, so a place that was worked out earlier must
 * not be reused.
 */
namespace Reefrise.Tests.Engine;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Angles_turn_counter_clockwise_and_children_follow_every_change()
    {
        var parent = Host.Add(new Node { new Node { new Node().At(2, 0).As(out var tip) } }.At(10, 0));
        AssertNear(new Vector2(12, 0), tip.Position);

        // The tip lies 2 from the parent; scaled by 3 and turned a quarter, (2, 0) becomes (0, 6),
        // which is added to (10, 0).
        parent.Rotated(90).Scaled(3);

        AssertNear(new Vector2(10, 6), tip.Position);
    }

    /// <summary>
    /// The interface is at least 1920 by 1080 units and grows only where the screen is longer in
    /// proportion: 2560 by 1080 gets wider, and 1024 by 768 gets higher, 1920 × 768 / 1024 = 1440.
    /// In world units the height stays 10, so the top is at 5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    public void The_interface_grows_along_the_longer_side_and_stays_ten_units_high(int width, int height, float across, float up)
    {
        Host.Add(new Canvas
        {
            new Node().Sized(100).Docked(Anchor.TopRight).As(out var corner),
            new Node().Stretched(left: 10, top: 20, right: 30, bottom: 40).As(out var sheet),
        });
        // Read once before the resize, so that the check below also covers a position already
        // worked out for the old screen.
        _ = corner.Position;

        Host.Loop.Resize(width, height);

        AssertNear(new Vector2(5f * width / height, 5), corner.Position);
        AssertNear(new Vector2(across - 40, up - 60), sheet.Size);
        // The lower left corner seen from the screen's centre: for 1920 by 1080 it is (10 - 960,
        // 40 - 540) = (-950, -500).
        AssertNear(new Vector2(10 - (across / 2), 40 - (up / 2)), sheet.LocalPosition + sheet.Bounds.Min);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    [InlineData(2, -2)]
    public void A_new_parent_leaves_a_node_where_it_is_and_on_top(float scaleX, float scaleY)
    {
        Host.Add(new Canvas
        {
            new Node { new Node().Stretched(10).Rotated(20).As(out var piece) }
                .Sized(200, 100).At(-300, 50).Scaled(scaleX, scaleY).Rotated(30),
            new Node { new Node() }.Sized(700).At(Anchor.Right, -100, 0).Scaled(0.5f).As(out var target),
        });
        // Two opposite corners are compared rather than the position, since the piece took its
        // size from the old parent and must keep it under one of another size and scale. The cases
        // with one negative scale mirror the piece as well.
        var (top, bottom) = (piece.ToWorld(piece.Bounds.Max), piece.ToWorld(piece.Bounds.Min));

        piece.SetParent(target);

        AssertNear(top, piece.ToWorld(piece.Bounds.Max));
        AssertNear(bottom, piece.ToWorld(piece.Bounds.Min));
        Assert.Same(piece, target.Children[^1]);
    }

    [Fact]
    public void The_camera_knows_what_it_sees_and_where_that_is_drawn()
    {
        var camera = Host.Add(new Camera { OrthographicSize = 9 }.At(100, 50));
        var fish = Host.Add(new Block(Color.White).Sized(1).At(109, 54.5f));

        // The camera sees 9 units up and down and, at 16:9, 16 to either side: x from 84 to 116
        // and y from 41 to 59. The point at 117 is outside, but its radius of 2 reaches in.
        Assert.True(camera.Sees(new Vector2(115.9f, 58.9f)) && camera.Sees(new Vector2(117, 50), radius: 2));
        Assert.False(camera.Sees(new Vector2(116.1f, 50)) || camera.Sees(new Vector2(100, 40.9f)));
        // The fish is (9, 4.5) from the camera, and 9 units there are 5 in the interface, which
        // gives (5, 2.5). The black pixel at the mirrored height shows that the picture is not
        // upside down.
        AssertNear(new Vector2(5, 2.5f), camera.ToInterface(fish.Position));
        Assert.Equal(Color.White.ToSkia(), Host.ColorAt(new Vector2(5, 2.5f)));
        Assert.Equal(Color.Black.ToSkia(), Host.ColorAt(new Vector2(5, -2.5f)));
    }

    [Fact]
    public void Rows_and_columns_close_up_as_their_children_change()
    {
        var column = Host.Add(new Column(gap: 10, align: 0)
        {
            new Row(gap: 20)
            {
                new Node().Sized(100, 40).As(out var first),
                new Node().Sized(60).Pivoted(Anchor.TopRight).As(out var second),
            },
            new Node().Sized(50).As(out var below),
        }.Pivoted(Anchor.TopLeft));
        // The row is 100 + 20 + 60 = 180 wide and as high as its tallest child, 60. The column
        // adds the gap of 10 and the last 50, which makes 120. first is centred in the height of
        // the row, hence -30.
        AssertNear(new Vector2(180, 120), column.Size);
        AssertNear(new Vector2(50, -30), first.Position);
        AssertNear(new Vector2(180, 0), second.Position);

        first.Deactivate();
        second.Sized(80);
        AssertNear(new Vector2(80, 0), second.Position);
        // The row is now 80 high, so the centre of below lies at 80 + 10 + 25 = 115 under the top.
        // Align 0 puts it at the left edge.
        AssertNear(new Vector2(25, -115), below.Position);

        below.Destroy();
        // Destruction waits for the end of the frame, so the column closes up only after one has
        // run. The gap goes along with the child.
        Host.RunFrames();
        AssertNear(new Vector2(80, 80), column.Size);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = Host.Add(new Grid(columns: 3, cell: new Vector2(100, 50), gap: new Vector2(10)).Pivoted(Anchor.TopLeft));

        grid.Add(Enumerable.Range(0, 5).Select(_ => new Node().Sized(20)));

        // Three columns and two gaps make 320; five children need two rows, 50 + 10 + 50 = 110.
        // The last child is in the second column and row, with its centre at 110 + 50 = 160 and 60
        // + 25 = 85 down. The size of the children has no say.
        AssertNear(new Vector2(320, 110), grid.Size);
        AssertNear(new Vector2(160, -85), grid.Children[4].Position);
    }
}
