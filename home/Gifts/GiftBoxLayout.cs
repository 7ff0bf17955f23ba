namespace Reefrise.Home;

/// <summary>The two kinds of box: one that opens at a tap, and one that carries the film mark.</summary>
internal static class GiftBoxLayout
{
    public static GiftBox Plain()
    {
        var (button, image) = Parts();
        var box = new GiftBox { giftImage = image, button = button };
        button.With(box).Clicked.Add(box.Open);
        return box;
    }

    public static GiftBox Bonus()
    {
        var (button, image) = Parts();
        var box = new AdsGiftBox { giftImage = image, button = button };
        image.Add(new Image(Icons.Ad).Sized(58).Rotated(-10).At(54, -48));
        button.With(box).Clicked.Add(box.OnOpen);
        return box;
    }

    private static (Button Button, Image Image) Parts() =>
        (new SoftButton { new Image(Icons.GiftFree).Sized(148).Faded(0).As(out var image), Effects.Sparkles().Spanning(150) }
            .Named("Gift").Sized(SlotLayout.Side), image);
}
