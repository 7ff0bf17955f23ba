using Reefrise.Cheat;

namespace Reefrise.Tools;

/// <summary>Getting into the developer menu as a tester does.</summary>
public static class CheatPlay
{
    extension(TestGame game)
    {
        public void OpenDeveloperMenu()
        {
            game.TapSeries(CheatMenuLayout.LeftCorner, taps: 5);
            game.TapSeries(CheatMenuLayout.RightCorner, taps: 5);
            game.RunFor(0.5f);
        }

        /// <summary>Waits long enough to end any earlier series, then taps quickly.</summary>
        public void TapSeries(string corner, int taps)
        {
            game.RunFor(0.6f);
            for (var i = 0; i < taps; i++)
            {
                game.Click(corner);
                game.RunFor(0.1f);
            }
        }
    }
}
