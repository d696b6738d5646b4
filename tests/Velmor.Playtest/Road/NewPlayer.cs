using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Prologue;
using Kavo.Foundation;
using Kavo.Process;

namespace Velmor.Playtest;

/// <summary>The road of a new player, from the title to the home and a first practice, one stretch at a time.</summary>
public static class NewPlayer
{
    /// <summary>The name that the new player takes.</summary>
    public const string Name = "Rowan";

    private const float StretchSeconds = 240;
    private const float TapPause = 0.5f;

    /// <summary>The arena's button on the home top, which leads to the battle preparation.</summary>
    private const string ArenaButton = "ArenaButtonRoot/button";

    extension(Player player)
    {
        /// <summary>Reads the prologue by tapping, until the story has begun.</summary>
        public void ReadPrologue()
        {
            player.WaitFor<LayerMain>(2 * Player.Patience);
            player.TapOnUntil("TapArea", () => StartUp.IsIn(SceneNames.Adventure));
        }

        /// <summary>Reads the tutorial's story by tapping, until its battle has begun.</summary>
        public void ReadStory()
        {
            player.WaitFor<LayerAdventure>(2 * Player.Patience);
            player.TapOnUntil("TapArea", () => Stage.Find<ModelBattle>() is not null);
        }

        /// <summary>Plays both tutorial battles as their lessons ask, until the result is shown.</summary>
        public void PlayTutorialBattles()
        {
            var first = player.Battle();
            player.FollowLesson();
            player.WaitUntil(
                () => Stage.Find<ModelBattle>() is { } second && second != first && second.TutorialStream is not null,
                StretchSeconds
            );
            player.FollowLesson();
        }

        /// <summary>Leaves the tutorial's fixed win for the home.</summary>
        public void LeaveTutorialResult()
        {
            player.WaitUntil(() => Stage.Find<ModelBattleResult>() is not null, StretchSeconds);
            player.LeaveResult();
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.HomeGrimoire);
        }

        /// <summary>Opens the first grimoire, reads the home's explanation and takes a name, as the overlay asks.</summary>
        public void PlayHomeTutorial(string name = Name, Action<string>? look = null)
        {
            var tutorial = player.WaitForLayer<LayerHomeTutorial>();
            var top = player.WaitFor<LayerHomeTop>();
            player.WaitUntil(() => top.AnalyzingSlots[0].GrimoireData is not null);

            player.WaitFor("Description");
            player.Wait(1);
            look?.Invoke("home/tutorial-grimoire");
            player.TapUntil(() => tutorial.TutorialDatas[0].AttachedTransform is not null);
            player.TapAt(player.MiddleOf("AnalyzingSlot0"));
            player.TapUntil(() => Stage.Find<LayerHomePurchaseDialog>() is { Interactable: true });
            look?.Invoke("home/tutorial-purchase");
            player.Tap("Home_PurchaseDialog/Button1");
            player.WaitForLayer<LayerHomeAcquisitionDialog>();
            player.Tap("Button1");
            player.WaitUntil(() => top.AnalyzingSlots[0].GrimoireData is null);
            player.FinishHomeExplanation(name, look);
        }

        /// <summary>Reads the home's explanation from wherever it stands, and takes a name.</summary>
        public void FinishHomeExplanation(string name = Name, Action<string>? look = null)
        {
            player.TapUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.Dialog);
            look?.Invoke("home/tutorial-explanation");
            player.TapUntil(() => player.Sees("Input"));
            player.Fill("Input", name);
            player.Tap("Home_InputDialog/Button1");
            player.TapUntil(() => player.Sees("Button0"));
            player.Tap("Button0");
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.EndOfTutorial);
        }

        /// <summary>Answers the start-up that ends the tutorial, with its second download, until the home top stands.</summary>
        public LayerHomeTop ReturnHomeAfterTutorial()
        {
            player.WaitUntil(() => Stage.Find<Client.Scenes.BootUp.SceneBootUp>() is not null, StretchSeconds);
            player.AnswerStartUp(SceneNames.Home);
            player.CloseGreetings();
            return player.WaitForHomeTop();
        }

        /// <summary>Closes what the home shows on a first visit, in whichever order it comes, until its top stands.</summary>
        public void CloseGreetings()
        {
            player.WaitUntil(
                () =>
                {
                    if (
                        HomeVisits.TopLayer is HomeLayerBase { Interactable: true } layer
                        && CloseButtonOf(layer) is { } close
                    )
                    {
                        player.Tap(close);
                        player.WaitUntil(() => HomeVisits.TopLayer != layer || !layer.Interactable);
                    }
                    return HomeVisits.HomeTop is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" };
                },
                StretchSeconds
            );
        }

        /// <summary>From the home top, plays a practice against one's own deck, and comes home again.</summary>
        public LayerHomeTop PlayPracticeFromHome()
        {
            player.WaitForHomeTop();
            player.Tap(ArenaButton);
            player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
            player.WaitForText("Win ranked matches");
            player.TapText("OK");
            player.WaitUntil(() => !player.SeesText("Win ranked matches"));
            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
            var deckList = player.WaitFor<LayerHomeBattlePreparationDeckList>();
            player.WaitUntil(() => deckList.Interactable && deckList.TaskDeckSelectList.UIDeckInfomationList.Count > 0);
            player.Tap("Ok");
            player.WaitUntil(() =>
                deckList is { Interactable: true, CurrentDeckIndex: 0 }
                && deckList.OpenLayerType
                    == LayerHomeBattlePreparationDeckList.SelectDeckListLayerType.PracticeOpponentDeck
            );
            player.Tap("Ok");
            player.Battle();
            player.PlayUntilDecided();
            player.WaitForResult();
            player.LeaveResult();
            return player.WaitForHomeTop();
        }

        /// <summary>Taps the middle of the screen, as a player reads the overlay's pages, until something comes.</summary>
        public void TapUntil(Func<bool> condition)
        {
            for (var tap = 0; tap < 40 && !condition(); tap++)
            {
                player.TapAt(new Vector2(320, 620));
                player.Wait(0.8f);
            }
            if (!condition())
            {
                throw new PlaytestException(
                    $"Tapped in vain; the overlay stands at {Stage.Find<Client.Tutorial.TutorialStream>()?.CurrentIndex}"
                );
            }
        }

        /// <summary>Taps the named node whenever it takes taps, until the condition holds.</summary>
        public void TapOnUntil(string name, Func<bool> condition, float seconds = StretchSeconds)
        {
            var deadline = Time.Real + seconds;
            while (!condition())
            {
                if (Time.Real >= deadline)
                {
                    throw new PlaytestException($"Tapped {name} for {seconds} s in vain");
                }
                if (player.CanTap(name))
                {
                    player.TapAt(player.PointOf(name));
                }
                player.Wait(TapPause);
            }
        }
    }

    /// <summary>The button that closes a greeting of the home: a bonus, what it brought, the season, the news.</summary>
    private static string? CloseButtonOf(HomeLayerBase layer) =>
        layer switch
        {
            LayerHomeLoginBonusDialog or LayerHomeNewsDialog => "Close",
            LayerHomeArenaAnnounceDialog { ButtonCount: > 1 } => "Button3",
            LayerHomeAcquisitionDialog or LayerHomeArenaAnnounceDialog or LayerHomeTutorialDialog => "Button1",
            _ => null,
        };
}
