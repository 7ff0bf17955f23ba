/*
 * Draws small SVG pictures through a test host and checks the finished frames pixel by pixel,
 * along with how a frame is split up for the GPU and how long rasterised art is kept. The
 * constructor writes the drawings into a temporary content folder, and Start then makes a host
 * that reads them, so a test that needs another file writes it before calling Start. Sample boils
 * a screenshot down to sixteen letters to compare with the expected rows. Dispose ends the host
 * before it deletes the folder.
 */
using SkiaSharp;

namespace Reefrise.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    // A red border, 10 wide, around a middle that is green above and blue below.
    private const string Frame = """
        <g id="border"><path d="M0 0h40v40H0z" fill="#f00"/></g>
        <g id="middle"><path d="M10 10h20v10H10z" fill="#0f0"/><path d="M10 20h20v10H10z" fill="#00f"/></g>
        """;

    private readonly string content = Directory.CreateTempSubdirectory("reefrise-art-").FullName;
    /// <summary>
    /// Null until Start runs. Dispose reaches just the host stored here last, so a test should call
    /// Start once.
    /// </summary>
    private TestHost? host;

    public DrawingTests()
    {
        var art = Directory.CreateDirectory(Path.Combine(content, "art", "test")).FullName;
        const string Opening = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" """;
        File.WriteAllText(Path.Combine(art, "plain.svg"), $"{Opening}>{Frame}</svg>");
        File.WriteAllText(Path.Combine(art, "sliced.svg"), $"{Opening} data-slice=\"10 10 10 10\">{Frame}</svg>");
    }

    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(content, recursive: true);
    }

    /// <summary>
    /// Turning by 90 brings the green from the top to the left, so positive angles go
    /// counterclockwise. Three quarters clockwise from the top leave out the upper left. A mask of
    /// 200 units reaches 50 pixels from the centre, which takes in the points at 25 but not those
    /// at 75. The green tint turns red and blue to black, which reads as a dot.
    /// </summary>
    [Theory]
    [InlineData("whole", "RRRR RGGR RBBR RRRR")]
    [InlineData("one group", ".... .GG. .BB. ....")]
    [InlineData("turned", "RRRR RGBR RGBR RRRR")]
    [InlineData("sliced", "GGGG GGGG BBBB BBBB")]
    [InlineData("filled from the left", "RR.. RG.. RB.. RR..")]
    [InlineData("filled from the bottom", ".... .... .... RRRR")]
    [InlineData("filled clockwise", "..RR ..GR RBBR RRRR")]
    [InlineData("masked", ".... .GG. .BB. ....")]
    [InlineData("holed", "RRRR R..R R..R RRRR")]
    [InlineData("tinted", ".... .GG. .... ....")]
    [InlineData("layered", "RRRR RGGR RBBR RRRR")]
    public void A_picture_shows_the_right_pixels(string way, string rows)
    {
        var game = Start();
        var picture = new Image("test/plain").Sized(400);
        // In the layered case the white block comes later in the tree and would hide the picture
        // but for the picture's higher layer.
        game.Add(new Canvas
        {
            way switch
            {
                "one group" => new Image("test/plain#middle").Sized(400),
                "turned" => picture.Rotated(90),
                "sliced" => new Image("test/sliced").Sized(400),
                "filled from the left" => picture.Set(it => it.Fill = 0.5f),
                "filled from the bottom" => picture.Set(it => (it.Fill, it.FillMode) = (0.25f, FillMode.FromBottom)),
                "filled clockwise" => picture.Set(it => (it.Fill, it.FillMode) = (0.75f, FillMode.Clockwise)),
                "masked" => new Mask { picture }.Sized(200),
                "holed" => new Mask { picture }.Set(mask => mask.Inverted = true).Sized(200),
                "tinted" => new Node { picture }.Tinted(new Color(0, 1, 0)),
                "layered" => new Node { picture.OnLayer(1), new Block(Color.White).Sized(400) },
                _ => picture,
            },
        });

        Assert.Equal(rows, Sample(game));
    }

    /// <summary>
    /// At half opacity over white, red and blue come to 255 * 0.5, about 128, while green is 255 in
    /// both layers and stays so.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 128)]
    public void An_opaque_picture_covers_what_lies_below_only_at_full_opacity(float opacity, int redAndBlue)
    {
        var game = Start();
        game.Add(new Canvas { new Block(Color.White).Stretched(), new Image("test/plain").Sized(400).Faded(opacity) });

        // In the green of the middle, over white.
        using var bitmap = game.Screenshot();
        var pixel = bitmap.GetPixel(480, 240);
        Assert.Equal(255, pixel.Green);
        Assert.InRange(pixel.Red, redAndBlue - 2, redAndBlue + 2);
        Assert.InRange(pixel.Blue, redAndBlue - 2, redAndBlue + 2);
    }

    /// <summary>
    /// Two full-screen blocks are just two calls but 2 * 960 * 540 = 1,036,800 pixels, and they
    /// cause more handovers than 150 small blocks, so calls and pixels both count.
    /// </summary>
    [Theory]
    [InlineData(50, false, 0)]
    [InlineData(150, false, 1)]
    [InlineData(1000, false, 3)]
    [InlineData(2, true, 2)]
    [InlineData(6, true, 3)]
    public void A_frame_goes_to_the_GPU_in_a_few_parts_as_its_calls_and_pixels_add_up(int blocks, bool fillScreen, int parts)
    {
        var game = Start();
        var canvas = new Canvas();
        for (var i = 0; i < blocks; i++)
        {
            canvas.Add(fillScreen
                ? new Block(Color.White.WithAlpha(0.1f)).Stretched()
                : new Block(Color.White).Sized(4).At((i % 40 * 10) - 200, (i / 40 * 10) - 200));
        }

        game.Add(canvas);
        game.RunFrames();
        using var bitmap = new SKBitmap(960, 540);
        using var target = new SKCanvas(bitmap);
        var handovers = 0;
        game.Loop.Draw(target, () => handovers++);
        Assert.Equal(parts, handovers);
    }

    [Fact]
    public void An_opaque_picture_keeps_its_colour_out_to_its_outermost_pixels()
    {
        var game = Start();
        game.Add(new Canvas { new Image("test/plain").Sized(400) });

        // The picture covers 380 to 579 across and 170 to 369 down, where nothing of the clear border may show.
        using var bitmap = game.Screenshot();
        (int X, int Y)[] edges = [(380, 170), (480, 170), (579, 170), (380, 270), (579, 270), (380, 369), (480, 369), (579, 369)];
        Assert.All(edges, pixel => Assert.Equal(SKColors.Red, bitmap.GetPixel(pixel.X, pixel.Y)));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(379, 270));
    }

    [Fact]
    public void Art_is_rasterised_for_the_real_size_and_forgotten_once_unused()
    {
        var game = Start();
        // The drawing is 40 units wide, so 3 pixels per unit need 120 and 30 need 1200. The ranges
        // let a raster come out about a quarter larger, but hardly any smaller.
        Assert.InRange(App.Art.Find("test/plain", pixelsPerUnit: 3)!.Size.X, 118, 152);
        Assert.InRange(App.Art.Find("test/plain", pixelsPerUnit: 30)!.Size.X, 1180, 1520);

        game.RunFor(seconds: 10);
        game.Screenshot().Dispose();

        // The small one stays, to stand in while another is made.
        Assert.Equal(1, App.Art.RasterCount);
    }

    [Fact]
    public void Art_outlasts_an_opaque_screen_but_not_its_scene()
    {
        var game = Start();
        game.Add(new Canvas { new Image("test/plain") { FixedResolution = () => 30 } });
        game.Screenshot().Dispose();

        game.Add(new Canvas(1) { IsOpaque = true });
        // The same stretch of time that costs an unused raster its place in the test above passes
        // here with the image hidden under an opaque canvas, and its raster must survive.
        game.RunFor(seconds: 10);
        game.Screenshot().Dispose();
        Assert.Equal(1, App.Art.RasterCount);

        App.Scenes.Register(new SceneDefinition("empty", () => new Node()));
        App.Scenes.Load("empty");
        game.RunUntil(() => App.Scenes.Current == "empty");
        game.Screenshot().Dispose();
        Assert.Equal(0, App.Art.RasterCount);
    }

    [Fact]
    public void A_scene_is_announced_once_its_art_has_come_from_the_background()
    {
        var game = Start(inBackground: true);
        var isAnnounced = false;
        App.Scenes.SceneLoaded.Add(_ => isAnnounced = true);
        App.Scenes.Register(new SceneDefinition("Reef", () => new Canvas { new Image("test/plain").Sized(400) }));
        App.Scenes.Load("Reef");

        // Frames of no length, since the scene gives up waiting after a while of game time.
        var shown = "";
        // SpinUntil gives the background work real time while the game clock stands still. It
        // returns false after a minute, so a scene that is never announced fails the test instead
        // of hanging it.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Tick(0);
                // Sampling stops with the announcement, so what is compared is the picture as it
                // stood by then, not one that filled in later.
                shown = isAnnounced ? shown : Sample(game);
                return isAnnounced;
            },
            TimeSpan.FromMinutes(1)));

        Assert.Equal("RRRR RGGR RBBR RRRR", shown);
    }

    [Theory]
    [InlineData("test/plain#none", "content/art/test/plain.svg: no group \"none\"")]
    [InlineData("test/cut", "content/art/test/cut.svg: Unexpected end of file")]
    public void Damaged_art_from_the_background_stops_the_game_with_one_line_that_names_the_file(string sprite, string line)
    {
        // The first 40 characters of Frame end inside the first path element, so the parser meets
        // the end of the file there.
        File.WriteAllText(Path.Combine(content, "art", "test", "cut.svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 40 40\">{Frame[..40]}");
        var game = Start(inBackground: true, failOnError: false);
        game.Add(new Canvas { new Image("test/plain").Sized(400), new Image(sprite) });

        // The condition never holds, so the wait ends by the exception or, after a minute, by a
        // failed assertion.
        var error = Assert.Throws<ContentException>(() => SpinWait.SpinUntil(
            () =>
            {
                game.Tick(0);
                game.Screenshot().Dispose();
                return false;
            },
            TimeSpan.FromMinutes(1)));

        Assert.StartsWith(line, error.Message);
        Assert.Empty(game.Logged(LogLevel.Warning));
    }

    /// <summary>The colours at four by four points of the 400 units in the middle, row by row from the top.</summary>
    private static string Sample(TestHost game)
    {
        using var bitmap = game.Screenshot();
        // The 400 units take up 200 pixels, so each of the four strips is 50 pixels wide and these
        // offsets hit their middles: 480 - 75 = 405 lies in the strip from 380 to 429.
        int[] offsets = [-75, -25, 25, 75];
        // The query is lazy: the pixels are read inside string.Join, while the bitmap still
        // exists.
        var rows = offsets.Select(y => string.Concat(offsets.Select(x => LetterOf(bitmap.GetPixel(480 + x, 270 + y)))));
        return string.Join(' ', rows);
    }

    /// <summary>
    /// Only exact colours get a letter. A blended pixel becomes a question mark, which no expected
    /// row contains, so a blurred sample fails.
    /// </summary>
    private static char LetterOf(SKColor color) => (color.Red, color.Green, color.Blue) switch
    {
        (255, 0, 0) => 'R',
        (0, 255, 0) => 'G',
        (0, 0, 255) => 'B',
        (0, 0, 0) => '.',
        _ => '?',
    };

    private TestHost Start(bool inBackground = false, bool failOnError = true) => host = new TestHost(new TestOptions
    {
        Content = new ContentFolder(content),
        ScreenSize = (960, 540),
        LoadArtInBackground = inBackground,
        FailOnError = failOnError,
    });
}
