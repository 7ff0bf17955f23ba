/*
 * Plays the game with random input and, when something throws, reports the moves that led there.
 * Move steers during a fight and otherwise lets Fiddle choose a press, drag, click, key, wheel
 * turn or text; then time passes and the Referee checks the state. Each action calls Note before
 * it sends its input, so the move that breaks the game is in the list too. The random source is
 * shared with ControlPicker, so one more draw anywhere changes all that follows.
 */
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tools;

/// <summary>A player without a plan: mostly at the controls that are within reach, sometimes anywhere, often too fast.</summary>
internal sealed class Monkey(TestGame game, RandomSource random, TrialReport report)
{
    private const int MovesRemembered = 25;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] BattleKeys = [Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right, Key.Up, Key.Down, Key.Space];
    /// <summary>
    /// Includes unclosed markup, a format placeholder, half a surrogate pair and a line too wide
    /// for most fields.
    /// </summary>
    private static readonly string[] Words =
        ["Finn", " ", "<color=red>", "</link", "{0}", "Żółć 鱼", "🐟", "\ud83d", "\n\t", new('W', 300)];

    /// <summary>
    /// Repeated entries act as weights: two of the nine pauses are 0, and four of the seven frame
    /// lengths are 0.1.
    /// </summary>
    private static readonly float[] Pauses = [0, 0, 0.03f, 0.1f, 0.2f, 0.3f, 0.3f, 0.6f, 1.2f];
    private static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 1 / 20f, 0.1f, 0.1f, 0.1f, 0.1f];

    private readonly ControlPicker controls = new(game, random, report);
    private readonly Queue<string> lastMoves = new();

    public TestGame Game => game;

    public RandomSource Random => random;

    public TrialReport Report => report;

    public Referee Referee { get; } = new(game);

    /// <summary>One press, drag or key, and the pause after it.</summary>
    public void Move() => Watched(() =>
    {
        // Read before the action, which may change both. The pause then suits the state in which
        // the move was made, and a battle is counted only when the scene has just become Gameplay.
        var (scene, isSwimming) = (game.Scene, Referee.IsSwimming);
        if (isSwimming && random.Chance(0.97f))
        {
            Steer();
        }
        else
        {
            Fiddle();
        }

        report.Count("inputs");
        Pass(isSwimming ? random.Range(0.2f, 1.2f) : random.Pick(Pauses));
        report.Count("battles", scene != game.Scene && game.Scene == SceneNames.Gameplay ? 1 : 0);
        Referee.Check();
        if (random.Chance(0.2f))
        {
            Referee.SitOutABarePause();
        }

        if (game.Platform.WasAskedToQuit)
        {
            Restart(TimeSpan.Zero, killed: false);
        }
    });

    public void Move(int times)
    {
        for (; times > 0; times--)
        {
            Move();
        }
    }

    /// <summary>Lets time pass in frames of some length.</summary>
    public void Pass(float seconds)
    {
        // One frame length serves the whole pause, and the last frame may overshoot: 0.25 seconds
        // in frames of 0.1 takes three. A pause of 0 runs no frame, so the next input follows at
        // once.
        for (var frame = random.Pick(FrameLengths); seconds > 0; seconds -= frame)
        {
            game.Tick(frame);
        }
    }

    public void Restart(TimeSpan away, bool killed)
    {
        // Noted first, so that a failing relaunch shows up among the last moves.
        Note($"restart {away} later{(killed ? ", killed" : "")}");
        report.Count("restarts");
        game.Relaunch(away, killed);
        game.RunFrames();
        // The referee starts afresh, so nothing it gathered before the restart counts against the
        // new run.
        Referee.Reset();
    }

    public void Note(string move)
    {
        lastMoves.Enqueue($"{game.Loop.Clock.RealTime,8:0.00} {game.Scene}: {move}");
        if (lastMoves.Count > MovesRemembered)
        {
            lastMoves.Dequeue();
        }
    }

    /// <summary>Adds the last moves to whatever goes wrong.</summary>
    public void Watched(Action steps)
    {
        try
        {
            steps();
        }
        catch (Exception error)
        {
            // The error goes in as text, stack trace included, so callers meet a PlayException
            // whatever was thrown.
            throw new PlayException($"{error}\nThe last moves:\n{string.Join('\n', lastMoves)}");
        }
    }

    private void Fiddle()
    {
        // The arms are tried in order, and a failed guard falls through to the next. A roll of 10
        // outside the home scene goes to a button, or to a click anywhere if none is in reach.
        // PickButton records a press, so it must run only when its arm is tried.
        Action move = random.Range(0, 100) switch
        {
            _ when game.Platform.WantsText && random.Chance(0.6f) => random.Chance(0.5f) ? TypeWords : TapKey,
            < 28 when game.Scene == SceneNames.Home && controls.PickFish() is { } fish => () => Carry(fish),
            < 84 when controls.PickButton() is { } button => () => Press(button),
            < 90 => ClickAnywhere,
            < 94 => DragAnywhere,
            < 96 => TurnWheel,
            _ => TapKey,
        };
        move();
    }

    private void Press(Node button)
    {
        Note($"press {ControlPicker.NameOf(button)}");
        var pixels = App.Screen.InterfaceToPixels(button.Aim());
        var (down, up) = (InputEvent.PointerPressed(pixels), InputEvent.PointerReleased(pixels));
        // Two quick clicks arrive either in a single Send or in one Send per event; another roll
        // holds the button down for a while. The other 17 of 20 are plain clicks.
        switch (random.Range(0, 20))
        {
            case 0: game.Send(down, up, down, up); break;
            case 1: Array.ForEach([down, up, down, up], input => game.Send(input)); break;
            case 2: game.Send(down); Linger(); game.Release(); break;
            default: game.Send(down, up); break;
        }
    }

    private void Carry(MergeObject fish)
    {
        var twin = game.Slots.FirstOrDefault(slot => slot.CurrentObject is { } other && other != fish && other.Data == fish.Data);
        // With a twin, seven rolls in ten aim at a merge, two at a random slot and one at the sell
        // slot. Without one, the seven go to a random slot as well, which may be the fish's own.
        var target = random.Range(0, 10) switch
        {
            < 7 when twin is not null => twin.Node,
            9 => game.Find<SellSlot>().Node,
            _ => random.Pick(game.Slots).Node,
        };
        Note($"carry {fish.CurrentSlot.SlotIndex} to {target.Get<Slot>()?.SlotIndex.ToString() ?? "sell"}");
        Drag(fish.Node.Aim(), target.Position);
    }

    private void Steer()
    {
        if (random.Chance(0.5f))
        {
            var key = random.Pick(BattleKeys);
            Note($"toggle {key}");
            // A key stays down across moves until a later toggle lifts it, so several can be held
            // together.
            game.Send(App.Input.IsHeld(key) ? InputEvent.KeyReleased(key) : InputEvent.KeyPressed(key));
            return;
        }

        Note("push the stick");
        var stick = random.Pick(game.FindAll<Stick>()).Position;
        game.Press(stick);
        // There is no release here, so the push lasts through the pause that follows the move.
        game.MovePointer(stick + random.InsideUnitCircle());
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        Note($"click {point} on {App.Input.HitTest(point)}");
        game.Click(point);
    }

    private void DragAnywhere()
    {
        // The factor can carry the end of the drag beyond the screen's edge.
        var (from, to) = (Anywhere(), Anywhere() * 1.2f);
        Note($"drag {from} to {to}");
        Drag(from, to);
    }

    private void TurnWheel()
    {
        Note("turn the wheel");
        // The wheel event carries no position, so the pointer has to be placed first.
        game.MovePointer(Anywhere() / 2);
        game.Send(InputEvent.WheelTurned(random.Range(-12f, 8f)));
    }

    private void TapKey()
    {
        // Unless text is wanted, half the taps are Escape, on top of its share in the random keys.
        var key = !game.Platform.WantsText && random.Chance(0.5f) ? Key.Escape : random.Pick(Keys);
        Note($"tap {key}");
        game.Tap(key, (KeyModifiers)random.Range(0, 4));
    }

    private void TypeWords()
    {
        Note("type");
        game.Platform.Clipboard = random.Pick(Words);
        game.Type(random.Pick(Words));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        game.Press(from);
        // A small step comes first, so the drag starts near its origin before it jumps to the
        // target.
        game.MovePointer(from + new Vector2(0, 0.3f));
        if (random.Chance(0.1f))
        {
            Linger();
        }

        game.MovePointer(to);

        // Otherwise whatever comes next finds the button still down.
        if (random.Chance(0.95f))
        {
            game.Release();
        }
    }

    private void Linger()
    {
        // May tap a key while the pointer is still held down.
        if (random.Chance(0.2f))
        {
            TapKey();
        }

        Pass(random.Range(0f, 2f));
    }

    /// <summary>
    /// Picks a pixel and converts it, since Click, Press and MovePointer are given interface
    /// coordinates.
    /// </summary>
    private Vector2 Anywhere() => App.Screen.PixelsToInterface(random.PointIn(new Rect(Vector2.Zero, App.Screen.Size)));
}
