namespace Reefrise.Battle;

/// <summary>The zones of the result screen's dial. Angles are degrees from 0 to 360, counter-clockwise from the top.</summary>
public static class MultiplierDial
{
    public static double MultiplierAt(float angle) => angle switch
    {
        >= 0 and < 37 => 5,
        > 37 and <= 111 => 3,
        >= 300 => 1.5,
        _ => 2,
    };

    /// <summary>Whether a needle that moves at this speed has reached the end of its swing.</summary>
    public static bool TurnsBack(float angle, float speed) => speed > 0 ? angle is >= 111 and < 120 : angle is > 200 and <= 249;
}
