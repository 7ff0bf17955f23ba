namespace Reefrise.Tools;

/// <summary>Passes time in the longest frames that the game takes, for trials that wait thousands of times.</summary>
internal static class Hurrying
{
    private const float Patience = 60;

    extension(TestHost host)
    {
        public void Hurry(float seconds)
        {
            for (; seconds > 0; seconds -= FrameClock.LongestFrame)
            {
                host.Tick(FrameClock.LongestFrame);
            }
        }

        public void HurryUntil(Func<bool> condition)
        {
            for (var waited = 0f; !condition(); waited += FrameClock.LongestFrame)
            {
                if (waited > Patience)
                {
                    throw new PlayException($"The game stays at: {string.Join(" | ", host.Texts())}");
                }

                host.Tick(FrameClock.LongestFrame);
            }
        }
    }
}
