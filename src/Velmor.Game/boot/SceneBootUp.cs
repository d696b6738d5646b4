using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Loading;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.BootUp;

/// <summary>
/// The scene in which the application starts, and to which a software reset returns. Its main stack runs the start-up
/// plan; its second stack launches and logs in while the title plays.
/// </summary>
public sealed partial class SceneBootUp : SceneFrame<ModelBootUp>
{
    public const string AcfPath = "velmor.acf";

    private const int MainStackCapacity = 16;
    private const int ApiStackCapacity = 4;
    private const string FreshCatalogName = "assetcatalog";

    // The boot flags that a scene may leave for the title, under these names.
    private const string TitleSceneData = "Title";
    private const string LoginEnabledKey = "LoginEneabled";
    private const string TitleEnabledKey = "TitleEneabled";

    private UILoadingProgress _loadingProgress = null!;
    private Rect _loadingParent = null!;
    private LegacyAnimator _titleLogoAnimation = null!;
    private LegacyAnimator _titleStagingAnimation = null!;
    private Rect _tapStartObject = null!;
    private Rect _footerRoot = null!;
    private Rect _headerRoot = null!;
    private Label _userIdLabel = null!;
    private Label _appVersionLabel = null!;
    private Button _takeoverButton = null!;
    private LayerHomeVerticalButtonDialog _layerVerticalDialog = null!;
    private LayerBootUpTermsOfServiceDialog _layerTermsOfServiceDialog = null!;
    private LayerHomeDialog _layerDialog = null!;
    private LayerBootUpInputTakeoverCode _layerInputTakeoverDialog = null!;

    /// <summary>The scene to go to after start-up; written by a scene that was entered too early.</summary>
    public static string NextScene { get; set; } = "";

    public UILoadingProgress LoadingProgress => _loadingProgress;

    /// <summary>The loading display, shown from the first transfer on.</summary>
    public Rect LoadingParent => _loadingParent;

    public bool DomainEnabled { get; private set; } = true;

    public bool LoginEnabled { get; private set; } = true;

    public bool TitleEnabled { get; private set; } = true;

    /// <summary>The source of the title music.</summary>
    public CueSource CueSource { get; private set; } = null!;

    /// <summary>Plays the title music; null until the built-in audio is set up.</summary>
    public AudioPlayer? AudioPlayer { get; private set; }

    public AnimationEvent VelmorEvent { get; private set; } = null!;

    /// <summary>The title button clicked in this frame.</summary>
    public BootUpButtonId ClickedId { get; private set; }

    public bool IsAsyncLaunchEnd { get; private set; }

    public bool IsLoginRunning { get; private set; }

    public string ClientPath { get; private set; } = "";

    public string ClientVersion { get; private set; } = "";

    public string ClientName { get; private set; } = FreshCatalogName;

    /// <summary>The files that have been downloaded.</summary>
    public AssetCatalog ClientCatalog { get; private set; } = new();

    public bool ShouldDomain { get; private set; }

    public bool ShouldLaunch { get; private set; }

    public bool ShouldLogin { get; private set; }

    public bool ShowTitle { get; private set; }

    public StateStack ApiFsm => Hfsm[1];

    public void SetLoginEnabled(bool value) => LoginEnabled = value;

    public void SetTitleEnabled(bool value) => TitleEnabled = value;

    public override bool OnEnter()
    {
        if (!base.OnEnter())
        {
            return false;
        }

        Hfsm = [new StateStack(MainStackCapacity), new StateStack(ApiStackCapacity)];
        DecideSteps();
        Fsm.Init(StateInit_);
        if (ShouldDomain)
        {
            Fsm.Push(StateGetDomain_);
        }
        SoundManager.SetScalingEnabled(false);
        UrlOpener.Unopened += OnUrlUnopened;
        return true;
    }

    public override void Tick()
    {
        base.Tick();
        ClickedId = BootUpButtonId.None;
    }

    public override bool OnLeave()
    {
        SoundManager.SetScalingEnabled(true);
        UrlOpener.Unopened -= OnUrlUnopened;
        return base.OnLeave();
    }

    /// <summary>Takes the first title button of a frame. The name must be one of <see cref="BootUpButtonId"/>.</summary>
    public void OnButtonClicked(string id)
    {
        if (
            ClickedId == BootUpButtonId.None
            && Enum.TryParse<BootUpButtonId>(id, out var button)
            && Enum.IsDefined(button)
            && button != BootUpButtonId.None
        )
        {
            ClickedId = button;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UrlOpener.Unopened -= OnUrlUnopened;
        ModelHome.ClearGuiButton(_takeoverButton);
    }

    private void DecideSteps()
    {
        ShouldDomain = DomainEnabled;
        ShouldLaunch = ShouldLogin = GameData.PeekSceneDataItem(TitleSceneData, LoginEnabledKey, LoginEnabled);
        ShowTitle = GameData.PeekSceneDataItem(TitleSceneData, TitleEnabledKey, TitleEnabled);
        GameData.DiscardSceneData(TitleSceneData);

        if (DebugHelper.IsReleaseBuild)
        {
            ShouldDomain = ShouldLaunch = ShouldLogin = ShowTitle = true;
        }
        if (Director.IsProductionEnvironment)
        {
            ShouldDomain = true;
        }
        if (GameData.ResetReason == ResetReason.EndOfTutorial || GameData.IsAssetVersionChanged())
        {
            ShowTitle = false;
        }
        if (!AssetBundleManager.IsSimulate)
        {
            ShouldLaunch = true;
        }
    }
}
