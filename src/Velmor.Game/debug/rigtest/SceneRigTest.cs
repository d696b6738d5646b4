using Client.DataModel;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.RigTest;

/// <summary>
/// A scene of its own for checking 2D skeletons: it shows one of its skeleton templates at a time, lists that
/// skeleton's animations, plays the chosen one in a loop, and scales all of them together.
/// </summary>
public sealed partial class SceneRigTest : SceneFrame<ModelRigTest>
{
    public const string SceneName = "RigTest";

    /// <summary>The scene data under which the templates are handed to the scene.</summary>
    public const string TemplatesAddress = SceneName;

    public const string NoAnimation = "none";

    private const int SkeletonCount = 4;
    private const float MoveDownPerScale = -20;
    private const float SetupScale = 0.1f;

    private readonly Slider _sliderIndex;
    private readonly Dropdown _dropdownAnime;
    private readonly Slider _sliderScale;
    private int _index;
    private Vector3 _scale = new(SetupScale, SetupScale, SetupScale);

    public int Index => _index;

    public Dropdown DropdownAnime => _dropdownAnime;

    /// <summary>
    /// Loads the skeletons of the first debug deck's cards, hands their templates to the scene, and changes to it.
    /// A skeleton that fails to load is left out.
    /// </summary>
    public static void PushStateEnter(StateStack sm, Client.Scenes.DebugMenu.ModelDebugMenu menu)
    {
        var archives = (GameData.DeckDataTable?.Records.FirstOrDefault()?.UnitIds ?? [])
            .Distinct()
            .Take(SkeletonCount)
            .Select(id => GameData.UnitIdToRigAssetBundleName(id, 0));
        var map = new AssetBundleMap();
        foreach (var archive in archives)
        {
            map.Add(archive);
        }
        sm.Push(entering =>
        {
            entering.Pull();
            Enter_(map, menu);
            return StateStackResult.Yield;
        });
        SharedStateDelegates.PushStateAssetLoader(sm, map);
    }

    public void OnIndexSliderValueChanged(Slider slider) => SetAnimeIndex_((int)slider.Value);

    public void OnAnimeDropdownValueChanged(Dropdown dropdown)
    {
        if (dropdown.Value < 1 || _index >= Model.Skeletons.Count)
        {
            return;
        }
        var skeleton = Model.Skeletons[_index];
        skeleton.ClearTracks();
        skeleton.SetToSetupPose();
        skeleton.Advance(0);
        skeleton.SetAnimation(0, dropdown.Options[dropdown.Value], loop: true);
    }

    public void OnScaleSliderValueChanged(Slider slider)
    {
        var v = slider.Value;
        _scale = new Vector3(v, v, v);
        foreach (var skeleton in Model.Skeletons)
        {
            skeleton.Node.LocalPosition = new Vector3(0, (v - SetupScale) * MoveDownPerScale, 0);
            skeleton.Node.LocalScale = _scale;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (name, _) in Model.PrefabList)
        {
            if (Model.InstantiatePrefab(name) is { } instance && instance.Get<RigAnimator>() is { } skeleton)
            {
                Node.Add(instance);
                instance.LocalScale = _scale;
                Model.Skeletons.Add(skeleton);
            }
        }
        SetAnimeIndex_(0);
    }

    private void SetAnimeIndex_(int index)
    {
        _index = index;
        for (var i = 0; i < Model.Skeletons.Count; i++)
        {
            Model.Skeletons[i].Node.SetActive(i == index);
        }
        _dropdownAnime.Options.Clear();
        _dropdownAnime.Options.Add(NoAnimation);
        if (index < Model.Skeletons.Count)
        {
            _dropdownAnime.Options.AddRange(Model.Skeletons[index].Animations.Select(clip => clip.Name));
        }
        _dropdownAnime
            .Caption
            ?.Text = _dropdownAnime.Options[Math.Min(_dropdownAnime.Value, _dropdownAnime.Options.Count - 1)];
    }

    private static void Enter_(AssetBundleMap map, Client.Scenes.DebugMenu.ModelDebugMenu menu)
    {
        var templates = map.GetList()
            .Select(pair => pair.Value.LoadAllAssets()?.OfType<Template>().FirstOrDefault())
            .OfType<Template>()
            .ToList();
        GameData.DepositSceneData(TemplatesAddress, templates, forceDiscard: true);
        menu.SetNextScene(SceneName, overwrite: true);
    }
}
