namespace Reefrise.Tools;

/// <summary>What a shot starts its game with, and hands its pictures to.</summary>
public sealed class Studio(string folder, string shot, TestOptions options)
{
    public TestOptions Options => options;

    /// <summary>Writes the present frame as "shot.png" or, with a variant, as "shot-variant.png".</summary>
    public void Take(TestHost game, string? variant = null)
    {
        var path = Path.Combine(folder, variant is null ? $"{shot}.png" : $"{shot}-{variant}.png");
        game.SaveScreenshot(path);
        Console.WriteLine(path);
    }
}
