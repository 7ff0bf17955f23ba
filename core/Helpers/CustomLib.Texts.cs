namespace Ostrand;

// Money, times and places as the screens show them, in the player's number format.
public static partial class CustomLib
{
    private const double Thousand = 1000;
    private const int Sixty = 60;

    /// <summary>Entry i is the suffix for 1000 to the power i.</summary>
    private static readonly string[] prefixes =
        ["", "K", "M", "B", "T", .. from first in "AB" from second in Enumerable.Range('A', 26) select $"{first}{(char)second}"];

    private static readonly (double Unit, string Suffix)[] ShortUnits =
        [(1e18, "P"), (1e15, "Q"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    /// <summary>"999", "1.5 K", "20 AB", and past the last suffix "1.2e180".</summary>
    public static string ToMoney(double _money)
    {
        var whole = double.IsNaN(_money) ? 0 : Math.Clamp(_money, double.MinValue, double.MaxValue);
        if (whole < Thousand)
        {
            return Rounded(whole);
        }

        var (value, power) = (whole, 0);
        for (; value >= Thousand; power++)
        {
            value /= Thousand;
        }

        return power < prefixes.Length ? $"{value:0.#} {prefixes[power]}" : $"{whole:0.#e0}";
    }

    /// <summary>A tighter money text with fewer suffixes: "1.5K".</summary>
    public static string ToMoney2(double _money)
    {
        foreach (var (unit, suffix) in ShortUnits)
        {
            if (_money / unit >= 1)
            {
                return Math.Round(_money / unit, 1) + suffix;
            }
        }

        return Rounded(_money);
    }

    /// <summary>0 gives "1st".</summary>
    public static string RankIntToText(int index) => index switch
    {
        0 => "1st",
        1 => "2nd",
        2 => "3rd",
        _ => $"{index + 1}th",
    };

    /// <summary>125 gives "02h05m".</summary>
    public static string MinuteToHour(int minutes) => $"{ConvertToTens(Sixtieths(minutes))}h{ConvertToTens(minutes % Sixty)}m";

    /// <summary>59 gives "59s", and 125 "2m5s".</summary>
    public static string SecondsToMinute(int seconds) =>
        seconds < Sixty ? $"{seconds}s" : $"{Sixtieths(seconds)}m{seconds % Sixty}s";

    /// <summary>3725 gives "01:02:05".</summary>
    public static string SecondsToHour(int totalSeconds) =>
        $"{totalSeconds / Sixty / Sixty:00}:{totalSeconds / Sixty % Sixty:00}:{totalSeconds % Sixty:00}";

    public static string ConvertToTens(int origin) => origin <= 9 ? $"0{origin}" : $"{origin}";

    private static int Sixtieths(int count) => (int)(count / (float)Sixty);

    // Adding zero turns a negative zero, which would show its sign, into a plain one.
    private static string Rounded(double value) => $"{Math.Round(value) + 0.0:0}";
}
