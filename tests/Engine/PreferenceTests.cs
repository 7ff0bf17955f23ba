/*
 * Checks that preferences last beyond the running game and that a start without a usable store
 * fails. The first test writes values, relaunches the host as if killed, and reads them back
 * through App.Preferences; the second spoils the data folder before the host starts.
 */
namespace Reefrise.Tests.Engine;

public class PreferenceTests
{
    [Fact]
    public void Preferences_survive_a_kill_and_keep_their_kinds()
    {
        using var host = new TestHost();
        App.Preferences.SetInt("count", -3);
        App.Preferences.SetString("text", "7 \"é\"");
        App.Preferences.SetInt("gone", 1);
        App.Preferences.DeleteKey("gone");

        host.Relaunch(killed: true);

        var stored = App.Preferences;
        Assert.Equal((-3, "7 \"é\"", false), (stored.GetInt("count"), stored.GetString("text"), stored.HasKey("gone")));
        // A value read as the wrong kind gives the fallback and is not converted, even though the
        // text begins with a digit.
        Assert.Equal((9, "none"), (stored.GetInt("text", 9), stored.GetString("count", "none")));
    }

    [Fact]
    public void Preferences_that_cannot_be_opened_stop_the_start()
    {
        var options = new TestOptions
        {
            PrepareData = folder => Directory.CreateDirectory(Path.Join(folder, PreferenceStore.FileName)),
        };

        Assert.Throws<DataFileException>(() => new TestHost(options).Dispose());
    }
}
