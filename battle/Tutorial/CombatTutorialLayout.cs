/*
 * Builds the node tree of the combat tutorial and connects its pieces. Build puts inactive show
 * copies of the stick and the boost button into a GuideDialog beside a pointing hand, and gives
 * them to CombatTutorial_1, which switches each copy on for its own line. The GameplayTutorial
 * added at the end opens it all. The copies come from ControlsLayout, and ForShow stops them from
 * taking the pointer.
 */
namespace Reefrise.Battle;

/// <summary>The combat tutorial, with copies of the two controls that work themselves and name their keys.</summary>
public static class CombatTutorialLayout
{
    private const float CircleSeconds = 3;
    private const float CircleRadius = 70;

    public static Node Build()
    {
        var layer = new GuideDialog
        {
            ShownStick().Inactive().As(out var stick),
            ShownBoost().Inactive().As(out var boost),
            new PointingHand().As(out var hand),
        };
        layer.Panel.BringToFront();
        var tutorial = new CombatTutorial_1(layer) { hand = hand, joystick = stick, boostBtn = boost };
        return new Node("Combat tutorial") { layer, tutorial, new GameplayTutorial { tutorial = tutorial } };
    }

    private static Node ShownStick()
    {
        var stick = ControlsLayout.Stick(out _);
        var hand = new PointingHand().Set(it => it.Activate());
        // One wave drives both axes, a quarter period apart, so the handle circles at 70 units
        // once in 3 seconds.
        stick.Handle.Holding(hand).DrawPose = () =>
            Pose.Moved(new Vector2(Motion.Wave(CircleSeconds, phase: 0.25f), Motion.Wave(CircleSeconds)) * CircleRadius);
        stick.Add(KeyHint("or with W A S D or the arrow keys").Pivoted(Anchor.Left).At(220, -50));
        return ForShow(stick);
    }

    private static Node ShownBoost()
    {
        var button = ControlsLayout.BoostButton(out _);
        new PointingHand(turn: 30, taps: true).On(button, new Vector2(0.74f, 0.5f)).Activate();
        return ForShow(button.Holding(KeyHint("or hold SPACE").Pivoted(Anchor.Right).At(-180, -20)));
    }

    private static Caption KeyHint(string text) => new Caption(text, 32).Colored(Palette.Gold);

    private static Node ForShow(Node control)
    {
        var light = new Sunburst(720).Colored(Palette.Surface);
        control.Add(light);
        // First among the siblings, so that the light lies behind the control's own parts.
        light.SetSiblingIndex(0);
        control.IgnoresPointer = true;
        return control.Named($"{control} copy");
    }
}
