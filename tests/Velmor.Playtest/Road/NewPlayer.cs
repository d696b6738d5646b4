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

    /// <summary>What the tutorial's panel shows when a sentence has been written out and waits for a tap.</summary>
    public const string TutorialPause = "Wait";

    /// <summary>The arena's button on the home top, which leads to the battle preparation.</summary>
    public const string ArenaButton = "ArenaButtonRoot/button";

    /// <summary>The deck list's button that takes the chosen deck: one's own first, then the opponent's.</summary>
    public const string PracticeConfirm = "Ok";

    /// <summary>The tutorial's stretches of road, each with the step that is stored while it is played.</summary>
    private static readonly Dictionary<TutorialStep, Action<Player>> TutorialStretches = new()
    {
        [TutorialStep.Prologue] = player => player.ReadPrologue(),
        [TutorialStep.Adventure1st] = player => player.ReadStory(),
        [TutorialStep.Battle1st] = player => player.PlayTutorialBattle(),
        [TutorialStep.Battle2nd] = player => player.PlayTutorialBattle(),
        [TutorialStep.BattleResult] = player => player.LeaveTutorialResult(),
        [TutorialStep.HomeGrimoire] = player => player.OpenFirstGrimoire(),
        [TutorialStep.Dialog] = player => player.ReadHomeExplanation(),
        [TutorialStep.InputName] = player => player.TakeName(),
    };

    extension(Player player)
    {
        /// <summary>
        /// Plays the tutorial on from the step that is stored, stretch by stretch, to its end or until the named step
        /// has been stored.
        /// </summary>
        /// <param name="quitAt">The step at which the player quits.</param>
        /// <param name="look">Called at the start of each stretch with a name for what is seen.</param>
        public void PlayTutorial(TutorialStep? quitAt = null, Action<string>? look = null)
        {
            while (
                GameData.InTutorialProgress && (TutorialStep)GameData.GetTutorialStep() is var step && step != quitAt
            )
            {
                look?.Invoke($"road/{(int)step}-{step}");
                TutorialStretches[step](player);
                if (GameData.GetTutorialStep() == (int)step)
                {
                    throw new PlaytestException($"The tutorial's stretch at {step} left the step as it was");
                }
            }
        }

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

        /// <summary>Plays a tutorial battle as its lesson asks, until the battle scene has been left.</summary>
        public void PlayTutorialBattle()
        {
            var battle = player.Battle();
            player.WaitUntil(() => battle.TutorialStream is not null);
            player.FollowLesson();
            player.WaitUntil(() => Stage.Find<ModelBattle>() != battle, StretchSeconds);
        }

        /// <summary>Leaves the tutorial's fixed win for the home.</summary>
        public void LeaveTutorialResult()
        {
            player.WaitUntil(() => Stage.Find<ModelBattleResult>() is not null, StretchSeconds);
            player.LeaveResult();
            player.WaitUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.HomeGrimoire);
        }

        /// <summary>Opens the first grimoire for nothing, as the home's overlay asks.</summary>
        public void OpenFirstGrimoire(Action<string>? look = null)
        {
            var tutorial = player.WaitForLayer<LayerHomeTutorial>();
            var top = player.WaitFor<LayerHomeTop>();
            player.WaitUntil(() => top.AnalyzingSlots[0].GrimoireData is not null);

            player.WaitFor("Description");
            player.WaitFor(TutorialPause);
            look?.Invoke("home/tutorial-grimoire");
            player.TapUntil(() => tutorial.TutorialDatas[0].AttachedTransform is not null);
            player.TapAt(player.MiddleOf("AnalyzingSlot0"));
            player.WaitUntil(() => Stage.Find<LayerHomeTimeSavingGrimoireDialog>() is { CanvasGroup.Alpha: 1 });
            player.WaitFor(TutorialPause);
            look?.Invoke("home/tutorial-time-saving");
            player.TapUntil(() => Stage.Find<LayerHomePurchaseDialog>() is { Interactable: true });
            look?.Invoke("home/tutorial-purchase");
            player.Tap("Home_PurchaseDialog/Button1");
            player.WaitForLayer<LayerHomeStagingOpenGrimoire>();
            player.TapUntil(() => HomeVisits.TopLayer is LayerHomeAcquisitionDialog { Interactable: true });
            player.Tap("Button1");
            player.WaitUntil(() => top.AnalyzingSlots[0].GrimoireData is null);
            player.TapUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.Dialog);
        }

        /// <summary>Reads the home's explanation until the overlay asks for a name.</summary>
        public void ReadHomeExplanation(Action<string>? look = null)
        {
            player.WaitForLayer<LayerHomeTutorial>();
            player.WaitFor("Description");
            player.WaitFor(TutorialPause);
            look?.Invoke("home/tutorial-explanation");
            player.TapUntil(() => GameData.GetTutorialStep() == (int)TutorialStep.InputName);
        }

        /// <summary>Takes a name, which ends the tutorial.</summary>
        public void TakeName(string name = Name)
        {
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
            player.ChoosePracticeDecks();
            player.Tap(PracticeConfirm);
            player.Battle();
            player.PlayUntilDecided();
            player.WaitForResult();
            player.LeaveResult();
            return player.WaitForHomeTop();
        }

        /// <summary>
        /// From the home top, chooses a practice against one's own deck, up to the tap on <see cref="PracticeConfirm"/>
        /// that starts it.
        /// </summary>
        public void ChoosePracticeDecks()
        {
            player.WaitForHomeTop();
            var showsNotice = PreparationVisits.ShowsSeasonNotice;
            player.Tap(ArenaButton);
            player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
            if (showsNotice)
            {
                player.CloseSeasonNotice();
                player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
            }
            player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
            player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
            var deckList = player.WaitForDeckList();
            player.Tap(PracticeConfirm);
            player.WaitUntil(() =>
                deckList is { Interactable: true, CurrentDeckIndex: 0 }
                && deckList.OpenLayerType
                    == LayerHomeBattlePreparationDeckList.SelectDeckListLayerType.PracticeOpponentDeck
            );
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

    /// <summary>
    /// The button that closes a greeting of the home: a bonus, what it brought, the season, the news. The news takes its
    /// close only once its list has come.
    /// </summary>
    private static string? CloseButtonOf(HomeLayerBase layer) =>
        layer switch
        {
            LayerHomeNewsDialog { CirculationScroller.DataCount: 0 } => null,
            LayerHomeLoginBonusDialog or LayerHomeNewsDialog => "Close",
            LayerHomeArenaAnnounceDialog { ButtonCount: > 1 } => "Button3",
            LayerHomeAcquisitionDialog or LayerHomeArenaAnnounceDialog or LayerHomeTutorialDialog => "Button1",
            _ => null,
        };
}
