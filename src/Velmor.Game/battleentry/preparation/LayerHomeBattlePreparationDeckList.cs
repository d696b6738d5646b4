/*
 * Runs the deck selection screen as a stack of states, in which the state pushed last runs first.
 * Initialize settles the purpose, then queues the loading of pictures, StateInit_, the fade in and
 * a possible warning above StateIdle_. Buttons and carousel callbacks only record a click;
 * StateIdle_ later reads it and hands it to GoBack, Confirm or OnCarouselClick. These branch on
 * OpenLayerType and pass the chosen deck on through GameData.SelectDeckId. DoInput refreshes the
 * confirm buttons from the deck on show before the states run.
 */
using Client.DataModel;
using Client.Scenes.Adventure;
using Client.Scenes.Home.Card;
using Client.Scenes.Home.Story;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Networking;
using Kavo.Process;
using Server;
using Server.Common;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// The screen on which a deck is picked for a battle. One screen serves every purpose: it learns which from the
/// screen that opened it, and keeps it while the player visits the deck screens.
/// </summary>
public sealed partial class LayerHomeBattlePreparationDeckList
    : HomeScreen<LayerBattlePreparationDeckListButtonId>,
        IDeckSelectList
{
    private const float FadeSeconds = 0.15f;

    /// <summary>What a deck is being chosen for.</summary>
    public enum SelectDeckListLayerType
    {
        BossFight,
        RankFight,
        RoomFight,
        PracticeMyDeck,
        PracticeOpponentDeck,
        PracticeRandomDeck,
        Story,
    }

    /// <summary>
    /// Set only while the purpose is Story, and null even then if the stored scene data is missing
    /// or of another type. Confirm does nothing for a story without it.
    /// </summary>
    public AdvSharedData? AdvSharedData { get; private set; }

    /// <summary>A new screen is for a friend room until it is opened for something else.</summary>
    public SelectDeckListLayerType OpenLayerType { get; private set; } = SelectDeckListLayerType.RoomFight;

    /// <summary>
    /// Written just before the icon's click is recorded and read when StateIdle_ handles it. It may
    /// be DeckCount or more, which asks for a new deck.
    /// </summary>
    public int RequestDeckIndex { get; private set; }

    public int RequestPagingIconIndex { get; private set; }

    /// <summary>The deck that was selected when the friend room opened this screen.</summary>
    public long EntreeDeckId { get; private set; }

    public TaskPaging TaskPaging => TaskDeckSelectList.TaskPaging;

    public int CurrentDeckIndex => TaskDeckSelectList.CurrentDeckIndex;

    public int CurrentPagingIconIndex => TaskDeckSelectList.CurrentPagingIconIndex;

    public static CommManager Comm => Director.CommManager;

    protected override bool TakesBarClicks => false;

    /// <summary>
    /// Also false while a story has no scene data, since the pattern does not match null. The
    /// evoker rule is then off.
    /// </summary>
    private bool IsMainStory =>
        OpenLayerType == SelectDeckListLayerType.Story && AdvSharedData is { StoryType: StoryType.Main };

    /// <summary>
    /// Falls back to 0 when the table, the row or the scene data is missing. The evoker check uses
    /// it only under IsMainStory.
    /// </summary>
    private long StoryEvokerId => GameData.StoryTable?[AdvSharedData?.StoryId ?? 0]?.EvokerId ?? 0;

    /// <summary>
    /// Looked up again on each use, so it follows the carousel. Callers need CurrentDeckIndex to be
    /// that of an existing deck.
    /// </summary>
    private gv.UserDeck CurrentDeck => gv.getDeckAtIndex(CurrentDeckIndex);

    /// <summary>The purpose that a screen opened from another has.</summary>
    public static SelectDeckListLayerType? PurposeOf(HomeLayer previous, AutoMatchMode mode) =>
        previous switch
        {
            HomeLayer.StoryTop => SelectDeckListLayerType.Story,
            HomeLayer.BattlePreparation or HomeLayer.AutoMatch => mode switch
            {
                AutoMatchMode.Rank => SelectDeckListLayerType.RankFight,
                AutoMatchMode.PracticeRandom => SelectDeckListLayerType.PracticeRandomDeck,
                _ => SelectDeckListLayerType.PracticeMyDeck,
            },
            HomeLayer.FriendBattleRoom => SelectDeckListLayerType.RoomFight,
            HomeLayer.BossPreparation => SelectDeckListLayerType.BossFight,
            _ => null,
        };

    /// <summary>Whether a deck can be played: 20 cards and, in the main story, the story's evoker.</summary>
    public bool IsPlayable(gv.UserDeck deck) =>
        deck.MonsterUniqueIdList.Length == Defines.MaxDeckCard && !IsWrongEvoker(deck);

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // Has to come before the check for playable decks below, because IsPlayable depends on the
        // purpose and on the story data that are set here.
        SetOpenLayerType_();
        ShowClear();
        Sm.Init(StateIdle_);
        // The warning is for a player who has decks but none that fits. With no decks at all there
        // is no dialog.
        if (gv.DeckCount > 0 && !gv.Instance.UserDeckList.Any(IsPlayable))
        {
            Model.HomeStateDelegates.PushStateDialogLoader(
                Sm,
                GameData.GetLocalizedText("BATTLEPREPARATION_DIALOG_TITLE_PLAY_DECK_WARNING"),
                GameData.GetLocalizedText("BATTLEPREPARATION_DIALOG_BODY_PLAY_DECK_WARNING"),
                this,
                LayerHomeDialogButtonId.Button1,
                DialogButtons.Ok
            );
        }
        // The pushes read backwards: the picture loader runs first, then StateInit_ fills the
        // carousel, and only then does the screen fade in, so the player does not see it half
        // built.
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
        DeckCarouselScreen.PushStateDeckIllustLoader(Sm, Model.HomeStateDelegates);
    }

    /// <summary>
    /// OpenLayerType is left as it is on purpose to outlast a visit to a deck screen, while the
    /// story data is dropped and read again by SetOpenLayerType_.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        AdvSharedData = null;
        TaskDeckSelectList.ClearAllScorllItem();
        Interactable = false;
    }

    public override void SetModel(SceneModel? model)
    {
        base.SetModel(model);
        DeckCarouselHost.Bind(TaskDeckSelectList, this, model);
    }

    public override void PushStateLayerOut(StateStack state)
    {
        PushStateAlphaOut(state, FadeSeconds, isParentLayer: false, isPullLayer: false);
        // Clicks are refused from the start of the fade, so that a late tap cannot start a second
        // way out.
        Interactable = false;
    }

    public void OnScrollLeftButton() => Record(LayerBattlePreparationDeckListButtonId.LeftInfoScroll);

    public void OnScrollRightButton() => Record(LayerBattlePreparationDeckListButtonId.RightInfoScroll);

    public void OnIconButton(UIDeckSelectIcon icon)
    {
        // A tap on the icon of the deck already shown is dropped here. AcceptsClick is asked
        // before the index is written, so a refused tap does not change the request of a click
        // still waiting.
        if (AcceptsClick && icon.Index != CurrentDeckIndex)
        {
            RequestDeckIndex = icon.Index;
            Record(LayerBattlePreparationDeckListButtonId.DeckSelectIcon);
        }
    }

    public void OnPagingIconButton(UIPagingIcon pagingIcon)
    {
        if (AcceptsClick && pagingIcon.Index != CurrentPagingIconIndex)
        {
            RequestPagingIconIndex = pagingIcon.Index;
            Record(LayerBattlePreparationDeckListButtonId.PagingIconSelect);
        }
    }

    public void OnMenuButton() { }

    public void OnCostumeChangeButton() => Record(LayerBattlePreparationDeckListButtonId.CostumeChange);

    public void OnDeckRenameButton() => Record(LayerBattlePreparationDeckListButtonId.DeckRename);

    public void OnDeckViewButton() => Record(LayerBattlePreparationDeckListButtonId.DeckView);

    public void OnDeckOrganizeButton() => Record(LayerBattlePreparationDeckListButtonId.DeckOrganize);

    protected override void DoInput()
    {
        ReleaseGesture();
        if (!Interactable)
        {
            // Zero means that no click is waiting. Clearing it here throws away clicks recorded
            // while the screen is closed to input, which StateIdle_ would otherwise act on later.
            ClickedId = 0;
        }
        else if (TouchDispatcher.BackButtonTouched)
        {
            // The device's back button takes the same path as the one on screen, so GoBack serves
            // both.
            OnButtonClicked(LayerBattlePreparationDeckListButtonId.Back);
        }
        else
        {
            CaptureGesture();
        }

        // Before the states run, so that a deck that cannot be played is never confirmed.
        if (TaskPaging.Items.Count > 0 && CurrentDeckIndex >= 0 && CurrentDeckIndex < TaskPaging.ContentPageCount)
        {
            // Reached only with an index inside the carousel's pages. Before StateInit_ has filled
            // them there may be no deck to look up.
            EnableButtons(CurrentDeck);
        }
    }

    protected override void OnDestroyNotRequiredSceneTransition()
    {
        App.KeepScreenAwake = false;
        // The pattern also covers a missing manager. The player's properties are cleared before
        // the disconnect, while there is still a connection.
        if (Director.CommManager is { IsConnected: true } comm)
        {
            comm.Player?.Properties.Clear();
            comm.Disconnect();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (DetailBaseImage.Sprite, TitleImage.Sprite) = (null, null);
        Array.ForEach([OkButton, FightButton, BossFightButton], ModelHome.ClearGuiButton);
        ModelHome.ClearGuiText(FightButtonLabel);
        ModelHome.ClearGuiText(BossFightButtonLabel);
    }

    private void Record(LayerBattlePreparationDeckListButtonId id) => OnButtonClicked(id);

    /// <summary>
    /// False for everything but a main story, so battles and event stories take a deck of any
    /// evoker.
    /// </summary>
    private bool IsWrongEvoker(gv.UserDeck deck) => IsMainStory && deck.EvokerId != StoryEvokerId;

    private void SetOpenLayerType_()
    {
        var purpose = PurposeOf(Model.PrevHomeLayer, Model.AutoMatchMode);
        // The deck id is taken only on entry from the room itself. On the way back from a deck
        // screen the purpose is null, so the first id survives and GoBack can restore it.
        if (purpose == SelectDeckListLayerType.RoomFight)
        {
            EntreeDeckId = GameData.SelectDeckId;
        }
        // PurposeOf gives null for a previous layer that sets no purpose, such as DeckOrganize,
        // and the screen then goes on with the one it had.
        OpenLayerType = purpose ?? OpenLayerType;
        AdvSharedData =
            OpenLayerType == SelectDeckListLayerType.Story
                ? GameData.ConfirmSceneData(SceneNames.Adventure) as AdvSharedData
                : null;
        // Comes last because the texts depend on both the purpose and the story data.
        ShowPurpose();
    }

    /// <summary>Greys out the confirm buttons unless the deck shown can be played.</summary>
    private void EnableButtons(gv.UserDeck deck)
    {
        var playable = IsPlayable(deck);
        // The refusal is held back while the carousel moves, so it does not flash over decks that
        // only pass by. It is about the evoker alone: a deck of 19 cards greys the buttons without
        // it.
        var isAtRest = !TaskDeckSelectList.IsDeckChanging && !TaskDeckSelectList.IsPaging;
        ErrorObject.SetActive(IsWrongEvoker(deck) && isAtRest);
        var color = playable ? Color.White : Color.Gray;
        // All three buttons are set, though one at most is visible, so this need not know the
        // purpose.
        foreach (var button in new[] { OkButton, FightButton, BossFightButton })
        {
            button.Interactable = playable;
            button.Image?.Color = color;
        }
        (FightButtonLabel.Color, BossFightButtonLabel.Color) = (color, color);
        (FightButtonImage.Color, BossFightButtonImage.Color) = (color, color);
        if (!playable)
        {
            OkButtonLabel.Color = Color.Gray;
        }
        else if (OkButtonLabel.Color == Color.Gray)
        {
            // White is written only over the grey set above. Any other colour the label may have
            // is left alone while the deck is playable.
            OkButtonLabel.Color = Color.White;
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        var flags =
            OpenLayerType == SelectDeckListLayerType.Story
                ? DeckInfomationFlags.NonMenuAll
                : DeckInfomationFlags.DeckView | DeckInfomationFlags.DeckOrganize;
        // The carousel gets a new list of the decks, and evoker id 0 when the purpose sets no
        // evoker.
        TaskDeckSelectList.Initialize([.. gv.Instance.UserDeckList], this, flags, IsMainStory ? StoryEvokerId : 0);
        // The opponent's step of a practice still reads the player's deck from
        // GameData.SelectDeckId, so that id must not follow the carousel. The screen writes it
        // itself on confirming or leaving.
        TaskDeckSelectList.IsSaveSelectDeckId = false;
        DisableUnbuiltButtons();
        // Each practice step says what it chooses: the rival's deck is not asked for under the words for the player's.
        ShowPurpose();
        // The opponent's choice starts at the first deck, not at the one the player has just
        // picked. Otherwise the carousel moves only if its deck has the wrong evoker and a better
        // one exists; with -1 it stays where it is.
        if (OpenLayerType == SelectDeckListLayerType.PracticeOpponentDeck)
        {
            StartAt(0);
        }
        else if (gv.DeckCount > 0 && IsWrongEvoker(CurrentDeck) && FirstDeckOfStoryEvoker() is var index and >= 0)
        {
            // The stored deck cannot play this episode: open where the player can, rather than on a refusal.
            StartAt(index);
        }
        // Takes this state off the stack, so the one below it, the fade in, runs next.
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>The first deck that can play the main-story episode, else the first of its evoker; -1 for none.</summary>
    private int FirstDeckOfStoryEvoker()
    {
        List<gv.UserDeck> decks = [.. gv.Instance.UserDeckList];
        // Suppose the story needs evoker 2 and the decks are evoker 1 with 20 cards, evoker 2 with
        // 12 and evoker 2 with 20. The result is index 2, the only playable one. If that last deck
        // had 15 cards, the result would be index 1, the first of the right evoker.
        var playable = decks.FindIndex(IsPlayable);
        return playable >= 0 ? playable : decks.FindIndex(deck => !IsWrongEvoker(deck));
    }

    /// <summary>Shows a deck at once, with the icon strip on the page that holds it.</summary>
    private void StartAt(int deckIndex)
    {
        TaskDeckSelectList.ApplyPageChange(deckIndex);
        // Whole-number division finds the page: if a page held 5 icons, deck 7 would be on page 7
        // / 5 = 1, the second.
        TaskDeckSelectList.IconScrollRect.ApplyPageChange(
            deckIndex / TaskDeckSelectList.CountInIconPage,
            isImmediately: true
        );
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            // The screen opens to input only here, once the loading and the fades stacked above
            // this state are done.
            Interactable = true;
        }
        // The order matters. The date and version check comes first because it may push a sequence
        // of its own, and the click must then wait. A click is also held back during paging, and
        // IsIgnored is asked only once there is a click to judge.
        if (
            Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this)
            || TaskDeckSelectList.IsPaging
            || ClickedId == 0
            || IsIgnored(Clicked)
        )
        {
            return StateStackResult.Yield;
        }

        switch (Clicked)
        {
            case LayerBattlePreparationDeckListButtonId.Back:
                Sounds.Cancel.Play();
                GoBack(sm);
                break;
            case LayerBattlePreparationDeckListButtonId.Ok:
                Confirm(sm, CurrentDeck);
                break;
            default:
                OnCarouselClick(sm, Clicked);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// These clicks get no sound and no action. The deck's own buttons are dead on a deck of the
    /// wrong evoker. Ok is tested here for the card count only; the evoker rule reaches it through
    /// EnableButtons, which makes the button non-interactable.
    /// </summary>
    private bool IsIgnored(LayerBattlePreparationDeckListButtonId id) =>
        id switch
        {
            LayerBattlePreparationDeckListButtonId.CostumeChange
            or LayerBattlePreparationDeckListButtonId.DeckRename
            or LayerBattlePreparationDeckListButtonId.DeckView
            or LayerBattlePreparationDeckListButtonId.DeckOrganize => IsWrongEvoker(CurrentDeck),
            LayerBattlePreparationDeckListButtonId.Ok => CurrentDeck.MonsterUniqueIdList.Length != Defines.MaxDeckCard,
            _ => false,
        };

    private void OnCarouselClick(StateStack sm, LayerBattlePreparationDeckListButtonId id)
    {
        // The arrows return before the decide sound below, so paging does not play it.
        switch (id)
        {
            case LayerBattlePreparationDeckListButtonId.LeftInfoScroll:
                TaskPaging.PagingPrev();
                return;
            case LayerBattlePreparationDeckListButtonId.RightInfoScroll:
                TaskPaging.PagingNext();
                return;
        }

        Sounds.DecideSmall.Play();
        switch (id)
        {
            // Splits icons by DeckCount: with 3 decks, icon 2 slides to the third deck, while icon
            // 3 falls to the next case and offers to create one.
            case LayerBattlePreparationDeckListButtonId.DeckSelectIcon when RequestDeckIndex < gv.DeckCount:
                TaskDeckSelectList.ApplyDeckInfomationChange(RequestDeckIndex, SlideStartPos.X, SlideEndPos.X);
                sm.Push(StateWaitDeckChange_);
                break;
            case LayerBattlePreparationDeckListButtonId.DeckSelectIcon:
                sm.Push(StateCreateNewDeckDialog_);
                break;
            case LayerBattlePreparationDeckListButtonId.PagingIconSelect:
                TaskDeckSelectList.ApplyPagingIconChange(RequestPagingIconIndex);
                break;
            case LayerBattlePreparationDeckListButtonId.CostumeChange:
                // The id is stored before the layer switch, so that it is in place when the next
                // screen opens.
                GameData.SelectDeckId = CurrentDeck.Id;
                PushSwitchHomeLayerSequence(sm, HomeLayer.CostumeChange);
                break;
            case LayerBattlePreparationDeckListButtonId.DeckRename:
                PushStateChangeDeckName_(sm, CurrentDeckIndex);
                break;
            case LayerBattlePreparationDeckListButtonId.DeckView:
                PushStateDeckCardViewSceneLoader_(sm, CurrentDeck.Id);
                break;
            case LayerBattlePreparationDeckListButtonId.DeckOrganize:
                Model.Header.Node.SetActive(true);
                GameData.SelectDeckId = CurrentDeck.Id;
                PushSwitchHomeLayerSequence(sm, HomeLayer.DeckOrganize);
                break;
        }
    }

    /// <summary>
    /// Sits above StateIdle_ until the slide has ended, so no click is handled while the deck on
    /// show is changing.
    /// </summary>
    private StateStackResult StateWaitDeckChange_(StateStack sm)
    {
        if (!TaskDeckSelectList.IsDeckChanging)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }

    private void GoBack(StateStack sm)
    {
        switch (OpenLayerType)
        {
            case SelectDeckListLayerType.BossFight:
                LeaveWithCurrentDeck(sm, HomeLayer.BossPreparation);
                break;
            case SelectDeckListLayerType.RoomFight:
                // Going back to the room undoes any browsing: the deck selected on entry becomes
                // the selected one again.
                GameData.SelectDeckId = EntreeDeckId;
                PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleRoom);
                break;
            case SelectDeckListLayerType.PracticeOpponentDeck:
                // Back from the opponent's step does not leave the screen but returns to the
                // choice of the player's own deck.
                PushStateSequenceMyDeck_(sm);
                break;
            case SelectDeckListLayerType.Story:
                // Leaving gives up the chosen episode, so its scene data is thrown away before the
                // switch to the story list.
                GameData.DiscardSceneData(SceneNames.Adventure);
                LeaveWithCurrentDeck(sm, HomeLayer.StoryTop);
                break;
            // Covers the rank fight, the player's own deck in a practice and the random practice.
            default:
                LeaveWithCurrentDeck(sm, HomeLayer.BattlePreparation);
                break;
        }
    }

    private void LeaveWithCurrentDeck(StateStack sm, HomeLayer layer)
    {
        // Unlike the way back to a friend room, this keeps the deck the player has browsed to,
        // even though it was not confirmed.
        GameData.SelectDeckId = CurrentDeck.Id;
        PushSwitchHomeLayerSequence(sm, layer);
    }

    private void Confirm(StateStack sm, gv.UserDeck deck)
    {
        // The boss and story cases also need their data. If the boss response or the story data is
        // null, no case matches and the click has no effect.
        switch (OpenLayerType)
        {
            case SelectDeckListLayerType.BossFight
                when GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo) is { } boss:
                Sounds.DecideBig.Play();
                GameData.SelectDeckId = deck.Id;
                PushStateRequestStartBossEvent_(sm, boss.BossEventInfo, deck.Id);
                break;
            case SelectDeckListLayerType.RankFight:
                StartAutoMatch(sm, deck, AutoMatchMode.Rank);
                break;
            case SelectDeckListLayerType.PracticeRandomDeck:
                StartAutoMatch(sm, deck, AutoMatchMode.PracticeRandom);
                break;
            case SelectDeckListLayerType.RoomFight:
                Sounds.DecideSmall.Play();
                GameData.SelectDeckId = deck.Id;
                // The evoker and costume go out as the player's properties before the switch, so
                // they are sent by the time the room screen opens.
                Publish(nameof(deck.EvokerId), deck.EvokerId);
                Publish(nameof(deck.CostumeId), deck.CostumeId);
                PushSwitchHomeLayerSequence(sm, HomeLayer.FriendBattleRoom);
                break;
            case SelectDeckListLayerType.PracticeMyDeck:
                Sounds.DecideSmall.Play();
                // Stored now because the opponent's step reads it back as the player's deck.
                GameData.SelectDeckId = deck.Id;
                PushStateSequenceOpponentDeck_(sm);
                break;
            case SelectDeckListLayerType.PracticeOpponentDeck:
                Sounds.DecideBig.Play();
                // The order of the ids counts: SelectDeckId still holds the player's deck from the
                // previous step, and deck is the one picked for the opponent.
                PushStatePracticeStartFight_(sm, GameData.SelectDeckId, deck.Id);
                break;
            case SelectDeckListLayerType.Story when AdvSharedData is { } story:
                Sounds.DecideBig.Play();
                GameData.SelectDeckId = deck.Id;
                PushStateRequestStartStory_(sm, story.StoryId, deck.Id);
                break;
        }
    }

    private void StartAutoMatch(StateStack sm, gv.UserDeck deck, AutoMatchMode mode)
    {
        Sounds.DecideBig.Play();
        GameData.SelectDeckId = deck.Id;
        // Set before the switch, and read again by PurposeOf when the player returns from
        // AutoMatch, so this screen comes back with the same purpose.
        Model.AutoMatchMode = mode;
        PushSwitchHomeLayerSequence(sm, HomeLayer.AutoMatch);
    }

    private static void Publish(string key, long value)
    {
        Comm.SetPlayerCustomProperty(key, value);
        // Commits once for each property, so confirming a deck for a room makes two commits.
        Comm.CommitPlayerCustomProperties();
    }

    private void PushStateSequenceOpponentDeck_(StateStack sm) =>
        PushStateSequenceStep(sm, SelectDeckListLayerType.PracticeOpponentDeck);

    private void PushStateSequenceMyDeck_(StateStack sm) =>
        PushStateSequenceStep(sm, SelectDeckListLayerType.PracticeMyDeck);

    /// <summary>Fades out, rebuilds the carousel for the other step of a practice, and fades in again.</summary>
    private void PushStateSequenceStep(StateStack sm, SelectDeckListLayerType step)
    {
        // Changed before the states run, because StateInit_ builds the carousel and the texts from
        // it. The old texts stay up during the fade out, as ShowPurpose is not called until
        // StateInit_.
        OpenLayerType = step;
        Interactable = false;
        // Starts the stack afresh with StateIdle_ at the bottom. The pushes then run in reverse:
        // fade out, StateInit_, fade in, and at last StateIdle_, which lets input in again.
        sm.Init(StateIdle_);
        PushStateAlphaIn(sm, FadeSeconds);
        sm.Push(StateInit_);
        PushStateAlphaOut(sm, FadeSeconds, isParentLayer: false, isPullLayer: false);
    }
}
