/*
 * Turns clicks on the home screen into pop-ups, flows and layer switches. StateIdle_ lies at the
 * bottom of the screen's state stack and runs again once whatever was pushed over it has finished.
 * It looks for a server change, refreshes after a pop-up, and only then hands the click to
 * Dispatch. Dispatch uses OpenOver for what comes back to this screen and SwitchTo for a move to
 * another layer. CanOpen guards the click here and also decides, when the layout is built, which
 * buttons react.
 */
using Client.DataModel;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

// The idle state, which acts on the click of the tick.
public sealed partial class LayerHomeTop
{
    /// <summary>
    /// CanOpen looks for the first three names in Layouts and Dispatch loads the same names, so
    /// each button answers only once Layouts contains its scene.
    /// </summary>
    public const string PresentScene = "Home_Present";
    public const string MissionScene = "Home_Mission";
    public const string OptionScene = "Home_Option";
    public const string OptionArchive = "scenes/home/option";

    private const float DebugMenuFadeSeconds = 0.05f;

    /// <summary>The screens that this one opens over itself: whether each is built yet, by its button.</summary>
    public static bool CanOpen(LayerHomeTopButtonId id) =>
        id switch
        {
            LayerHomeTopButtonId.Present => Layouts.Contains(PresentScene),
            LayerHomeTopButtonId.Mission => Layouts.Contains(MissionScene),
            LayerHomeTopButtonId.Option => Layouts.Contains(OptionScene),
            LayerHomeTopButtonId.Friend => ModelHome.CanOpen(HomeLayer.FriendTop),
            LayerHomeTopButtonId.Fight => ModelHome.CanOpen(HomeLayer.BattlePreparation),
            LayerHomeTopButtonId.BossFight => ModelHome.CanOpen(HomeLayer.BossPreparation),
            LayerHomeTopButtonId.LinkGrimoire
            or LayerHomeTopButtonId.AnalyzingSlot
            or LayerHomeTopButtonId.GrimoireArchive
            or LayerHomeTopButtonId.ReceiveRequestHelp => GrimoireFlows is not null,
            _ => true,
        };

    /// <summary>The grimoire screens, once an area provides them: the link, slot, archive and help flows.</summary>
    public static IHomeTopGrimoireFlows? GrimoireFlows { get; set; }

    /// <summary>
    /// Has no Pull of its own, since the other states are pushed above it. Each early return leaves
    /// the click of that run undispatched.
    /// </summary>
    private StateStackResult StateIdle_(StateStack sm)
    {
        if (Model.HomeStateDelegates.PushStateServerDateAndAssetVersionChangedSequence(sm, this))
        {
            return StateStackResult.Yield;
        }

        if (sm.Began)
        {
            // The motion goes on its own sub-stack, so clicks are still answered while the evoker
            // moves. An Entree motion also needs Model.IsHomeGreeting, which that call clears.
            PushStatePlayEvokerAnimation_(GetSubSm(MotionStack), HomeEvokerMotionTrigger.Entree);
        }

        if (sm.Check)
        {
            // Cleared before the refresh, so that one pop-up marked by OpenOver causes one
            // refresh.
            sm.Check = false;
            UpdateMissionAndPresentBadges();
            LinkGrimoire.SettingUI();
            if (GameData.IsServerDateChanged)
            {
                PushStateSeverDateChangedSequence_(sm);
                return StateStackResult.Yield;
            }
        }

        // An id of 0 means that nothing was clicked. CanOpen is asked again here because the
        // buttons took its answer only once, when they were made.
        if (ClickedId != 0 && CanOpen(Clicked))
        {
            Dispatch(sm, Clicked);
        }
        return StateStackResult.Yield;
    }

    /// <summary>A new game day while a pop-up was open: syncs again and shows the day's login bonus.</summary>
    private void PushStateSeverDateChangedSequence_(StateStack sm)
    {
        // The last state pushed runs first: the sync fetches a new reply, and the login bonus
        // state then reads its list from that reply.
        sm.Push(StateLoginBonus_);
        sm.Push(StateSyncHome_);
    }

