namespace Reefrise.Battle;

/// <summary>Runs one battle: its pause, its start, its phases and its end.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public static readonly Signal OnGameStart = new();
    public static readonly Signal OnLevelComplete = new();
    public static readonly Signal OnLevelFail = new();
    public static readonly Signal OnGamePause = new();
    public static readonly Signal OnGameContinue = new();

    private const float BossWarningSeconds = 5;

    private readonly HashSet<object> holders = [];
    private bool hasBanked;
    private int bankedDiamonds;

    /// <summary>False in a scene without a match.</summary>
    public static bool IsMatchPaused => Live is { isPaused: true };

    /// <summary>For routines: the next frame in which the match runs.</summary>
    public static Wait UntilPlaying { get; } = Wait.Until(static () => !IsMatchPaused);

    public required Node bossCommingText { get; init; }

    public bool isPaused { get; private set; }

    /// <summary><see cref="Play"/> has been called.</summary>
    public bool HasStarted { get; private set; }

    public bool isGameEnd { get; private set; }

    /// <summary>The diamonds found in this battle.</summary>
    public int Diamond { get; set; }

    /// <summary>The coins that the battle earned without a multiplier, credited when it ended.</summary>
    public double EarnedCoins { get; private set; }

    public int factor { get; private set; }

    public void Play()
    {
        HasStarted = true;
        if (isPaused)
        {
            ContinueGame();
        }

        _gamePlayCounter?.Stop();
        _gamePlayCounter = StartRoutine(Counting());
        Diamond = 0;
        OnGameStart.Raise();
    }

    /// <summary>Holds the match until the same <paramref name="holder"/> lets it continue.</summary>
    /// <param name="holder">A screen passes itself. Without one it is the hold that <see cref="Play"/> ends.</param>
    public void PauseGame(object? holder = null)
    {
        holders.Add(holder ?? this);
        isPaused = true;
        OnGamePause.Raise();
    }

    /// <summary>Ends one hold. The match resumes when it was the last, but never after the end.</summary>
    public void ContinueGame(object? holder = null)
    {
        holders.Remove(holder ?? this);
        if (holders.Count == 0 && !isGameEnd)
        {
            isPaused = false;
            OnGameContinue.Raise();
        }
    }

    /// <summary>Raises the victory, unless the player is dead or the match is over already.</summary>
    public void DeclareVictory()
    {
        if (!isGameEnd && !SpawnManager.Instance.player.HealthSystem.IsDead())
        {
            isGameEnd = true;
            OnLevelComplete.Raise();
        }
    }

    public void StartPhase(int phase)
    {
        var spawner = SpawnManager.Instance;
        switch (phase)
        {
            case 0: spawner.FisrtPhase(); break;
            case 1: spawner.SecondPhase(); break;
            case 2: spawner.ThirdPhase(); break;
            case 3:
                OnBossSpawnWave_2();
                spawner.FourthPhase();
                break;
            case 4: spawner.FifthPhase(); break;
            case 5: spawner.LastPhase(); break;
        }
    }

    public void OnBossSpawnWave_1() => StartRoutine(FisrtBoss());

    public void OnBossSpawnWave_2() => StartRoutine(SecondBoss());

    public void OpenHome()
    {
        App.Scenes.Load(SceneNames.Home);
        CustomLib.ResetOfflineTime(App.Now);
        LoadingCanvas.Instance.Loading();
    }

    public void Restart() => App.Scenes.Load(SceneNames.Gameplay);

    /// <summary>Counts the board in fish of the first level.</summary>
    public void CaculatorFactor() =>
        factor = Math.Max(1, GameManager.Instance.userData.slotsMergeData.Sum(level => (int)Math.Pow(2, level - 1)));

    public void OnGameSuccess()
    {
        timeCounter = 0;
        EndMatch();
    }

    public void OnFailure() => EndMatch();

    protected override void OnStart()
    {
        GameManager.Instance.ShowBanner();
        Listen(OnLevelFail, OnFailure);
        Listen(OnLevelComplete, OnGameSuccess);
        countText.Text = SecondsToMinutes(time);
        PauseGame();
        if (!GameManager.Instance.userData.hasCombatTutorial)
        {
            FindPlayerPopup.Instance.FindOtherPlayer();
        }
    }

    /// <summary>
    /// Credits the diamonds found since the last call, and at the first call the battle's coins. What a battle earned is the
    /// player's once it has ended, so a quit or a kill on the screens that follow loses none of it.
    /// </summary>
    public void BankEarnings()
    {
        var user = GameManager.Instance.userData;
        if (!hasBanked)
        {
            hasBanked = true;
            EarnedCoins = GameManager.Instance.CoinEarning() * GetProgressPlay();
            user._currentCoin = Money.Coins(user._currentCoin + EarnedCoins);
        }

        user._currentDiamond = Money.Diamonds((double)user._currentDiamond + Math.Max(0, Diamond - bankedDiamonds));
        bankedDiamonds = Math.Max(bankedDiamonds, Diamond);
        GameManager.Instance.QuickSave();
    }

    private void EndMatch()
    {
        isGameEnd = true;
        BankEarnings();
        _gamePlayCounter?.Stop();
        _gamePlayCounter = null;
        bossCommingText.Deactivate();
    }

    private IEnumerable<Wait> FisrtBoss() => BossWave(SpawnManager.Instance.SpawnBossFirstWave);

    private IEnumerable<Wait> SecondBoss() => BossWave(SpawnManager.Instance.SpawnBossSecondWave);

    private IEnumerable<Wait> BossWave(Action spawn)
    {
        if (!SpawnManager.AreBossesUnlocked)
        {
            yield break;
        }

        bossCommingText.Activate();
        AudioManager.Instance.PlayBossComming();
        yield return Wait.Seconds(BossWarningSeconds);

        // A match that ended during the warning keeps its arena as the end left it.
        if (!isGameEnd)
        {
            spawn();
        }

        bossCommingText.Deactivate();
    }
}
