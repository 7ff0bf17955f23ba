namespace Reefrise.Battle;

/// <summary>The scripted intro, for a scene that wants it. None of the game's scenes does at present.</summary>
public static class ScriptedIntroLayout
{
    /// <param name="joystick">The real stick, which the intro hides until it has been explained.</param>
    /// <param name="player">The player's fish, which the intro keeps still until then.</param>
    public static TutorialCharacter Build(FollowLens camera, Node joystick, Node player)
    {
        var canvas = new Canvas(Layers.Tutorial)
        {
            new Block(Palette.Dimmer.WithAlpha(0.35f)).Stretched(),
            new Button().Named(GuideDialog.TapName).Stretched().As(out var tap),
            new SpeechBubble().Sized(850, 250).Docked(Anchor.BottomLeft, 700, 100).Faded(0).Inactive().As(out var box),
            Guide.Picture(560).At(Anchor.BottomLeft, -400, 240).As(out var guide),
        }.Faded(0).Inactive();
        var hand = new PointingHand().At(Anchor.BottomLeft, 220, 0).Faded(0);
        var intro = new TutorialCharacter
        {
            canvas = canvas,
            character = guide,
            chatText = box.Label,
            chatCanvas = box,
            speed = 0.03f,
            camera = camera,
            hand = hand,
            joystick = joystick.Inactive(),
            player = player.With(new PlayerTutorial()),
        };
        guide.TalkingWhile(() => intro.isChating);
        tap.Clicked.Add(intro.NextStep);
        intro.SetPlayerFree(false);
        var controller = new TutorialController { chatPopup = intro };
        return new Node("Intro") { canvas, new Canvas(Layers.TutorialHand) { hand }, controller }.Carry(intro);
    }
}
