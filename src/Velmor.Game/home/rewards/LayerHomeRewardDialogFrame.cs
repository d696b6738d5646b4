using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>
/// The frame of a reward dialog with two tabs and an OK. Each tab is a layer of its own scene, pushed on the frame; the
/// frame holds the tab to show next and the pending click, which the tabs read and write through it.
/// </summary>
/// <typeparam name="TButton">The dialog's buttons: None 0, the first tab 1, the second tab 2, OK 3.</typeparam>
public abstract partial class LayerHomeRewardDialogFrame<TButton> : HomeLayerBase
    where TButton : struct, Enum
{
    /// <summary>The tab to show next: 0 or 1, or <see cref="CloseRequest"/>.</summary>
    public const int CloseRequest = 2;

    private const float PopSeconds = 0.15f;

    public int RequestChildLayer { get; set; }

    /// <summary>The pending click, as a member of <typeparamref name="TButton"/>.</summary>
    public int ClickedId { get; set; }

    /// <summary>The archive of the tabs' scenes.</summary>
    public abstract string ChildArchive { get; }

    /// <summary>The scenes of the first and the second tab.</summary>
    public abstract string[] ChildScenes { get; }

    protected override int SortOrder => HomeOrder.Popup;

    /// <summary>Whether a reset also empties the frame's state stacks.</summary>
    protected virtual bool ResetsStacks => false;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        PushPopupOpening(StateIdle_, StateInit_, PopSeconds);
    }

    public override void Reset()
    {
        SetModel(null);
        Interactable = false;
        if (ResetsStacks)
        {
            base.Reset();
        }
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = 0;
    }

    public void OnButtonClicked(string id) => TakeClick(this, id);

    /// <summary>Takes a click of the frame or of a tab: while that layer takes input, and only one a frame.</summary>
    public void TakeClick(HomeLayerBase receiver, string id)
    {
        if (receiver.Interactable && ClickedId == 0 && ButtonNames.TryParse<TButton>(id, out var parsed))
        {
            ClickedId = Convert.ToInt32(parsed, System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Marks the tab that is shown.</summary>
    public void SwitchLayerButton_(int tab)
    {
        FirstTabSwitch.SetToggle(tab == 0);
        SecondTabSwitch.SetToggle(tab != 0);
        FirstTabLabel.Color = tab == 0 ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
        SecondTabLabel.Color = tab != 0 ? DefineHome.UIMainColor2 : DefineHome.UIMainColor1;
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = 0;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ModelHome.ClearGuiText(FirstTabLabel);
        ModelHome.ClearGuiText(SecondTabLabel);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        RequestChildLayer = 0;
        SwitchLayerButton_(0);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (RequestChildLayer == CloseRequest)
        {
            PullLayer();
            return StateStackResult.Yield;
        }

        StateHome.PushStateSceneLoader(sm, ChildArchive, ChildScenes[RequestChildLayer], this, true, [Model]);
        SwitchLayerButton_(RequestChildLayer);
        return StateStackResult.Yield;
    }
}
