using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Story;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Adventure;

/// <summary>
/// Plays one story episode. The frame takes the episode's record, fetches the tutorial's voices, loads its archives
/// and then the adventure layer, which plays the scenario and decides where the episode goes next.
/// </summary>
public sealed class SceneAdventure : SceneFrame<ModelAdventure>
{
    public const string MainArchive = "scenes/adventure";
    public const string MainScene = "Adventure_Main";

    /// <summary>The pictures that the scenarios' backgrounds are drawn from.</summary>
    public const string BackgroundArchive = "scenes/prologue";

    private const float MusicFadeSeconds = 0.25f;

    /// <summary>The layer writes its text smoothly only at a steady rate.</summary>
    private const int FramesPerSecond = 60;

    private enum VoicePhase
    {
        Download,
        Store,
    }

    public static SceneAdventure Create()
    {
        var root = new Node(SceneNames.Adventure);
        var scene = root.Attach(new SceneAdventure { TargetFrameRate = FramesPerSecond });
        var mainCamera = Kit.BackdropCamera("MainCamera");
        var uiCamera = Kit.UICamera();
        root.Add(mainCamera, uiCamera);
        scene.Model = root.Attach(
            new ModelAdventure
            {
                MainCamera = mainCamera,
                UICamera = uiCamera,
                RootTask = root.Attach(new TaskManager { ShouldDestroy = true }),
            }
        );
        scene.Model.Bundles.Add(BackgroundArchive);
        return scene;
    }

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }
        SceneHelper.UnloadInactiveScenes();
        if (SharedStateDelegates.PushStateTransitionToBootUp(Sm, SceneNames.Adventure))
        {
            return true;
        }
        if (ModelAdventure.IsAdventureTutorial)
        {
            InitializeTutorial_(Sm);
        }
        else
        {
            Initialize_(Sm);
        }
        return true;
    }

    /// <summary>Every layer pushed on the scene goes with it.</summary>
    protected override bool DestroysLayersOnLeave => true;

    public override void Tick() => TickWithTasks(base.Tick);

    /// <summary>
    /// Takes the record that the story screens left, without taking it out: the home scene finishes the story from
    /// it. Without one the scene plays a developer's default episode.
    /// </summary>
    public void Initialize_(StateStack state)
    {
        MusicManager.RequestStop(CueingType.Plain, MusicFadeSeconds);
        if (GameData.ConfirmSceneData(SceneNames.Adventure) is AdvSharedData record)
        {
            Model.Take(record);
        }
        else
        {
            GameData.DepositSceneData(SceneNames.Adventure, Model.AdvSharedData, forceDiscard: false);
            Model.IsDebug = true;
        }
        state.Init(StateMain_);
        SharedStateDelegates.PushStateAssetLoader(state, Model.Bundles, this, static _ => { });
    }

    /// <summary>The tutorial's episode, which no story screen has set up, and its voices.</summary>
    public void InitializeTutorial_(StateStack state)
    {
        MusicManager.RequestStop(CueingType.Plain, MusicFadeSeconds);
        var record = new AdvSharedData();
        record.SetAdventureStory(0, StoryType.Tutorial, 0, 0, 1);
        record.SetBattleSkip(false);
        Model.Take(record);
        state.Init(StateMain_);
        PushStateCoroutineAdvVoiceDownload_(state, null, record);
        SharedStateDelegates.PushStateAssetLoader(state, Model.Bundles, this, static _ => { });
    }

    /// <summary>Loads a scene of an archive, and pushes its layer on the given one.</summary>
    public static void PushStateLoadScene(
        StateStack state,
        string assetBundle,
        string sceneName,
        SceneLayerBase? layer,
        object?[] argv
    ) => SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(state, $"{assetBundle} {sceneName}", loaded =>
        {
            if (loaded is SceneLayerBase opened && layer.Exists())
            {
                opened.Initialize(argv);
                layer.PushLayer(opened);
            }
        });

    /// <summary>
    /// Fetches the episode's voice pack unless the stored one is current. The new version is stored only once the
    /// pack has arrived, so a failed download is tried again next time.
    /// </summary>
    public static void PushStateCoroutineAdvVoiceDownload_(
        StateStack state,
        SceneLayerBase? layer,
        AdvSharedData record
    )
    {
        var name = VoicePackName(record);
        var path = GameData.CueSheetAssetBundlePathForAdv(name);
        if (
            CueManager.ExistsFile(path)
            && CueManager.GetClientFileVersion(name) == CueManager.GetClientTableFileVersion(name)
        )
        {
            return;
        }
        state.Push(StateAdvVoiceDownload_);
        state.Label = name;
        state.Extra = layer;
    }

    /// <summary>The voice pack's file, as vo_1_0012_0103.acb.</summary>
    public static string VoicePackName(AdvSharedData record) =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"vo_{(int)record.StoryType:0}_{record.ScenarioId:0000}_{record.ChapterId:00}{record.EpisodeId:00}.acb"
        );

    private static StateStackResult StateAdvVoiceDownload_(StateStack sm)
    {
        var name = sm.Label;
        if (sm.PhaseAs<VoicePhase>() == VoicePhase.Download)
        {
            sm.SetPhase(VoicePhase.Store);
            var path = GameData.CueSheetAssetBundlePathForAdv(name);
            sm.Push(StateHome.LoadAdvVoiceCoroutine_(sm.Top, path, GameData.CueSheetAssetBundleUriForAdv(name)));
            return StateStackResult.Yield;
        }
        if (sm.Error == 0)
        {
            CueManager.SetClientFileVersion(name, CueManager.GetClientTableFileVersion(name));
        }
        sm.Pull();
        return StateStackResult.Continue;
    }

    private StateStackResult StateMain_(StateStack sm)
    {
        if (sm.Began)
        {
            Model.RequestAdventureLayer = AdventureLayer.Main;
        }
        if (Model.RequestAdventureLayer == AdventureLayer.Main)
        {
            Model.RequestAdventureLayer = AdventureLayer.None;
            PushStateLoadScene(sm, MainArchive, MainScene, this, [Model]);
        }
        return StateStackResult.Yield;
    }
}
