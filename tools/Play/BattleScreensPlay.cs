using Reefrise.Battle;

namespace Reefrise.Tools;

/// <summary>Ways through the screens before, during and after a match.</summary>
public static class BattleScreensPlay
{
    extension(TestGame game)
    {
        public LevelUpdatePopup Cards => game.Find<LevelUpdatePopup>();

        public void WaitForCards() => game.RunUntil(() => game.Cards.canUpgrade && game.Cards.updateCard_1.card.IsReachable());

        /// <summary>Takes the left card as soon as it can be had, and waits for the screen to close.</summary>
        public void PickCard()
        {
            game.WaitForCards();
            game.Click(game.Cards.updateCard_1.card);
            game.RunUntil(() => !game.Cards.canvas.IsActive);
        }

        /// <summary>Takes a start bonus and waits out the countdown.</summary>
        public TestGame PastTheCards() => game.Then(_ =>
        {
            game.PickCard();
            game.RunUntil(() => !GameController.Instance.isPaused);
        });

        /// <summary>Takes all that the player's fish could meet out of play.</summary>
        public void ClearTheWater()
        {
            var arena = game.Find<SpawnManager>();
            Array.ForEach([arena.fishSpawn, arena.foodSpawn, arena.itemSpawn], node => node.Deactivate());
            Array.ForEach(arena.pearlItems, clam => clam.Node.Deactivate());
        }

        public void GainALevel()
        {
            var experience = game.Find<Player>().ExpSystem;
            experience.GainExp(ExpSystem.ExpLimit(experience.Level + 1) - experience.CurrentExp);
        }

        /// <summary>Kills the player's fish and waits for the offer of a new life.</summary>
        public void DieIntoTheOffer()
        {
            game.Find<Player>().HealthSystem.Kill();
            game.RunUntil(() => game.Find<RevivePopup>().popupHolder.IsOpen);
            game.RunFor(0.3f);
        }

        /// <summary>Skips to the clock's last second and lets it run out.</summary>
        public void RunOutTheClock()
        {
            var match = game.Find<GameController>();
            match.timeCounter = 0;
            game.RunUntil(() => match.isGameEnd);
        }

        /// <summary>Waits until the result screen's panels have come to rest.</summary>
        public SpinRightPopup WaitForResult()
        {
            game.RunUntil(() => game.Find<PlayerResult>().canvas.IsActive);
            game.RunFor(0.6f);
            return game.Find<SpinRightPopup>();
        }

        /// <summary>Claims the coins as they are, and goes on into the home scene.</summary>
        public void ClaimAndGoHome()
        {
            game.WaitForResult();
            game.Click("Claim");
            game.RunUntilScene(Core.SceneNames.Home);
        }
    }
}
