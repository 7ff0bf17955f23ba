/*
 * Checks the matchmaking screen shown before a battle, and the first battle, which goes without a
 * deal of cards. The rows are compared with the arena's own fish, so the names presented must be
 * those that play, in the same order.
 */
using Reefrise.Battle;

namespace Reefrise.Tests.Battle;

public sealed class MatchmakingTests : ScreenTest
{
    [Fact]
    public void It_presents_the_player_and_nine_of_the_arenas_fish_while_the_match_waits()
    {
        using var game = TestGame.InBattle();
        var screen = game.Find<FindPlayerPopup>();
        HashSet<string> captions = [];
        game.RunUntil(() =>
        {
            // The condition also collects the caption at every poll; the set drops repeats,
            // leaving the distinct texts seen.
            captions.Add(screen.matchingText.Text);
            return !screen.isLoading;
        });

        var names = game.FindAll<FindPlayerItem>().Select(row => row.name.Text).ToList();
        Assert.Equal("Marina", names[0]);
        Assert.Equal(SpawnManager.Instance.lstFish.Take(10).Select(fish => fish.Name), names);
        Assert.Equal(["MATCHING .", "MATCHING .."], captions);
        Assert.Equal("10 / 10", screen.numMatchedText.Text);
        Assert.True(Match.isPaused);
    }

    [Fact]
    public void A_first_battle_without_the_tutorial_starts_at_once_and_deals_no_cards()
    {
        using var game = TestGame.InBattle(player: player => player.playCount = 1);
        game.RunUntil(() => !Match.isPaused);

        game.GainALevel();
        game.RunFor(2);

        Assert.False(game.Cards.canvas.IsActive);
    }
}
