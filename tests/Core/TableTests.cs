/*
 * Checks that broken content stops the game with a ContentException that names the file and the
 * place in it. EditedContent supplies a content folder with one file changed, and the game is
 * started on that folder. Bad tables fail while TestGame.Start runs, whereas art and rigs may fail
 * later or in the background, so those tests go through FailureOfPlaying, which keeps playing
 * until the failure comes. The last test loads the shipped tables and checks how the board pieces
 * are linked.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Reefrise.Core;

namespace Reefrise.Tests.Core;

public class TableTests
{
    /// <summary>
    /// Replace changes all matches in the file, and the error is expected at the first bad one: a
    /// minus before each makeGoldTime is reported at listLevelData[0]. The field named need not be
    /// the one edited, as when an appConfigAddress is reported at storeLink.
    /// </summary>
    [Theory]
    [InlineData("tables/fish.json", "\"level\": 3,", "\"level\": 4,", "listLevelData[2].level")]
    [InlineData("tables/fish.json", "\"skinID\": \"12\"", "\"skinID\": \"77\"", "specialData.skinID")]
    [InlineData("tables/fish.json", "\"makeGoldTime\": ", "\"makeGoldTime\": -", "listLevelData[0].makeGoldTime")]
    [InlineData("tables/fish.json", "\"health\"", "\"helth\"", "helth")]
    [InlineData("tables/quests.json", "\"M02\"", "\"M01\"", "mainList[1].id")]
    [InlineData("tables/quests.json", "\"dailyList\": [", "\"dailyList\": [null,", "dailyList[0]")]
    [InlineData("tables/prices.json", "\"baseFishCost\": ", "\"baseFishCost\": -", "baseFishCost")]
    [InlineData("tables/quests.json", "icons/crown", "icons/clown", "dailyList[3].icon")]
    [InlineData("tables/login.json", "\"coinBonus\": 20,", "\"coinBonus\": -20,", "days[2].coinBonus")]
    [InlineData("tables/login.json", "\"isSkinReward\": true", "\"isSkinReward\": false", "days[6].isSkinReward")]
    [InlineData("tables/login.json", "icons/coin-stack", "icons/coin-stick", "days[0].icon")]
    [InlineData("tables/wheel.json", "\"skinLevel\": 10", "\"skinLevel\": 13", "skinLevel")]
    [InlineData("tables/wheel.json", "0.28", "-0.28", "slots[1].rate")]
    [InlineData("tables/wheel.json", "\"GIFT2\"", "\"GIFT3\"", "slots[7].type")]
    [InlineData("tables/wheel.json", "{ \"type\": \"SKIN\", \"rate\": 0.03 },", "", "slots")]
    [InlineData("tables/upgrades.json", "\"value\": ", "\"value\": -", "listData[0].value")]
    [InlineData("tables/upgrades.json", "icons/speed", "icons/sped", "iconSprite")]
    [InlineData("Texts/NamesList.json", "[", "[\" \",", "names[0]")]
    [InlineData("advertising.json", "MaxSdk", "Ironsource", "mediation")]
    [InlineData("services.json", "\"storeLink\": \"", "\"storeLink\": \"file:///bin", "storeLink")]
    [InlineData("services.json", "\"appConfigAddress\": \"\"", "\"appConfigAddress\": \"https://config.example\"", "storeLink")]
    [InlineData("house-cards.json", "icons/merge", "icons/none", "[0].icon")]
    public void A_bad_table_stops_the_start_and_names_the_file_and_the_field(string file, string sound, string bad, string field)
    {
        // If the text to replace is no longer in the file, the table stays sound, nothing is
        // thrown and the row fails, so an outdated row shows itself.
        using var content = new EditedContent(file, text => text.Replace(sound, bad));

        // Dispose matters when the start wrongly succeeds: the game is then released before Throws
        // reports that no exception came.
        var error = Assert.Throws<ContentException>(() => TestGame.Start(new TestOptions { Content = content.Folder }).Dispose());

        Assert.Contains(file, error.Message);
        Assert.Contains(field, error.Message);
    }

    [Theory(Timeout = 120_000)]
    [InlineData("art/fish/1.svg", false)] // Cut up for the title's fish as its scene is built.
    [InlineData("art/icons/coin.svg", false)] // Drawn in the background while the title shows.
    [InlineData("rigs/fish.json", false)]
    [InlineData("art/icons/coin.svg", true)] // Opening a pipe would wait for ever, on the main thread or in the background.
    [InlineData("art/backdrops/title.svg", true)]
    [InlineData("rigs/fish.json", true)]
    public async Task Damaged_art_or_a_pipe_in_its_place_stops_the_start_as_a_bad_table_does(string file, bool isPipe)
    {
        // Half of the text leaves the JSON or SVG cut off in the middle. For a pipe this edit has
        // no effect, as the file is replaced below.
        using var content = new EditedContent(file, text => text[..(text.Length / 2)]);
        if (isPipe)
        {
            // The file has to go first, since mkfifo fails on a path that exists.
            File.Delete(content.Folder.PathOf(file));
            Process.Start("mkfifo", [content.Folder.PathOf(file)]).WaitForExit();
        }

        var error = await FailureOfPlaying(content, TestContext.Current.CancellationToken);

        Assert.StartsWith($"content/{file}: ", error.Message);
    }

    /// <summary>
    /// The patterns run without the multiline option, so ^ matches only the start of the file.
    /// Among the viewBox rows, 1e39 is a valid number in text but beyond the largest float, about
    /// 3.4e38.
    /// </summary>
    [Theory(Timeout = 120_000)]
    [InlineData("house-cards.json", @"^\[", "[null,", "at $[0]: it must not be null")]
    [InlineData("text/typeface.json", @"""kerning"": \[", @"""kerning"": [null,", "at $.kerning[0]: it must not be null")]
    [InlineData("rigs/fish.json", @"""bones"": \[", @"""bones"": [null,", "at $.bones[0]: it must not be null")]
    [InlineData("rigs/fish.json", @"""animations"": \{", @"""animations"": { ""none"": null,", "at $.animations.none: it must")]
    [InlineData("rigs/fish.json", @"""keys"": \[", @"""keys"": [null,", "keys[0]: it must not be null")]
    [InlineData("rigs/fish.json", @"""keys"": \[\[[^""]*?\]\]", @"""keys"": null", "keys: it must not be null")]
    [InlineData("art/icons/coin.svg", @"viewBox=""[^""]*""", @"viewBox=""0 0 Infinity 128""", "viewBox must be")]
    [InlineData("art/icons/coin.svg", @"viewBox=""[^""]*""", @"viewBox=""0 0 128 1e39""", "viewBox must be")]
    [InlineData("art/icons/coin.svg", @"viewBox=""[^""]*""", @"viewBox=""20000000 0 1 1""", "viewBox must be")]
    [InlineData("art/fish/1.svg", @"data-reach=""", @"data-reach=""x", "data-reach of \"jaw\" must be a number")]
    [InlineData("art/fish/1.svg", @"<g id=""(tail|dorsal)""", "<g", "two top-level groups have no id")]
    [InlineData("art/icons/coin.svg", "http://www.w3.org/2000/svg", "http://example.com/drawing", "the drawing must be an <svg>")]
    [InlineData("art/icons/coin.svg", "(?s)^(<svg[^>]*>)(.*)(</svg>)", "$1<g>*2000$2</g>*2000$3", "nest more than 32 deep")]
    public async Task A_null_or_a_malformed_value_in_any_kind_of_content_file_stops_the_game_with_its_line(
        string file, string pattern, string replacement, string problem)
    {
        // Expands the shorthand of a tag, a star and a count before the pattern is applied, so
        // <g>*2000 becomes 2000 opening tags, far beyond the limit of 32. Replacements without the
        // shorthand pass through unchanged, and $1 to $3 are left for the second Replace.
        var nested = Regex.Replace(replacement, @"(<[^>]*>)\*(\d+)", match =>
            string.Concat(Enumerable.Repeat(match.Groups[1].Value, int.Parse(match.Groups[2].Value))));
        using var content = new EditedContent(file, text => Regex.Replace(text, pattern, nested));

        var error = await FailureOfPlaying(content, TestContext.Current.CancellationToken);

        Assert.StartsWith($"content/{file}: ", error.Message);
        Assert.Contains(problem, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void Each_board_piece_leads_to_the_next_level_up_to_the_top()
    {
        var table = GameTables.Load(ContentFolder.Shipped).Fish;

        var pieces = new MergeObjectListData(table, row => new Node(row.fishName)).listObjectData;

        // Shifts the list by one and ends it with null: for pieces A, B and C the next levels must
        // be B, C and null. This fails on a wrong link, a wrong order or a top piece that leads
        // on.
        Assert.Equal([.. pieces[1..], null], pieces.Select(piece => piece.Data.nextLevelPrefab));
        Assert.Equal("Zebrin", pieces[1].Build().Name);
    }

    // Plays the title as a player would, with the art drawn in the background, until the content's failure comes.
    private static Task<ContentException> FailureOfPlaying(EditedContent content, CancellationToken cancellation)
    {
        // FailOnError is off so that the failure can arrive as the exception that Throws waits
        // for.
        var asShipped = new TestOptions { Content = content.Folder, FailOnError = false, LoadArtInBackground = true };
        // Runs on another thread because opening a pipe can block for good, and the test's timeout
        // can act only while the test itself is awaiting. The token can keep the task from
        // starting but does not interrupt it once it runs.
        return Task.Run(() => Assert.Throws<ContentException>(() =>
        {
            using var game = TestGame.Start(asShipped);
            // The condition is never true, so the loop ends by an exception or after a minute.
            // That is less than the tests' timeout of 120 seconds, so a failure that does not come
            // is reported by Throws.
            SpinWait.SpinUntil(
                () =>
                {
                    game.RunFrames();
                    // Drawing is part of the round because some art is not needed until a frame is
                    // drawn.
                    game.Screenshot().Dispose();
                    return false;
                },
                TimeSpan.FromMinutes(1));
        }), cancellation);
    }
}
