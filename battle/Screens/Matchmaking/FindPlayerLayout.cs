/*
 * Builds the matchmaking screen and hands its moving parts to FindPlayerPopup. The list has two
 * identical grids, one above the other: faded empty seats below, and an empty grid above that the
 * popup fills with rows. The popup gets a function that makes rows, not finished ones, and calls
 * it once per fish.
 */
namespace Reefrise.Battle;

/// <summary>The list of fish on the left; a sonar with the count, and the advertisement, on the right.</summary>
internal static class FindPlayerLayout
{
    /// <summary>
    /// Used for the empty seats, the first count and numItem, which have to agree. Ten seats in two
    /// columns make five lines.
    /// </summary>
    private const int Seats = 10;
    private const float SideX = 620;
    private const float MrecY = -246;

    private static readonly Vector2 RowSize = new(516, 128);

    public static Node Build()
    {
        // Loaded once and shared by all rows, which look flags up by enum value.
        var flags = Flags.All<UserInfor.FlagType>();
        var list = new PopupFrame("MATCHING .", 1200, 910, hue: Hue.Neutral)
        {
            new Inset
            {
                Seating().Holding([.. Enumerable.Range(0, Seats).Select(_ => EmptySeat())]),
                Seating().As(out var rows),
            }.Stretched(PopupFrame.SideMargin, PopupFrame.TopMargin, PopupFrame.SideMargin, PopupFrame.BottomMargin),
        };
        // The last node is empty and marks where the advertisement goes: half its width left of
        // SideX, at the left edge of its frame.
        var stage = ScreenParts.Stage(
            list.At(-290, -20),
            Sonar(out var count).At(SideX, 256),
            ScreenParts.MrecFrame().At(SideX, MrecY - 8),
            new Node().At(SideX - (ScreenParts.MrecSize.X / 2), MrecY).As(out var mrecPos));

        // The canvas starts inactive until OpenPopup activates it. The component stands beside the
        // canvas, not inside it, so hiding the canvas does not hide the component.
        return new Node("Matchmaking")
        {
            new Canvas(Layers.Popup) { Backdrops.OpenWater(), stage }.Solid().Inactive().As(out var canvas),
            new FindPlayerPopup
            {
                canvas = canvas,
                popup = stage,
                matchingText = list.Title,
                numMatchedText = count,
                itemPrefab = () => FishRow(flags),
                contentTransform = rows,
                mrecPos = mrecPos,
                numItem = Seats,
                maxWaitTimePerItem = 0.6f,
            },
        };
    }

    /// <summary>
    /// Both grids come from here, so each new row lands exactly on its empty seat. A change of size
    /// or gap must reach both.
    /// </summary>
    private static Grid Seating() => new Grid(columns: 2, RowSize, gap: new Vector2(16, 10)).Docked(Anchor.TopLeft, 22, -22);

    private static Node EmptySeat() => new ListRow(RowLook.Muted) { Size = RowSize }.Faded(0.4f);

    private static FindPlayerItem FishRow(Sprite[] flags)
    {
        // The name's side margins, 158 and 90, keep it clear of the fish on the left and the flag
        // on the right.
        var plate = new ListRow
        {
            new FishPicture().Sized(136, 102).At(Anchor.Left, 82, 3).As(out var fish),
            new InkText("", 28, bold: true).Stretched(158, 24, 90, 30).Aligned(Anchor.Left)
                .NoSmallerThan(TextStyles.LeastSize).As(out var name),
            new Image(null).Sized(68, 48).At(Anchor.Right, -52, 3).As(out var flag),
            new Image(Icons.Spinner).Sized(72).At(0, 3).Colored(Palette.Neutral).Posed(Motion.Spin(-360)).As(out var spinner),
        }.Sized(RowSize.X, RowSize.Y);

        // The plate carries the component, so the popup can place the whole row by adding the
        // component's Node.
        return plate.Carry(new FindPlayerItem
        {
            plate = plate,
            flag = flag,
            name = name,
            fishAnim = fish,
            loadingIcon = spinner,
            flagSprites = flags,
            maxDuration = 0.9f,
        });
    }

    /// <summary>
    /// The count starts at 1 because the player is already there; FindPlayerPopup later writes it
    /// in the same form.
    /// </summary>
    private static Node Sonar(out Caption count) => new Image("battle/sonar")
    {
        new Image("battle/sonar-sweep").Posed(Motion.Spin(-160)),
        Blip(-88, 62, phase: 0),
        Blip(70, 96, phase: 0.7f),
        Blip(104, -34, phase: 0.4f),
        Blip(-58, -78, phase: 0.2f),
        new Image(UiArt.Pill(Hue.Navy)) { new Caption($"1 / {Seats}", 42).Stretched(20, 6, 20, 18).As(out count) }
            .Sized(290, 104).At(0, -190),
    };

    /// <summary>
    /// A different phase for each blip keeps them from pulsing in step.
    /// </summary>
    private static Node Blip(float x, float y, float phase) =>
        new Image(Icons.FoodMinnow).Sized(64).At(x, y).Posed(Motion.Pulse(0.16f, 2.25f, phase));
}
