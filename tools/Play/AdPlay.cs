using System.Text.Json.Nodes;
using Reefrise.Kit;
using Reefrise.Services;

namespace Reefrise.Tools;

/// <summary>What a player does with advertisements, and what the game has reported of the play.</summary>
public static class AdPlay
{
    extension(TestHost host)
    {
        /// <summary>A full-screen advertisement holds the game still.</summary>
        public bool IsShowingAd => host.Loop.Takeover is FullScreenCard;

        /// <summary>Lets the pause after the last full-screen advertisement pass, so that the next is not refused.</summary>
        public void WaitForAds() => host.RunUntil(() => QZ_AdManager.Instance.IsSpacedOut);

        /// <summary>Watches the advertisement on screen to its end, and runs the frame that grants its reward.</summary>
        public void WatchAd()
        {
            host.RunUntil(() => host.IsShowingAd, within: 1);
            host.RunUntil(() => !host.IsShowingAd);
            host.RunFrames();
        }

        /// <summary>Closes the advertisement on screen early, and runs the frame that reports it.</summary>
        public void SkipAd()
        {
            host.RunUntil(() => host.IsShowingAd, within: 1);
            host.ClickWhenReady("Close");
            host.RunFrames();
        }

        /// <summary>The analytics and attribution events in the data folder, oldest first.</summary>
        public List<JsonNode> EventRecords()
        {
            using var file = new FileStream(
                Path.Combine(host.DataDirectory, EventJournal.FileName),
                FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
            var lines = new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return [.. lines.Select(line => JsonNode.Parse(line)).OfType<JsonNode>()];
        }

        /// <summary>The names of the <see cref="EventRecords"/>.</summary>
        public List<string> Events() => [.. host.EventRecords().Select(record => $"{record["name"]}")];
    }
}
