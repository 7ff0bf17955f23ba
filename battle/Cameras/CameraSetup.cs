namespace Reefrise.Battle;

/// <summary>Widens the view as the player's fish grows, and a little more while it boosts.</summary>
public sealed class CameraSetup : Singleton<CameraSetup>
{
    private const int LevelsWiderInBoost = 2;
    private const float GlanceSpeed = 2;
    private const float BoxMargin = 0.5f;

    public required FollowLens virtualCamera { get; init; }

    public float zoomInSpeed { get; init; } = 3;

    /// <summary>Widening per level, in tenths of <see cref="orignSize"/>.</summary>
    public float camHeight { get; init; } = 3;

    /// <summary>The lens size at level 0.</summary>
    public float orignSize { get; init; } = 4;

    /// <summary>The widest lens while boosting.</summary>
    public float maxSize { get; init; } = 8;

    public bool isBoosting { get; set; }

    /// <summary>A <see cref="GlanceWider"/> is under way.</summary>
    public bool isActing { get; private set; }

    public int currentLevel { get; private set; } = 1;

    private float Lens
    {
        get => virtualCamera.LensSize;
        set => virtualCamera.LensSize = value;
    }

    public void ZoomOutCam(int level)
    {
        currentLevel = level;
        Lens = MathF.Max(Lens, LensAt(level));
    }

    public void CaculateCameraBox() =>
        Node.Require<BoxCollider>().Size = Node.Require<Camera>().ViewSize - new Vector2(BoxMargin);

    public void SetCameraSize(int size)
    {
        if (Lens != size)
        {
            StartRoutine(WidenTo(size));
        }
    }

    /// <summary>A routine that widens the view by one level and comes back.</summary>
    public IEnumerable<Wait> GlanceWider()
    {
        isActing = true;
        foreach (var size in (float[])[LensAt(currentLevel + 1), LensAt(currentLevel)])
        {
            while ((Lens = Geometry.MoveTowards(Lens, size, GlanceSpeed * App.Clock.Delta)) != size)
            {
                yield return Wait.NextFrame;
            }
        }

        isActing = false;
    }

    protected override void OnStart()
    {
        CaculateCameraBox();

        // The special fish, whatever number it is saved as, sees as far as the last level.
        var (table, saved) = (GameManager.Instance.FishTable, GameManager.Instance.userData.fishLevel);
        ZoomOutCam(table.IsSpecial(saved) ? table.listLevelData.Length : saved);
        Listen(Player.OnPlayerLevelUp, ZoomOutCam);
    }

    protected override void OnFixedUpdate()
    {
        if (isBoosting)
        {
            Lens = MathF.Min(maxSize, Lens < LensAt(currentLevel + LevelsWiderInBoost) ? Lens + FrameClock.FixedStep : Lens);
        }
        else if (Lens > LensAt(currentLevel))
        {
            Lens -= FrameClock.FixedStep;
        }
    }

    private float LensAt(int level) => orignSize * ((camHeight * level / 10) + 1);

    private IEnumerable<Wait> WidenTo(int size)
    {
        while (Lens < size)
        {
            Lens += zoomInSpeed * App.Clock.Delta;
            yield return Wait.NextFrame;
        }

        CaculateCameraBox();
        Lens = size;
    }
}
