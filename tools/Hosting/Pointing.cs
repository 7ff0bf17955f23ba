namespace Reefrise.Tools;

/// <summary>
/// The mouse, through the same queue as the window's. Each verb runs the frames that it takes, and fails on a node that
/// is hidden or covered. Points are in the interface's world units, like <see cref="Node.Position"/>.
/// </summary>
public static class Pointing
{
    private const int DragFrames = 6;
    private const int MostWheelTurns = 40;

    extension(TestHost host)
    {
        public void Click(string captionOrName) => host.Click(host.Clickable(captionOrName));

        public void Click(Component component) => host.Click(component.Node);

        public void Click(Node node) => host.Click(node.Aim());

        /// <summary>Presses and releases within one frame, so that nothing can move away in between.</summary>
        public void Click(Vector2 point) =>
            host.Send(InputEvent.PointerPressed(Pixels(point)), InputEvent.PointerReleased(Pixels(point)));

        /// <summary>Waits until the button is within reach, then clicks it.</summary>
        public void ClickWhenReady(string captionOrName, float within = 30)
        {
            host.RunUntil(() => host.CanClick(captionOrName), within, $"\"{captionOrName}\" to come within reach");
            host.Click(captionOrName);
        }

        public void Drag(Component component, Component onto) => host.Drag(component.Node, onto.Node);

        /// <summary>The target is aimed at once the drag has begun, since some show only then.</summary>
        public void Drag(Node node, Node onto)
        {
            var start = node.Aim();
            host.Press(start);
            host.Glide(start + new Vector2(0, 0.2f));
            host.Glide(onto.Aim());
            host.Release();
        }

        public void Drag(Node node, Vector2 to)
        {
            host.Press(node.Aim());
            host.Glide(to);
            host.Release();
        }

        public void Press(Vector2 point) => host.Send(InputEvent.PointerPressed(Pixels(point)));

        public void MovePointer(Vector2 point) => host.Send(InputEvent.PointerMoved(Pixels(point)));

        /// <summary>Moves the pointer over several frames, as a hand does.</summary>
        public void Glide(Vector2 to)
        {
            var from = host.Loop.Input.Pointer.Position;
            for (var i = 1; i <= DragFrames; i++)
            {
                host.MovePointer(Vector2.Lerp(from, to, (float)i / DragFrames));
            }
        }

        public void Release() => host.Send(InputEvent.PointerReleased(host.Loop.Input.Pointer.Pixels));

        /// <summary>Turns the wheel over a node; negative notches scroll down.</summary>
        public void Scroll(Node over, float notches) =>
            host.Send(InputEvent.PointerMoved(Pixels(over.Aim())), InputEvent.WheelTurned(notches));

        /// <summary>Turns the wheel over the list that a button is in until it can be reached, and clicks it.</summary>
        public void ScrollAndClick(Node button)
        {
            var list = button.FindAbove<ScrollView>();
            for (var turns = 0; list is not null && turns < MostWheelTurns && !button.IsReachable(); turns++)
            {
                host.Scroll(list, MathF.Sign(button.Position.Y - list.ToWorld(list.Bounds.Centre).Y));
                host.RunFor(0.2f);
            }

            host.Click(button);
        }

        /// <summary>Queues the events and runs the frame that takes them.</summary>
        public void Send(params InputEvent[] events)
        {
            Array.ForEach(events, host.Loop.Input.Enqueue);
            host.RunFrames();
        }
    }

    private static Vector2 Pixels(Vector2 point) => App.Screen.InterfaceToPixels(point);
}
