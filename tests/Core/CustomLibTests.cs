/*
 * Checks the helpers that turn numbers, times and ranks into text, draw random directions and
 * names, and keep the date of the last session. The culture is fixed before each test and restored
 * after it, because formatted text depends on it; the date test changes it on purpose. Tests that
 * draw random values or use stored preferences start a host first.
 */
using System.Globalization;
using AINamesGenerator;
using Morvane;
using Ostrand;
using Reefrise.Core;

namespace Reefrise.Tests.Core;

public sealed class CustomLibTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public CustomLibTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// Halves round to the even number below a thousand, so 2.5 gives 2. The unit is chosen before
    /// rounding, which makes 999,999 "1000 K" and not "1 M". Letter pairs start at 1e15 and move on
    /// every three powers of ten: 2e93 is 26 steps further and reads BA. Past BZ the text turns to
    /// scientific notation, and infinity reads as the largest double.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(-3.5, "-4")]
    [InlineData(-0.2, "0")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1 K")]
    [InlineData(999_999, "1000 K")]
    [InlineData(1_234_567, "1.2 M")]
    [InlineData(2e15, "2 AA")]
    [InlineData(2e93, "2 BA")]
    [InlineData(2e170, "200 BZ")]
    [InlineData(1.25e171, "1.3e171")]
    [InlineData(double.PositiveInfinity, "1.8e308")]
    [InlineData(double.NaN, "0")]
    public void Money_text(double amount, string text) => Assert.Equal(text, CustomLib.ToMoney(amount));

    [Fact]
    public void Other_texts()
    {
        // Ranks count from zero, so 10 is the eleventh and must not end in "st".
        Assert.Equal(["1st", "2nd", "3rd", "4th", "11th"], new[] { 0, 1, 2, 3, 10 }.Select(CustomLib.RankIntToText));
        Assert.Equal(["00h59m", "02h05m", "10h00m"], new[] { 59, 125, 600 }.Select(CustomLib.MinuteToHour));
        Assert.Equal(["59s", "1m0s", "2m5s"], new[] { 59, 60, 125 }.Select(CustomLib.SecondsToMinute));
        Assert.Equal(["00:00:59", "01:02:05"], new[] { 59, 3725 }.Select(CustomLib.SecondsToHour));
        Assert.Equal(["998", "1.2K", "3Q", "1000P"], new[] { 998.5, 1250, 3e15, 1e21 }.Select(CustomLib.ToMoney2));
        Assert.Equal("02:05", VelkConverter.SecondsToMinutes(125));
    }

    [Fact]
    public void Random_directions_are_unit_vectors_into_all_four_quarters()
    {
        using var host = new TestHost();

        var directions = Enumerable.Range(0, 100).Select(_ => CustomLib.GetRandomDirection()).ToList();

        Assert.All(directions, direction => Assert.Equal(1, direction.Length(), 1e-5));
        Assert.Equal(4, directions.DistinctBy(direction => (direction.X > 0, direction.Y > 0)).Count());
    }

    [Fact]
    public void Names_are_drawn_without_putting_back()
    {
        using var host = new TestHost();

        Assert.Equal(200, RandomNameUtils.GetRandomNames(200).Distinct().Count());
        // Asking for more names than the list holds throws, as no name is used twice.
        Assert.Throws<ArgumentException>(() => RandomNameUtils.GetRandomNames(100_000));
    }

    [Fact]
    public void Date_stamps_start_at_now_survive_a_change_of_region_and_forgive_rubbish()
    {
        using var host = new TestHost();
        var dates = new OfflineEarnController();
        host.Add(new Node { dates });
        var started = App.Now;
        Assert.Equal(started, dates.LastOffline);

        // The stamp is written under a region with another date pattern and read back under the
        // invariant one, so text that followed the region would not survive.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yy" } };
        host.RunFor(seconds: 2.5f);
        host.Relaunch(away: TimeSpan.FromHours(1));
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // After 2.5 seconds the stamp stands at 2, and the hour away does not move it.
        Assert.Equal(started.AddSeconds(2), dates.LastOffline);

        App.Preferences.SetString("LastOffline", "soon");
        Assert.Equal(DateTime.MinValue, dates.LastOffline);
    }
}
