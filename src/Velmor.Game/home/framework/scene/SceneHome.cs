using Client.DataModel;
using Client.Scenes.Adventure;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>The hub. After its entry plan, it opens the requested screen whenever the last one has left.</summary>
public sealed partial class SceneHome : SceneFrame<ModelHome>
{
    private const float MusicStopSeconds = 0.25f;

    private enum EndStoryPhase
    {
        Request,
        Answer,
    }

    public static AssetBundleManager AssetBundleManager => Director.AssetBundleManager;

    private static AdvSharedData? Story => GameData.ConfirmSceneData(SceneNames.Adventure) as AdvSharedData;

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }

        ModelHome.IsRequestSceneTransition = false;
        SceneHelper.UnloadInactiveScenes();
        if (!SharedStateDelegates.PushStateTransitionToBootUp(Sm, SceneNames.Home, withLogin: true, withTitle: false))
        {
            Initialize_(Sm);
        }
        App.LowMemory += OnLowMemory;
        return true;
    }

    public override void Tick() => TickWithTasks(base.Tick);

    protected override void OnCreate()
    {
        base.OnCreate();
        SystemUI.SetProcessingIndicatorActive();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.LowMemory -= OnLowMemory;
        if (ModelHome.IsRequestSceneTransition)
        {
            return;
        }

        if (MusicManager.Existing is not null)
        {
            MusicManager.RequestStop(CueingType.Plain, MusicStopSeconds);
        }
        if (CueManager.Existing is not null)
        {
            CueManager.RestoreSnapshot();
        }
    }

    private static void OnLowMemory() => GC.Collect();

    private void Initialize_(StateStack sm)
    {
        CueManager.TakeSnapshot();
        CueManager.Register(CueSheets.Bgm, "bgm.acb");
        Model.RequestHomeLayer =
            Director.PrevScene == SceneNames.BattleResult
            && GameData.DrawOutSceneData(SceneNames.BattleResult) is HomeLayer afterBattle
                ? afterBattle
                : HomeLayer.HomeTop;
        Model.IsHomeGreeting = Director.PrevScene is SceneNames.BootUp or SceneNames.DebugMenu;
        GameData.DiscardSceneData(SceneNames.Home);
        if (Model.IsHomeGreeting)
        {
            GameData.DiscardSceneData(SceneNames.Adventure);
        }

        // Last pushed, first run.
        sm.Push(StateIdle_);
        sm.Push(StateInit_);
        if (GameData.ShouldCheckRequestFight)
        {
            SharedStateDelegates.PushStateRequestCheckFightDisconnectApi(sm, this);
        }
        sm.Push(StateLoadAssetIllustCardBack_);
        if (Story is { } story)
        {
            Model.RequestHomeLayer = HomeLayer.StoryTop;
            if (!story.IsEndStory)
            {
                PushStateRequestEndStory_(sm, story);
            }
        }
        SharedStateDelegates.PushStateAssetLoader(sm, Model.Bundles, this);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        foreach (var (index, emblem) in Card.CardArt.ElementSprites.Index())
        {
            Model.ElementIconMap.Add(ModelHome.KeyOf(index + 1), emblem);
        }
        Model.Header.Initialize();
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateLoadAssetIllustCardBack_(StateStack sm)
    {
        sm.Swap(Card.CardArt.Load(cardId: 0, texture => Model.CardBackIllust ??= texture));
        return StateStackResult.Continue;
    }

    private void PushStateRequestEndStory_(StateStack sm, AdvSharedData data) =>
        sm.Push(StateRequestEndStory_, frame => frame.Extra = data);

    private StateStackResult StateRequestEndStory_(StateStack sm)
    {
        var story = (AdvSharedData)sm.Extra!;
        if (sm.PhaseAs<EndStoryPhase>() == EndStoryPhase.Request && !story.IsDebug)
        {
            var progress = gv.Instance.UserStoryList.FirstOrDefault(entry => entry.StoryId == story.StoryId);
            sm.Check = progress is not { ClearCount: > 0 };
            sm.SetPhase(EndStoryPhase.Answer);
            SharedStateDelegates.PushStateRequestEndStoryApi(sm, this, story.StoryId, story.IsBattleClear);
            return StateStackResult.Yield;
        }

        if (story is { IsDebug: false, IsBattleClear: true } && sm.Error == 0)
        {
            story.IsEndStory = true;
            story.IsFirstClear |= sm.Check;
        }
        sm.Pull();
        return StateStackResult.Yield;
    }
}