    private void Dispatch(StateStack sm, LayerHomeTopButtonId clicked)
    {
        switch (clicked)
        {
            case LayerHomeTopButtonId.News:
                OpenOver(sm, () => PushStateNewsDialogLoader(sm, isLoginPopup: false));
                break;
            case LayerHomeTopButtonId.Present:
                OpenOver(sm, () => PushPopup(sm, DefineHome.MainArchive, PresentScene));
                break;
            case LayerHomeTopButtonId.Mission:
                OpenOver(sm, () => PushPopup(sm, DefineHome.MainArchive, MissionScene));
                break;
            case LayerHomeTopButtonId.Option:
                OpenOver(sm, () => PushPopup(sm, OptionArchive, OptionScene));
                break;
            case LayerHomeTopButtonId.Friend:
                SwitchTo(sm, HomeLayer.FriendTop, UIMenuButtonId.NoCursor);
                break;
            case LayerHomeTopButtonId.Fight:
                SwitchTo(sm, HomeLayer.BattlePreparation, UIMenuButtonId.None);
                break;
            case LayerHomeTopButtonId.BossFight:
                SwitchTo(sm, HomeLayer.BossPreparation, UIMenuButtonId.None);
                break;
            case LayerHomeTopButtonId.LinkGrimoire:
                // The flows cannot be null in this case or the other grimoire cases, because
                // StateIdle_ dispatches these ids only when CanOpen has found GrimoireFlows set.
                OpenOver(sm, () => GrimoireFlows!.PushLinkGrimoire(sm, this));
                break;
            case LayerHomeTopButtonId.AnalyzingSlot:
                OpenOver(sm, () => GrimoireFlows!.PushStateOpenGrimoire_(sm, this, ClickedAnalyzingSlotIndex));
                break;
            case LayerHomeTopButtonId.GrimoireArchive:
                OpenOver(sm, () => GrimoireFlows!.PushGrimoireArchive(sm, this));
                break;
            case LayerHomeTopButtonId.ReceiveRequestHelp:
                OpenOver(sm, () => GrimoireFlows!.PushReceivedHelp(sm, this));
                break;
            case LayerHomeTopButtonId.DebugMenu:
                StateHome.PushStateTransition(sm, SceneNames.DebugMenu, DebugMenuFadeSeconds);
                break;
            case LayerHomeTopButtonId.ModelTap:
                Sounds.TapCharacter.Play();
                // While a motion is playing, the push returns without effect, so a second tap
                // gives the sound alone.
                PushStatePlayEvokerAnimation_(GetSubSm(MotionStack), HomeEvokerMotionTrigger.Touch);
                break;
            case LayerHomeTopButtonId.RuneShop:
                Sounds.DecideSmall.Play();
                Model.HomeStateDelegates.PushStateRuneShop(sm, this);
                break;
            // Matches by the numeric order of the enum: an id placed between these two is treated
            // as a menu button.
            case >= LayerHomeTopButtonId.MenuHome and <= LayerHomeTopButtonId.MenuRuneShop:
                if (Model.ClickedMenuButton(ClickedId))
                {
                    Sounds.DecideSmall.Play();
                    PushSwitchHomeLayerSequence(sm, Model.RequestHomeLayer);
                }
                break;
        }
    }

    /// <summary>Opens a pop-up or a flow over the screen; the idle state refreshes the badges when it resumes.</summary>
    private static void OpenOver(StateStack sm, Action push)
    {
        // Check is set before the push, while the idle state is still the one running, so that it
        // finds the flag when it resumes.
        Sounds.DecideSmall.Play();
        sm.Check = true;
        push();
    }

    private void PushPopup(StateStack sm, string archive, string scene) =>
        Model.HomeStateDelegates.PushStateSceneLoader(sm, archive, scene, this, isShowLoadUI: true);

    /// <summary>
    /// Leaves Check alone, unlike OpenOver, as the screen is being left. The caller chooses which
    /// menu button is marked as current.
    /// </summary>
    private void SwitchTo(StateStack sm, HomeLayer layer, UIMenuButtonId cursor)
    {
        Sounds.DecideSmall.Play();
        Model.MenuButtons.SetCurrentButton(cursor);
        PushSwitchHomeLayerSequence(sm, layer);
    }
}
