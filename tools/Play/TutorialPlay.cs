using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Rewards;

namespace Reefrise.Tools;

/// <summary>Plays through the tutorials as a new player does, pressing what the hand points at.</summary>
public static class TutorialPlay
{
    extension(TestGame game)
    {
        /// <summary>The one hand on screen.</summary>
        public PointingHand Hand => game.FindAll<PointingHand>().Single(hand => hand.IsLive);

        /// <summary>Waits for the guide's line, completes it with a tap, and returns it.</summary>
        public string ReadLine()
        {
            game.RunUntil(() => game.CanClick(GuideDialog.TapName), what: "the guide to speak");
            var chat = game.FindAll<CharacterChat>().Single(chat => chat.canvas.IsLive);
            if (chat.IsChatting)
            {
                game.Click(GuideDialog.TapName);
            }

            return chat.chatText.Text;
        }

        /// <summary>Taps through all that the guide has to say, and returns the lines.</summary>
        public List<string> ReadDialog()
        {
            List<string> lines = [];
            do
            {
                lines.Add(game.ReadLine());
                game.Click(GuideDialog.TapName);
            }
            while (game.CanClick(GuideDialog.TapName));
            return lines;
        }

        /// <summary>Waits until a hand points at a button within reach, and returns that button.</summary>
        public Button WaitForHand()
        {
            var hands = game.FindAll<PointingHand>();
            game.RunUntil(() => PointedAt().Any(), what: "a hand to point at a button");
            return PointedAt().First();

            IEnumerable<Button> PointedAt() => hands.Where(hand => hand.IsShown()).Select(ButtonUnder).OfType<Button>();
        }

        /// <summary>Clicks under the hand's fingertip.</summary>
        public void FollowHand()
        {
            game.WaitForHand();
            game.Click(game.Hand.Position);
        }

        /// <summary>Accepts the terms and the guest name, and picks a flag. The welcome comes next.</summary>
        public void SignUp()
        {
            game.ClickWhenReady("ACCEPT");
            game.ClickWhenReady("OK");
            var country = game.Find<ChooseCountryPopup>();
            game.RunUntil(() => country.listItem[1].Node.IsReachable());
            game.Click(country.listItem[1]);
        }

        /// <summary>Ends with the hand on Play.</summary>
        public void PlayWelcome()
        {
            game.ReadDialog();
            game.WaitForHand();
        }

        /// <summary>Buys, merges and greets the new fish. Ends with the hand on Play.</summary>
        public void PlayMergeTutorial()
        {
            game.ReadDialog();
            game.FollowHand();
            game.RunFor(0.3f);
            game.Merge(Array.LastIndexOf(game.Board, 1), Array.IndexOf(game.Board, 1));
            game.GreetNewFish();
        }

        /// <summary>Waits out the presentation of a new fish and closes it.</summary>
        public void GreetNewFish()
        {
            var newFish = game.Find<NewFishPopup>();
            game.RunUntil(() => newFish.claimBtn.IsReachable());
            game.Click(newFish.claimBtn);
            game.RunUntil(() => !newFish.canvas.IsActive);
        }

        /// <summary>Confirms both announcements. Ends with the hand on the unlocked button.</summary>
        public void ConfirmUnlocks()
        {
            game.ClickWhenReady("OK");
            game.ClickWhenReady("OK");
            game.WaitForHand();
        }

        /// <summary>Goes on to spin, take the prize and close the wheel.</summary>
        public void PlaySpinTutorial()
        {
            var wheel = game.Find<DailySpinPopup>();
            game.ConfirmUnlocks();
            game.FollowHand();
            game.FollowHand();
            game.ClickWhenReady("CLAIM");
            game.CloseWhenReady(wheel.canvas);
        }

        /// <summary>Goes on to claim the first day and close the calendar.</summary>
        public void PlayLoginTutorial()
        {
            game.ConfirmUnlocks();
            game.FollowHand();
            game.FollowHand();
            game.CloseWhenReady(game.Find<DailyRewardManager>()._mainPanel);
        }

        /// <summary>Ends with the countdown of the first match under way.</summary>
        public void PlayCombatTutorial() => game.ReadDialog();

        /// <summary>In battles two to four: waits out matchmaking and closes the notice that follows it.</summary>
        public void DismissUnlockNotice()
        {
            game.ClickWhenReady("GOT IT");
            game.RunUntil(() => !game.Find<UnlockItemManager>().canvas.IsActive);
        }

        /// <summary>Puts the scripted intro, which no scene holds, into a running match with nothing else in the water.</summary>
        public TutorialCharacter AddScriptedIntro()
        {
            game.PastTheCards().ClearTheWater();
            var player = game.Find<PlayerController>();
            var intro = ScriptedIntroLayout.Build(CameraSetup.Instance.virtualCamera, player.Joystick, player.Node);
            game.Add(intro.Node);
            return intro;
        }

        private void CloseWhenReady(Node popup)
        {
            var close = popup.FindAll<Theme.PopupFrame>().First().CloseButton!;
            game.RunUntil(() => close.IsReachable());
            game.Click(close);
            game.RunUntil(() => !popup.IsActive);
        }
    }

    private static Button? ButtonUnder(PointingHand hand) =>
        App.Input.HitTest(hand.Position)?.FindAbove<Button>() is { } button && button.IsReachable() ? button : null;
}
