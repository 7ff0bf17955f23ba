namespace Reefrise.Theme;

/// <summary>
/// A dimmed layer with a panel on it, closed at first. It covers all behind it from the moment it opens, and takes no
/// input from the moment it starts to close. A behaviour holds one, on a node above it that stays active. Its motion is
/// drawn at the full rate, also when something other than the player opens or closes it.
/// </summary>
public class Popup : Canvas
{
    private readonly Vector2 place;
    private readonly List<Tween> closing = [];

    /// <param name="panel">What moves, placed where it is to rest. Children added later only fade.</param>
    public Popup(int layer, PopupMotion motion, Node panel)
        : base(layer)
    {
        (Motion, Panel, place) = (motion, panel, panel.AnchoredPosition);
        (CatchesPointer, Alpha) = (true, 0);
        panel.AnchoredPosition = Away;
        if (motion.Scales)
        {
            panel.SetScale(0);
        }

        Add(Dimmer);
        Add(panel);
        Deactivate();
    }

    public PopupMotion Motion { get; set; }

    public Node Panel { get; }

    public Block Dimmer { get; } = new Block(Palette.Dimmer).Stretched();

    /// <summary>Opened, and not yet told to close.</summary>
    public bool IsOpen => IsActive && Interactable;

    private Vector2 Away => new(Motion.AwayX ?? place.X, Motion.AwayY ?? place.Y);

    /// <summary>Hides the scene behind deep water, for a show that has no frame of its own to stand in.</summary>
    public Popup Submerged()
    {
        Dimmer.Color = Color.Clear;
        Dimmer.Add(Backdrops.DeepWater());
        IsOpaque = true;
        return this;
    }

    /// <summary>Opens it, and cancels a close that is under way along with whatever was to follow that.</summary>
    /// <param name="duration">In place of the motion's own.</param>
    /// <returns>The fade.</returns>
    public Tween Open(float? duration = null)
    {
        var seconds = duration ?? Motion.Duration;
        closing.ForEach(tween => tween.Kill());
        closing.Clear();
        Interactable = true;
        Activate();
        MovePanel(place, scale: 1, seconds * Motion.PanelInLength, Motion.PanelIn);
        return this.FadeTo(1, seconds).KeepsAwake();
    }

    /// <inheritdoc cref="Open" path="/param"/>
    /// <returns>What ends once it is gone and inactive; for a close that is already under way, that one's.</returns>
    public Tween Close(float? duration = null)
    {
        if (closing is [.., { IsRunning: true } underWay])
        {
            return underWay;
        }

        var seconds = duration ?? Motion.Duration;
        Interactable = false;
        closing.Clear();
        closing.AddRange(MovePanel(Away, scale: 0, seconds * Motion.PanelOutLength, Motion.PanelOut));
        closing.Add(this.FadeTo(0, seconds, Motion.FadeOut).KeepsAwake());
        closing.Add(this.After(seconds * MathF.Max(1, Motion.PanelOutLength), Deactivate));
        return closing[^1];
    }

    private List<Tween> MovePanel(Vector2 position, float scale, float seconds, Ease ease)
    {
        List<Tween> tweens = [];
        if (Away != place)
        {
            tweens.Add(Panel.MoveTo(position, seconds, ease).KeepsAwake());
        }

        if (Motion.Scales)
        {
            tweens.Add(Panel.ScaleTo(scale, seconds, ease).KeepsAwake());
        }

        return tweens;
    }
}
