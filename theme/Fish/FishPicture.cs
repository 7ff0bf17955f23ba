namespace Reefrise.Theme;

/// <summary>
/// The one living picture of a fish, for board, shop, cards and arena: 720 wide at scale 1, facing right, swimming.
/// </summary>
public sealed class FishPicture : Rig
{
    public const string Idle = "idle";
    public const string Attack = "attack";

    private const string RigName = "fish";
    private const string Flinch = "flinch";
    private const string Eye = "eye";
    private const float SecondsBetweenBlinks = 3.7f;
    private const float BlinkSeconds = 0.13f;

    // The flash is too short for a face to be read, so the wince outlasts it.
    private const float WinceSeconds = 0.3f;

    private double winceEnd;

    public FishPicture(string skin = "1")
        : base(RigName, skin) => Play(Idle, loop: true);

    /// <summary>Flashes red and winces.</summary>
    public bool IsHurt
    {
        get;
        set
        {
            // A bite has the jaw as far open as the drawings allow, so it takes no flinch on top.
            if (value && Animation == Idle)
            {
                PlayOver(Flinch);
            }

            winceEnd = field && !value ? App.Clock.RealTime + WinceSeconds : winceEnd;
            field = value;
        }
    }

    /// <summary>Beams with its eyes arched in a smile, as a fish does that has done well.</summary>
    public bool IsHappy { get; set; }

    /// <summary>Shows only the dark shape of a fish that is still locked.</summary>
    public bool IsSilhouette { get; set; }

    protected override Color DrawnWash => IsSilhouette ? Palette.Ink : IsHurt ? EffectColors.HurtFlash : Wash;

    /// <summary>Every picture that these skins need, for <see cref="ArtLibrary.Prepare"/>.</summary>
    public static IEnumerable<Sprite> SpritesOf(params IEnumerable<string> skins) =>
        skins.SelectMany(skin => SpritesOfSkin(RigName, skin));

    /// <summary>Bites once and swims on.</summary>
    public void Bite()
    {
        Play(Attack);
        Queue(Idle, loop: true);
    }

    protected override string? LookOf(string bone) =>
        bone != Eye ? null
        : IsHurt || App.Clock.RealTime < winceEnd ? "hurt"
        : IsHappy ? "happy"
        : OwnTime % SecondsBetweenBlinks < BlinkSeconds && Animation == Idle ? "shut"
        : null;
}
