/*
 * Each public method gives one kind of number its colour, size, tilt and offset, and Show puts it
 * into the scene. The text is still empty then: the caller fills it and starts the drift through
 * Active or SlideDown of the returned FlyUpText.
 */
namespace Reefrise.Battle;

/// <summary>The looks of the numbers that fly about the arena. Each kind keeps to its own side of the fish.</summary>
public static class FloatingTexts
{
    private const float PopSeconds = 0.2f;

    public static FlyUpText PlayerDamage(Vector2 position) =>
        Show(position, new Caption("", 46).Colored(Palette.Loss).Rotated(-8).At(-40, -30));

    public static FlyUpText RivalDamage(Vector2 position) =>
        Show(position, new Caption("", 46).Colored(Palette.Gold).Rotated(8).At(40, -30));

    public static FlyUpText Healing(Vector2 position) => Show(position, new Caption("", 32).Colored(Palette.Gain).At(-90, 0));

    public static FlyUpText Experience(Vector2 position) => Show(position, new Caption("", 32).Colored(Palette.Mist).At(90, 0));

    public static FlyUpText Diamonds(Vector2 position) =>
        Show(position, new Caption("", 42).At(26, 60).Holding(new Image(Icons.Diamond).Sized(64).At(-100, 0)));

    private static FlyUpText Show(Vector2 position, Caption text)
    {
        text.Sized(240, 60).Scaled(0.4f).ScaleTo(1, PopSeconds, Ease.OutBack);
        // Offset and pop belong to the caption, so the drift and fade of the node around it
        // disturb neither.
        var node = new Node(nameof(FlyUpText)) { text }.At(position).OnLayer(ArenaLayers.Texts).Posed(Legible.InArena);
        return App.Scenes.Add(node).Carry(new FlyUpText { text = text });
    }
}
