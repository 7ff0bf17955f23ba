using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Sets scenes in the arena.</summary>
public static class ArenaPlay
{
    /// <summary>A first battle, which no pop-up interrupts, in the frame in which its countdown has ended.</summary>
    public static TestGame InPlay(int fishLevel = 1, TestOptions? options = null) => TestGame
        .InBattle(options, saved => (saved.playCount, saved.fishLevel) = (1, fishLevel))
        .Then(game => game.RunUntil(() => game.Match is { HasStarted: true, isPaused: false }));

    /// <summary>Like <see cref="InPlay"/>, with the player heading left from the middle and nothing else in the water.</summary>
    public static TestGame Alone(int fishLevel = 1, TestOptions? options = null) => InPlay(fishLevel, options).Then(game =>
    {
        game.ClearTheWater();
        game.Hero.Node.Position = Vector2.Zero;
        game.Hero.SetLevel(game.Hero.ExpSystem.Level);
        game.RunFrames();
    });

    extension(TestGame game)
    {
        public GameController Match => game.Live<GameController>();

        public SpawnManager Arena => game.Live<SpawnManager>();

        /// <summary>The player's fish.</summary>
        public Player Hero => game.Arena.player;

        public BattleDisplay Display => game.Find<BattleDisplay>();

        /// <summary>Adds a listed computer fish. It heads left; without its wits it stays where it is.</summary>
        public FishAI AddFish(Vector2 position, int level = 0, Temperament? kind = null, bool thinks = false)
        {
            var type = Temperaments.All.ToList().IndexOf(kind ?? Temperaments.Wanderer);
            var fish = game.Put<FishAI>(game.Arena.fishType[type].Build(), position, thinks);
            fish.SetLevel(level);
            game.Arena.lstFish.Add(fish);
            return fish;
        }

        public BossFish AddBoss(Vector2 position, bool thinks = false) =>
            game.Put<BossFish>(game.Arena.bossPrefab_1(), position, thinks);

        private T Put<T>(Node fish, Vector2 position, bool thinks) where T : AttackAbleFish
        {
            fish.Require<BehaviourTree>().Enabled = thinks;
            fish.Require<FishMovement>().RotateSpeed *= thinks ? 1 : 0;
            return game.Add(fish.At(position)).Require<T>();
        }

        private T Live<T>() where T : Morvane.Singleton<T> =>
            game.Scene == SceneNames.Gameplay ? Morvane.Singleton<T>.Instance : throw new PlayException("No battle is on.");
    }
}
