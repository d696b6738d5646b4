using System.Globalization;
using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;
using Server;
using Server.Common;

namespace Client.Scenes.Home;

/// <summary>
/// The present box: a frame with two tabs, one for the presents that wait and one for those received, each a layer of
/// its own above this one. The tabs and the frame share one pending click.
/// </summary>
public sealed partial class LayerHomePresent : HomeLayerBase
{
    public const int RewardMax = 999999999;
    public const string ReceiveScene = "Home_PresentReceive";
    public const string HistoryScene = "Home_PresentHistory";

    private const float PopSeconds = 0.15f;
    private const int LargeCount = 100;
    private const float SmallBadge = 26;
    private const float LargeBadge = 34;

    public PresentChildLayer RequestChildLayer { get; set; } = PresentChildLayer.Receive;
    public List<GetPresentListResponse.UserPresentListParam> PresentDataList { get; set; } = [];
    public List<GetReceivedPresentListResponse.UserPresentListParam> ReceivedPresentDataList { get; set; } = [];
    public LayerHomePresentButtonId ClickedId { get; set; }

    protected override int SortOrder => HomeOrder.Popup;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        PushPopupOpening(StateIdle_, StateInit_, PopSeconds);
    }

    public override void Reset()
    {
        SetModel(null);
        PresentDataList.Clear();
        ReceivedPresentDataList.Clear();
        base.Reset();
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = LayerHomePresentButtonId.None;
    }

    public void OnButtonClicked(string id) => TakeClick(this, id);

    /// <summary>Takes a click of the box or of a tab: while that layer takes input, and only one a frame.</summary>
    public void TakeClick(HomeLayerBase receiver, string id)
    {
        if (
            receiver.Interactable
            && ClickedId == LayerHomePresentButtonId.None
            && ButtonNames.TryParse<LayerHomePresentButtonId>(id, out var parsed)
        )
        {
            ClickedId = parsed;
        }
    }

    /// <summary>The count of waiting presents on the badge: hidden below 1, "99+" from 100.</summary>
    public void SetUnReceivePresentNumber(int presentCount)
    {
        if (presentCount < 1)
        {
            ReceivePresentRoot.SetActive(false);
            return;
        }

        ReceivePresentRoot.Size = new Vector2(presentCount < LargeCount ? SmallBadge : LargeBadge);
        ReceivePresentRoot.SetActive(true);
        ReceiveGuiNumber.Value = presentCount;
        ReceiveGuiNumber.Apply();
    }

    /// <summary>Writes the badge's number: its digits below 100, and "99+" from there.</summary>
    public static void ValueOver99Formatter(GuiNumber o) =>
        o.Buffer?.Append(o.CurrentValue < LargeCount ? o.CurrentValue.ToString(CultureInfo.InvariantCulture) : "99+");

    public void SwitchLayerButton_(PresentChildLayer layer)
    {
        ReceiveSwitch.SetToggle(layer == PresentChildLayer.Receive);
        HistorySwitch.SetToggle(layer != PresentChildLayer.Receive);
        ReceiveTabLabel.Color = TabTextColor(layer == PresentChildLayer.Receive);
        HistoryTabLabel.Color = TabTextColor(layer != PresentChildLayer.Receive);
    }

    /// <summary>The label of the chosen tab is light on its dark face, the other's dark on its light one.</summary>
    private static Color TabTextColor(bool isChosen) => isChosen ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;

    protected override void DoInput() =>
        ClickedId = ClickAfterInput(
            ClickedId,
            none: LayerHomePresentButtonId.None,
            back: LayerHomePresentButtonId.Close
        );

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        RequestChildLayer = PresentChildLayer.Receive;
        SetUnReceivePresentNumber(gv.Instance.My.PresentCount);
        SwitchLayerButton_(RequestChildLayer);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        switch (RequestChildLayer)
        {
            case PresentChildLayer.Close:
                GameData.RemoveApiResponse(GameData.ApiKeyOfGetPresentList);
                GameData.RemoveApiResponse(GameData.ApiKeyOfGetReceivedPresentList);
                PullLayer();
                break;
            default:
                var scene = RequestChildLayer == PresentChildLayer.Receive ? ReceiveScene : HistoryScene;
                Model.HomeStateDelegates.PushStateSceneLoader(sm, DefineHome.MainArchive, scene, this, true);
                SwitchLayerButton_(RequestChildLayer);
                break;
        }
        return StateStackResult.Yield;
    }
}
