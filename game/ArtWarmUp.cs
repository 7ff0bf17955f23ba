using Reefrise.Core;
using Reefrise.Theme;

namespace Reefrise.Game;

/// <summary>Reads the small drawings behind the title screen, so that no pop-up, fish or effect shows late.</summary>
internal static class ArtWarmUp
{
    // About the size of a fish on the board. It stands in for any other size while that is being made.
    private const float FishScale = 0.4f;

    private static readonly string[] Folders = ["ui", "ads", "icons", "flags", "effects", "battle", "rewards"];
    private static readonly Sprite[] Groups =
        ["effects/bite#upper", "effects/bite#lower", "battle/combo#cloth", "battle/combo#trim"];

    /// <summary>Begins once the title's own art is there, which nothing may delay.</summary>
    public static void OnSceneLoaded(string scene)
    {
        if (scene != SceneNames.Startup)
        {
            return;
        }

        var pixelsPerUnit = App.Screen.PixelsPerCanvasUnit;
        var skins = App.Art.SpritesIn("fish").Select(fish => Path.GetFileName(fish.Name));
        App.Art.Prepare(Folders.SelectMany(App.Art.SpritesIn).Concat(Groups).Append(LoadingLayout.Backdrop), pixelsPerUnit);
        App.Art.Prepare(FishPicture.SpritesOf(skins), pixelsPerUnit * FishScale);
    }
}
