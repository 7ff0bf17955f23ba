/*
 * Checks how texts are measured, wrapped, shrunk, cut, coloured and drawn. The layout tests read
 * sizes straight from a label, while the drawing tests add it to the host and look at pixels. For
 * texts kept as one picture, AssertAsDrawnLetterByLetter takes the same frame with and without
 * such pictures and compares the two through Ink, which sums up brightness, its centre and local
 * differences, since the two frames need not match pixel for pixel.
 */
using Reefrise.Theme;
using SkiaSharp;

namespace Reefrise.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "Merge two equal fish to get a bigger one";

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_label_in_a_row_pushes_its_neighbour_as_its_text_changes()
    {
        var row = new Row(gap: 10) { new Caption("9", 40).As(out var label), new Node().Sized(50) };
        var before = row.Size.X;

        label.Text = "9999";
        Assert.True(row.Size.X > before + 60);
        // The 60 are the gap of 10 and the neighbour's 50. Once the text is held to 50, the row
        // comes to 50 + 10 + 50 = 110.
        Assert.Equal(label.TextSize.X + 60, row.Size.X, tolerance: 0.01f);

        label.MaxWidth = 50;
        Assert.Equal(110, row.Size.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("Pip", false, 1, false)]
    [InlineData("One\nTwo", false, 2, false)]
    [InlineData(Sentence, false, 1, true)]
    [InlineData("Merge two equal fish", true, 2, false)]
    [InlineData("Wwwwwwwwwwwww", true, 2, false)]
    [InlineData(Sentence + " " + Sentence, true, 4, true)]
    public void A_text_wraps_and_shrinks_to_stay_in_its_box(string text, bool wraps, int lines, bool shrinks)
    {
        var label = new InkText { FontSize = 30, Wraps = wraps }.Sized(300, 110);
        label.Text = text;

        Assert.Equal(new Vector2(300, 110), label.Size);
        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.TextSize.X, 1, 300.01f);
        Assert.InRange(label.TextSize.Y, 1, 110.01f);
        // As many lines of one short letter at the full font size have the height that the text
        // keeps unless it was shrunk.
        var unshrunk = new InkText(string.Join('\n', Enumerable.Repeat('x', lines)), 30);
        Assert.Equal(shrinks, label.TextSize.Y < unshrunk.Size.Y - 0.01f);
    }

    [Theory]
    [InlineData("Pip", 30)]
    [InlineData("WWWWWWWWWWWWWWWW", 20)]
    [InlineData("W              W W W W W", 20)]
    public void A_name_is_cut_short_rather_than_shrunk_out_of_sight(string name, float leastHeight)
    {
        var label = new Caption(name, 30).Sized(200, 60).NoSmallerThan(20);

        // Only the laid-out letters are cut; Text still gives the whole name.
        Assert.Equal(name, label.Text);
        Assert.InRange(label.TextSize.X, 1, 200.01f);
        Assert.InRange(label.TextSize.Y, leastHeight - 0.01f, 30.01f);
    }

    [Fact]
    public void Letters_are_drawn_where_the_alignment_puts_them()
    {
        var label = new Label("I", 200, new TextStyle(Palette.Go, 24)).Sized(800, 600).Aligned(Anchor.TopRight);
        host.Add(new Canvas { label });

        Assert.Equal(Palette.Go.ToSkia(), host.ColorAt(label.ToWorld(new Vector2(380, 200))));
        Assert.Equal(SKColors.Black, host.ColorAt(label.ToWorld(new Vector2(380, 90))));
        Assert.Equal(SKColors.Black, host.ColorAt(label.ToWorld(new Vector2(410, 200))));
    }

    [Theory]
    [InlineData("<color=red>I</color>", true)]
    [InlineData("<color=\"red\">I", true)]
    [InlineData("<color=#FF6B78><color=green></color>I", true)]
    [InlineData("</color><color=red></color>I", false)]
    public void Colour_tags_take_no_room_and_count_only_when_asked_for(string text, bool isRed)
    {
        host.Add(new Canvas { new Caption(text, 200).As(out var label) });
        var plainWidth = new Caption("I", 200).Size.X;
        // Until HasTags is set, the tags are ordinary letters and widen the label.
        Assert.True(label.Size.X > 5 * plainWidth);

        label.HasTags = true;

        Assert.Equal(plainWidth, label.Size.X);
        Assert.Equal((isRed ? Palette.Loss : Palette.Lettering).ToSkia(), host.ColorAt(Vector2.Zero));
    }

    [Fact]
    public void Half_typed_tags_and_strange_characters_are_drawn_without_an_error()
    {
        const string Text = "a<color=\"red\">b</color><link=\"x>y\">é魚 سمكة 🐟</link>\t\u0301\0<color=#12><color=><";
        host.Add(new Canvas { new Caption().WithTags().Wrapped().NoWiderThan(200).As(out var label) });
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));

        for (var length = 0; length <= Text.Length; length++)
        {
            // Cutting at every length also halves the fish, which takes two chars, and leaves a
            // lone surrogate to be drawn.
            label.Text = Text[..length];
            host.Loop.Draw(surface.Canvas);
            Assert.InRange(label.Size.X, 0, 200.01f);
        }

        label.Text = "<color=re";
        // A tag that is never finished counts as plain letters, so the size matches that of a
        // caption without tags.
        Assert.Equal(new Caption("<color=re").Wrapped().NoWiderThan(200).Size, label.Size);
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        const string Text = "<link=\"https://example.org/?a>b\">Terms</link>\nand so\n<link=second>Policy</link>";
        // The > inside the quotes must not end the tag. The points asked for are in the label's
        // own units, and ToWorld allows for its position and scale.
        host.Add(new Canvas { new InkText(Text, 40).WithTags().At(300, -100).Scaled(2).As(out var label) });
        string? At(float x, float y) => label.LinkAt(label.ToWorld(new Vector2(x, y)));

        Assert.Equal("https://example.org/?a>b", At(0, 60));
        Assert.Equal("second", At(0, -60));
        Assert.Null(At(0, 0));
        // Level with the first line, but past the end of its word.
        Assert.Null(At(200, 60));
    }

    public static TheoryData<string> KeptTexts => ["outlined", "inked", "tinted", "shaded"];

    [Theory]
    [MemberData(nameof(KeptTexts))]
    public void A_text_kept_as_one_picture_looks_as_its_letters_drawn_one_by_one(string kind)
    {
        host.Add(new Canvas
        {
            kind switch
            {
                "outlined" => new Caption("Mantaro 7", 30).At(-300, 200),
                "inked" => new InkText("Merge two equal fish\nto get a bigger one", 26).At(220, 150),
                "tinted" => new Node { new Caption("-150", 46) }.Tinted(Palette.Gold).Scaled(1.3f).Rotated(12).At(-200, -100),
                _ => new Label("LV 4", 20, TextStyles.Shaded(Palette.Gain)).At(250, -200),
            },
        });

        AssertAsDrawnLetterByLetter(isOutlined: kind != "inked");
    }

    [Fact]
    public void A_kept_picture_of_letters_follows_the_text_and_its_colour_at_once()
    {
        host.Add(new Canvas { new Caption("Mantaro 7", 30).As(out var name) });
        // This frame makes the picture that the changes below must then replace.
        host.Screenshot().Dispose();

        name.Text = "Whirlo 12";
        name.Color = Palette.Loss;
        AssertAsDrawnLetterByLetter(isOutlined: true);
    }

    [Fact]
    public void Drawing_a_text_again_allocates_nothing()
    {
        host.Add(new Canvas { new Caption($"<color=red>{Sentence}</color>").WithTags(), new Ribbon("VICTORY!"), new Caption(Sentence) });
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));

        // The first drawings make what the later ones use.
        host.Loop.Draw(surface.Canvas);
        host.Loop.Draw(surface.Canvas);

        // Nothing but the drawing may come between the two readings, since the counter takes in
        // every allocation on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Loop.Draw(surface.Canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The same ink in the same place. A letter in the picture may sit up to half a pixel from where it is drawn alone,
    /// which changes the ink of a neighbourhood of pixels by a little and moves the text's ink as a whole by less than that.
    /// </summary>
    private void AssertAsDrawnLetterByLetter(bool isOutlined)
    {
        // One pixel that goes from black to full in a channel moves the mean of its nine by 255 /
        // 9, about 28, and passes. Two in the same neighbourhood move it by about 57 and fail.
        const float Shift = 48;
        using var shots = host.ScreenshotsWithAndWithout(keeps => host.Loop.KeepsLetterPictures = keeps);

        // The counts show that the switch took effect: a kept text is one draw, while an outlined
        // one drawn by letters needs two.
        Assert.Equal(1, shots.UsualDraws);
        Assert.Equal(isOutlined ? 2 : 1, shots.WithoutDraws);
        var (a, b) = (new Ink(shots.Usual), new Ink(shots.Without));
        Assert.Equal(b.Total, a.Total, tolerance: b.Total / 50);
        Assert.Equal(b.Centre.X, a.Centre.X, tolerance: 0.5f);
        Assert.Equal(b.Centre.Y, a.Centre.Y, tolerance: 0.5f);
        Assert.InRange(a.FarthestFrom(b), 0, Shift);
    }

    /// <summary>The colours of a frame's pixels, which on black are the ink of its letters.</summary>
    private sealed class Ink
    {
        private readonly int width;
        private readonly int height;
        private readonly SKColor[] pixels;

        public Ink(SKBitmap frame)
        {
            (width, height, pixels) = (frame.Width, frame.Height, frame.Pixels);
            var weighted = Vector2.Zero;
            for (var i = 0; i < pixels.Length; i++)
            {
                var brightness = (float)pixels[i].Red + pixels[i].Green + pixels[i].Blue;
                Total += brightness;
                // Pixels run row by row, so the remainder is the column and the quotient the row:
                // in a frame 100 wide, pixel 205 is at (5, 2).
                weighted += new Vector2(i % width, i / width) * brightness;
            }

            // This needs some ink: on a frame that is all black it is 0 / 0, and Centre is not a
            // number.
            Centre = weighted / Total;
        }

        public float Total { get; }

        public Vector2 Centre { get; }

        /// <summary>The greatest difference in a channel between the means of the same three by three pixels.</summary>
        public float FarthestFrom(Ink other)
        {
            var farthest = 0f;
            // The outermost pixels are left out, as MeanAround reads a neighbour on every side.
            // Both frames must have the same size, since one pair of coordinates serves for both.
            for (var y = 1; y < height - 1; y++)
            {
                for (var x = 1; x < width - 1; x++)
                {
                    var difference = Vector3.Abs(MeanAround(x, y) - other.MeanAround(x, y));
                    farthest = MathF.Max(farthest, MathF.Max(difference.X, MathF.Max(difference.Y, difference.Z)));
                }
            }

            return farthest;
        }

        private Vector3 MeanAround(int x, int y)
        {
            var sum = Vector3.Zero;
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var pixel = pixels[((y + dy) * width) + x + dx];
                    sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
                }
            }

            return sum / 9;
        }
    }
}
