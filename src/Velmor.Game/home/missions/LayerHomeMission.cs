using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>
/// The missions on three tabs, each a layer of its own above this one. It serves the home and the battle result, and
/// its one click slot serves its tabs too.
/// </summary>
public sealed partial class LayerHomeMission : HomeLayerBase
{
    public const string SceneName = "Home_Mission";
    public const int ProgressNumberMax = UIMissionRow.ProgressNumberMax;

    private const float FadeSeconds = 0.15f;
    private const int BadgeOverflow = 100;
    private const float BadgeSize = 26;
    private const float OverflowBadgeSize = 34;

    private enum WaitPhase
    {
        Wait,
        Received,
        Failed = 100,
    }

    public LayerHomeMission()
        : base(subStacks: 1) { }

    public static Color ReceiveTypeAccumulationColor => MissionHelper.ReceiveTypeAccumulationColor;
    public static Color ReceiveTypeOneFightOnlyColor => MissionHelper.ReceiveTypeOneFightOnlyColor;

    /// <summary>By tab: the scene, and the image of its button.</summary>
    public static IReadOnlyList<string> ChildSceneNames { get; } =
    ["Home_MissionMain", "Home_MissionDaily", "Home_MissionAchievement"];

    public MissionChildLayer RequestChildLayer { get; set; }
    public SceneModel? SceneModel { get; private set; }
    public bool IsInitializedDailyList { get; set; }
    public bool IsInitializedAchievementList { get; set; }
    public LayerHomeMissionButtonId ClickedId { get; set; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>The tab's scene; empty for the request to close.</summary>
    public static string ChildSceneName(MissionChildLayer layer) =>
        (int)layer < ChildSceneNames.Count ? ChildSceneNames[(int)layer] : "";

    /// <summary>The badge's text: the number, or "99+" from 100.</summary>
    public static void ValueOver99Formatter(GuiNumber number) =>
        number.Buffer?.Append(
            number.CurrentValue < BadgeOverflow
                ? number.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : "99+"
        );

    /// <summary>After the host's model: nothing.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        Reset();
        base.Initialize(argv);
        SceneModel = ShowOverModel(argv);
        SetUnreceiveMissionCount();
        Sm.Init(StateIdle_);
        Sm.Push(StateInit_);
        Sm.Push(StateApiWaitMissionList_);
        PushStatePopAlphaIn(Sm, FadeSeconds);
        PushStateApiRequestGetMissionList_(GetSubSm(0));
    }

    public override void Reset()
    {
        Interactable = false;
        base.Reset();
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerHomeMissionButtonId.None;
    }

    public void OnButtonClicked(LayerHomeMissionButtonId id)
    {
        if (Interactable && ClickedId == LayerHomeMissionButtonId.None && id != LayerHomeMissionButtonId.None)
        {
            ClickedId = id;
        }
    }

    public void PushStateApiRequestGetMissionList_(StateStack state)
    {
        SharedStateDelegates.PushStateRequestGetMissionListApi(state, this);
        GameData.RemoveApiResponse(GameData.ApiKeyOfGetMissionList);
    }

    /// <summary>Shows the number of achievement rewards that wait, on a badge that grows for "99+".</summary>
    public void SetUnreceiveMissionCount()
    {
        var count = MissionHelper.GetUnreceiveMissionCount();
        UnReceiveAchievementGuiNumber.Value = count;
        var size = count < BadgeOverflow ? BadgeSize : OverflowBadgeSize;
        UnReceiveAchievementRoot.Size(size, size);
        UnReceiveAchievementRoot.SetActive(count > 0);
    }

    /// <summary>Marks the button of the tab that is shown, and no button for the request to close.</summary>
    public void ChangeSwitchButton(MissionChildLayer layer)
    {
        foreach (var (i, button) in TabButtons.Index())
        {
            var isShown = (int)layer == i;
            button.Image!.Sprite = TabSprites[i][isShown ? 1 : 0];
            button.Label!.Color = isShown ? Theme.Text : DefineHome.UIMainColor1;
        }
    }

    public static bool IsApiResponseError_(int error) => error != 0;

    protected override void DoInput()
    {
        ClickedId = ClickAfterInput(
            ClickedId,
            none: LayerHomeMissionButtonId.None,
            back: LayerHomeMissionButtonId.Close
        );
        base.DoInput();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var button in TabButtons)
        {
            ModelHome.ClearGuiButton(button);
        }
        TabSprites = [];
    }

    private StateStackResult StateApiWaitMissionList_(StateStack sm)
    {
        if (sm.Began)
        {
            Sounds.Popup.Play();
        }
        switch (sm.PhaseAs<WaitPhase>())
        {
            case WaitPhase.Wait:
                if (GameData.GetApiResponse(GameData.ApiKeyOfGetMissionList) is { } response)
                {
                    sm.SetPhase(response.ResultCode == 0 ? WaitPhase.Received : WaitPhase.Failed);
                }
                break;
            case WaitPhase.Received:
                sm.Pull();
                break;
            case WaitPhase.Failed:
                PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        RequestChildLayer = MissionChildLayer.Main;
        (IsInitializedDailyList, IsInitializedAchievementList) = (false, false);
        ChangeSwitchButton(MissionChildLayer.Main);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (RequestChildLayer is MissionChildLayer.Close)
        {
            PullLayer();
            sm.Pull();
        }
        else if (Enum.IsDefined(RequestChildLayer))
        {
            PushStateChildLoader_(sm, RequestChildLayer);
            ChangeSwitchButton(RequestChildLayer);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Loads a tab and pushes it above the screen. The load ends on the screen's next tick, after the tab has gone.</summary>
    private void PushStateChildLoader_(StateStack state, MissionChildLayer layer) =>
        SharedStateDelegates.PushStateLoadAdditiveSceneFromAssetBundle(
            state,
            $"{DefineHome.MainArchive} {ChildSceneName(layer)}",
            loaded =>
            {
                if (loaded is SceneLayerBase child && this.Exists())
                {
                    child.Initialize([SceneModel]);
                    PushLayer(child);
                }
            }
        );
}
