namespace Reefrise.Theme;

// The things that others stand on. Each stretches to whatever size it is given.

/// <summary>Cream in a blue frame. The cream begins 30 units in from the sides and top, and 46 from the bottom.</summary>
public class Panel : Image
{
    public Panel()
        : base("ui/panel") => CatchesPointer = true;
}

/// <summary>A sandy hollow in a panel.</summary>
public class Inset() : Image("ui/inset");

/// <summary>A window of blue water in a panel, to show off a prize.</summary>
public class Well() : Image("ui/well");

/// <summary>Dark glass, for what stands over water.</summary>
public class Glass() : Image("ui/glass");
