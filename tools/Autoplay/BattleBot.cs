using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>Plays a battle with the pointer on the stick and a thumb on the space key, and answers its pop-ups.</summary>
/// <param name="steers">When off, it answers the pop-ups but leaves the fish to itself.</param>
public sealed class BattleBot(TestGame game, bool steers = true)
{
    // About as often as a person changes their mind.
    private const int FramesPerDecision = 15;
    private const float LongestBattle = 600;

    // In the interface's world units, well beyond the stick's dead zone.
    private const float StickPull = 0.7f;

    private readonly Helmsman helmsman = new(SpawnManager.Instance);
    private readonly Stick stick = SpawnManager.Instance.player.Node.Require<PlayerController>().Joystick;
    private readonly Node[] answers =
    [
        .. game.FindAll<PillButton>().Where(button => button.Text is "GOT IT" or "ACTIVATE" or "FREE"),
        .. game.FindAll<Button>().Where(button => button.Name == GuideDialog.TapName),
        game.Cards.updateCard_1.card,
    ];

    private bool holdsStick;
    private bool holdsBoost;

    private static GameController Match => GameController.Instance;

    private static bool IsSwimming => !Match.isPaused && SpawnManager.Instance.player.Node.IsLive;

    /// <summary>Plays until the match is won or lost.</summary>
    /// <returns>Whether it was won.</returns>
    public bool PlayToTheEnd()
    {
        PlayUntil(() => false);
        return !SpawnManager.Instance.player.HealthSystem.IsDead();
    }

    /// <summary>Plays until <paramref name="condition"/> holds or the match is over.</summary>
    /// <param name="letsGo">When off, it leaves the controls as they are.</param>
    public void PlayUntil(Func<bool> condition, bool letsGo = true)
    {
        var deadline = App.Clock.RealTime + LongestBattle;
        while (!Match.isGameEnd && !condition())
        {
            if (App.Clock.RealTime > deadline)
            {
                throw new PlayException($"The battle does not end. The screen shows: {string.Join(" | ", game.Texts())}");
            }

            Act();
            for (var i = 0; i < FramesPerDecision && !condition(); i++)
            {
                game.RunFrames();
            }
        }

        if (letsGo)
        {
            LetGo();
        }
    }

    private void Act()
    {
        if (!IsSwimming)
        {
            LetGo();
            AnswerPopup();
        }
        else if (steers)
        {
            Steer();
        }
    }

    private void Steer()
    {
        var (direction, boosts) = helmsman.Decide();
        var point = App.Screen.InterfaceToPixels(stick.Position + (direction * StickPull));
        App.Input.Enqueue(holdsStick ? InputEvent.PointerMoved(point) : InputEvent.PointerPressed(point));
        holdsStick = true;
        SetBoost(boosts);
    }

    private void SetBoost(bool boosts)
    {
        if (boosts != holdsBoost)
        {
            holdsBoost = boosts;
            App.Input.Enqueue(boosts ? InputEvent.KeyPressed(Key.Space) : InputEvent.KeyReleased(Key.Space));
        }
    }

    private void LetGo()
    {
        SetBoost(false);
        if (holdsStick)
        {
            holdsStick = false;
            game.Release();
        }
    }

    /// <summary>It reads what it is told, and takes a card and every item and revive that an advertisement buys.</summary>
    private void AnswerPopup()
    {
        if (game.IsShowingAd)
        {
            game.WatchAd();
        }
        else if (Array.Find(answers, button => button.IsReachable()) is { } answer)
        {
            game.Click(answer);
        }
    }
}
