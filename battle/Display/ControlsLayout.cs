namespace Reefrise.Battle;

/// <summary>The stick and the boost button, each in its corner.</summary>
public static class ControlsLayout
{
    private const float StickSize = 280;
    private const float StickReach = 78;
    private const float ButtonSize = 270;

    /// <param name="face">The ring that shows, without the room for presses around it.</param>
    public static Stick Stick(out Node face)
    {
        var stick = new Stick(new Image("battle/stick-knob").Sized(124), StickReach).Named("Stick");
        stick.Add(face = new Image("battle/stick-base").Sized(StickSize));
        stick.Add(new Image("battle/stick-arc").Sized(StickSize).Posed(() =>
            Pose.Grown(stick.Direction == Vector2.Zero ? 0 : 1) with { Turn = Geometry.AngleOf(stick.Direction) }));

        // It takes presses some way beyond its rim.
        return stick.Sized(StickSize + 70).At(Anchor.BottomLeft, 220, 210);
    }

    /// <param name="stamina">The ring around it.</param>
    public static Button BoostButton(out Image stamina) => new SoftButton
    {
        new Image("battle/boost-track").Sized(ButtonSize),
        new Image("battle/boost-ring") { FillMode = FillMode.Clockwise }.Sized(ButtonSize).As(out stamina),
        new Image("battle/boost-face").Sized(196),
        new Image(Icons.Speed).Sized(92).At(0, 22),
        new Caption("BOOST", 25).At(0, -42),
        new Image(Icons.Stamina).Sized(58).At(0, 122),
    }.Named("Boost").Sized(ButtonSize).At(Anchor.BottomRight, -205, 205);
}
