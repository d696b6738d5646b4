/*
 * Decides what follows a click on the main story screen. StateIdle_ first lets a pending screen
 * change or a server date or asset change take over, and only then looks at Clicked. Chapter and
 * evoker clicks go to OpenChapter and SelectRoute, which either open what was chosen or push a
 * dialog that tells why it is locked. The other clicks push the state of another screen, dialog or
 * shop.
 */
using Client.DataModel;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home.Story;

// What the main story does with a click.
public sealed partial class LayerHomeStoryMain
{
    private StateStackResult StateIdle_(StateStack sm)
    {
        // A pending move to the deck list comes before everything else, and this tick's click is
        // left unread.
        if (Model.RequestHomeLayer == HomeLayer.BattlePreparationDeckList)
        {
            PushSwitchHomeLayerSequence(sm, HomeLayer.BattlePreparationDeckList);
            return StateStackResult.Yield;
        }
        // True means that a sequence was pushed and now has the stack, so no click may push
        // another state on top of it.
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }

        switch (Clicked)
        {
            case LayerStoryTopButtonId.None:
                break;
            case LayerStoryTopButtonId.EventStory:
                Sounds.DecideSmall.Play();
                // Without a parent layer the event counts as not open, and the button leads to the
                // event list instead of one event's chapters.
                var isOpenEvent = StoryParentLayer?.IsOpenEvent ?? false;
                PushChangeChild(sm, isOpenEvent ? StoryChildLayer.EventLayer : StoryChildLayer.EventListLayer);
                break;
            case LayerStoryTopButtonId.ScrollItemButton:
                Sounds.DecideSmall.Play();
                OpenChapter(sm, ClickedChapterId);
                break;
            case LayerStoryTopButtonId.SelectEvoker:
                Sounds.DecideSmall.Play();
                SelectRoute(sm, ClickedEvokerIndex);
                break;
            case LayerStoryTopButtonId.FeatureReward:
                Sounds.DecideSmall.Play();
                PushStateFeatureRewardDialogLoader(sm, SelectEvokerId);
                break;
            case LayerStoryTopButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            // Ids that this screen does not handle itself go to the shared menu switch.
            default:
                PushMenuSwitch(sm, Clicked);
                break;
        }
        return StateStackResult.Yield;
    }

    /// <summary>
    /// A released chapter opens its episodes, after its summary while its first episode has never been started; a
    /// locked one tells what opens it.
    /// </summary>
    private void OpenChapter(StateStack sm, long chapter)
    {
        // The dialog names the chapter before the locked one: with OpenChapterNum 2, a click on
        // chapter 3 names chapter 2.
        if (chapter > OpenChapterNum)
        {
            Model.HomeStateDelegates.PushStateDialogLoader(
                sm,
                GameData.GetLocalizedText("STORY_DIALOG_TITLE_OPEN_MAIN_CHAPTER_COND"),
                GameData.FormatLocalizedText("STORY_DIALOG_BODY_OPEN_MAIN_CHAPTER_COND", chapter - 1),
                this,
                LayerHomeDialogButtonId.Button1,
                [GameData.GetLocalizedText("DIALOG_BUTTON_OK")]
            );
            return;
        }

        // Pushed before the summary on purpose: the state pushed last runs first, so the summary
        // is shown and the episodes open once it is done. Swapping the two would reverse that.
        LayerHomeStoryTop.PushStateStoryEpisodeSceneLoader(sm, Model, StoryType.Main, SelectEvokerId, chapter, this);
        // Looks at episode 1 of the chapter. If it has no record, or has been started before, the
        // episodes open without a summary.
        if (GetStoryData(SelectEvokerId, chapter, 1) is { } first && StoryRoute.IsNeverStarted(first.Id))
        {
            PushStateChapterSummaryDialogSceneLoader_(sm, StoryType.Main, first.EvokerId, first.Chapter);
        }
    }

    /// <summary>An open route is shown; a locked one tells which chapter of whose route opens it.</summary>
    private void SelectRoute(StateStack sm, int index)
    {
        // An index with no icon, such as a negative one, is ignored without a dialog.
        if (index < 0 || index >= UIIconList.Count)
        {
            return;
        }
        // An open route is changed in place, without pushing a state.
        if (UIIconList[index].IsOpenRoot)
        {
            ChangeSelectEvoker_(index);
            return;
        }

        // The lock of a route is the release condition of its first episode, chapter 1 episode 1.
        // EvokerIdList is read with the icon's index, so both lists must keep the same order.
        var first = GetStoryData(EvokerIdList[index], 1, 1);
        // Null when the route has no first episode or the story table is absent; the dialog then
        // falls back to a general text.
        var condition = first is null ? null : GameData.StoryTable?[first.ReleaseConditionId];
        // With a condition, the text names the evoker and chapter of the episode that the
        // condition points to, which may belong to another route than the clicked one.
        var (title, body) = condition is null
            ? (
                GameData.GetLocalizedText("STORY_DIALOG_TITLE_ROOT_LOCK_ERROR"),
                GameData.GetLocalizedText("STORY_DIALOG_BODY_ROOT_LOCK_ERROR")
            )
            : (
                GameData.GetLocalizedText("STORY_DIALOG_TITLE_ROOT_LOCK_COND"),
                GameData.FormatLocalizedText(
                    "STORY_DIALOG_BODY_ROOT_LOCK_COND",
                    GameData.GetLocalizedText(GameData.EvokerIdToEvokerNameId(condition.EvokerId)),
                    condition.Chapter
                )
            );
        Model.HomeStateDelegates.PushStateDialogLoader(
            sm,
            title,
            body,
            this,
            LayerHomeDialogButtonId.Button1,
            [GameData.GetLocalizedText("DIALOG_BUTTON_OK")]
        );
    }
}
