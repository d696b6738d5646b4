using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.AssetBundles;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.Utility;
using Server.Common;
using Server.Common.Network;

namespace Client.Scenes.Home;

/// <summary>What the home screens share: the bars, the layer requests, the dialogs' results and the caches of art.</summary>
public sealed partial class ModelHome : SceneModel, IDialogHost
{
    /// <summary>The live model; null outside the home scene.</summary>
    public static ModelHome? Instance { get; private set; }

    /// <summary>True from a screen's request to leave for another scene until home is entered again.</summary>
    public static bool IsRequestSceneTransition { get; set; }

    /// <summary>The player's arena rank as it was last reported.</summary>
    public static long CurrentArenaRank { get; set; }

    /// <summary>The server's date and time.</summary>
    public static DateTime CurrentDate => Director.StartupTime.AddSeconds(Time.Real);

    public static int TotalRune => gv.Instance.My.RunePaid + gv.Instance.My.RuneFree;

    /// <summary>The points of the player's link grimoire; 0 when there is none.</summary>
    public static int LinkGrimoirePoint => gv.Instance.UserLinkGrimoireList.FirstOrDefault()?.Point ?? 0;

    public static bool CanOpenLinkGrimoire => LinkGrimoirePoint >= LinkGrimoireOpenPoint;
    public static long LinkGrimoireOpenPoint => LinkGrimoireRules?.NeedOpenPoint ?? 1;
    public static long MaxPointAcquirebleInOneDay => LinkGrimoireRules?.MaxPointAcquirebleInOneDay ?? 1;
    public static long MaxCountHelpRequestInOneDay => LinkGrimoireRules?.MaxCountHelpRequestInOneDay ?? 1;

    public static bool IsGrimoireTutorial => GameData.GetTutorialStep() == (int)TutorialStep.HomeGrimoire;
    public static bool IsDialogTutorial => GameData.GetTutorialStep() == (int)TutorialStep.Dialog;
    public static bool IsInputNameTutorial => GameData.GetTutorialStep() == (int)TutorialStep.InputName;
    public static bool InTutorial => IsGrimoireTutorial || IsDialogTutorial || IsInputNameTutorial;

    public required SceneHome Scene { get; init; }
    public required Camera BackgroundCamera { get; init; }
    public required UIHeader Header { get; init; }
    public required UIMenuButtons MenuButtons { get; init; }
    public required StateHome HomeStateDelegates { get; init; }
    public required LegacyAnimator LevelUpAnimator { get; init; }

    /// <summary>The scenes that stay loaded when the player moves to another area.</summary>
    public IReadOnlyList<string> ShallowSceneName { get; init; } = [];

    /// <summary>Set once the first screen has appeared and so ended the scene change.</summary>
    public bool IsSceneFadeIn { get; set; }

    public HomeLayer CurrentHomeLayer { get; set; }

    /// <summary>The screen that the dispatcher opens next.</summary>
    public HomeLayer RequestHomeLayer { get; set; }

    public HomeLayer PrevHomeLayer { get; set; }

    /// <summary>Whether a garbage collection is requested. Setting it restarts the count of frames until then.</summary>
    public bool IsGC
    {
        get;
        set => (field, GCFrameCounter) = (value, 0);
    }

    public int GCFrameCounter { get; set; }

    public LayerHomeDialogButtonId ResultDialogButtonId { get; set; }
    public string ResultInputDialogText { get; set; } = "";
    public string ResultInputDialogText2 { get; set; } = "";

    /// <summary>The slot chosen in the dialog that starts a grimoire's analysis.</summary>
    public int ResultDialogSelectSlotId { get; set; }

    /// <summary>Whether the evoker has yet to greet the player.</summary>
    public bool IsHomeGreeting { get; set; }

    public CardChildLayer RequestCardChildLayer { get; set; }

    /// <summary>The pending click that the card area's screens share.</summary>
    public int CardTopClickedId { get; set; }

    public bool IsInDeck { get; set; }

    /// <summary>One filter for each <see cref="LayerUseCardFilter"/>.</summary>
    public CardFilter[] CardFilterList { get; } = [new(), new(), new()];

    public long SelectEvokerId { get; set; }
    public long SelectCostumeId { get; set; }

    /// <summary>The screen to which the deck editor returns.</summary>
    public HomeLayer ReturnHomeLayer { get; set; }

    public SpriteCatalog? CostumeThumbnailSpriteCatalog { get; set; }

    /// <summary>The costumes of the evoker on the costume screen, by id.</summary>
    public List<Costume.LocalCostumeData> CostumeDataList { get; set; } = [];
    public AutoMatchMode AutoMatchMode { get; set; } = AutoMatchMode.Rank;
    public string InvitingOpponentName { get; set; } = "";

    private static LinkGrimoireRecord? LinkGrimoireRules => GameData.LinkGrimoireTable?.Records.FirstOrDefault();

    /// <summary>The selected deck; when the player no longer has it, the first, which becomes the selected one.</summary>
    public static gv.UserDeck GetSelectDeck()
    {
        if (gv.findDeckWithId(GameData.SelectDeckId) is not { } deck)
        {
            deck = gv.getDeckAtIndex(0);
            GameData.SelectDeckId = deck.Id;
        }
        return deck;
    }

    /// <summary>A screen's archive and scene.</summary>
    public static string[] GetHomeLayerAssetBundleNames(HomeLayer type) =>
        DefineHome.HomeLayerAssetBundleNames[type].Split(',');

    /// <summary>Whether the game has that screen. A button that leads to one it lacks is disabled.</summary>
    public static bool CanOpen(HomeLayer type) =>
        Layouts.Contains(type == HomeLayer.RuneShop ? StateHome.RuneShopScene : GetHomeLayerAssetBundleNames(type)[1]);

    public static bool IsApiResponseError(int error) => error != 0;

    public static bool IsApiResponseError(HttpResponse? response) => response is null || response.ResultCode != 0;

    /// <summary>The text with each written-out "\n" made a line break.</summary>
    public static string GetNewLineFormatText(string value) => value.Replace(@"\n", "\n", StringComparison.Ordinal);

    public static void ClearGuiButton(Button? button) => button?.Image?.Sprite = null;

    public static void ClearGuiText(Graphic? label) => label?.Material?.MainTexture = null;

    /// <summary>Turns a click on the menu bar into a layer request. False when it asks for nothing new.</summary>
    public bool ClickedMenuButton(int touchId)
    {
        var id = (UIMenuButtonId)touchId;
        var layer = UIMenuButtons.LayerOf(id);
        if (!Enum.IsDefined(id) || layer == CurrentHomeLayer)
        {
            return false;
        }

        if (id != UIMenuButtonId.RuneShop)
        {
            MenuButtons.SetCurrentButton(id);
        }
        RequestHomeLayer = layer;
        return true;
    }

    /// <summary>Drops the pending clicks of the header and the menu bar.</summary>
    public void ResetBarClicks()
    {
        Header.ResetClickedId();
        MenuButtons.ResetClickedId();
    }

    protected override void OnCreate()
    {
        Instance = Instance.OrNull() ?? this;
        LevelUpAnimator.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
        ClearArt();
    }
}
