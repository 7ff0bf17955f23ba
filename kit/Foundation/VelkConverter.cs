namespace Morvane;

/// <summary>The kit's own time text.</summary>
public static class VelkConverter
{
    /// <summary>125 gives "02:05".</summary>
    public static string SecondsToMinutes(int timer)
    {
        var minutes = (int)MathF.Floor(timer / 60f);
        return $"{minutes:00}:{timer - (60 * minutes):00}";
    }
}
