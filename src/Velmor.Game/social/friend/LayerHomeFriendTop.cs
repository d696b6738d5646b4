using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Home.Friend;

/// <summary>
/// The friend area: a frame with two tabs, which opens the board or the follow screen as a layer above itself, and
/// holds the one pending click that both of them use. It always opens on the board.
/// </summary>
public sealed partial class LayerHomeFriendTop : HomeLayerBase
{
    public const string Archive = "scenes/home/friend";
    public const string BoardScene = "Home_FriendBoard";
    public const string FollowScene = "Home_FriendFollow";
    public const float FadeSeconds = 0.15f;

    public FriendChildLayer RequestChildLayer { get; set; }

    /// <summary>The pending click of the frame and of the child on top of it.</summary>
    public int ClickedId { get; set; }

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        Sm.Init(StateIdle_);
        PushStateAlphaIn(Sm, FadeSeconds);
        Sm.Push(StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Interactable = false;
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        ClickedId = 0;
        FriendBars.Reset(Model);
    }

    /// <summary>Takes a click of the frame by the name of a click id, while it takes input and none waits.</summary>
    public void OnButtonClicked(string id) => ClickedId = Take(Interactable, ClickedId, id);

    /// <summary>The click that a friend screen keeps: a new one only while it takes input and none waits.</summary>
    public static int Take(bool interactable, int pending, string id) =>
        interactable && pending == 0 && ButtonNames.TryParse<LayerFriendTopButtonId>(id, out var parsed)
            ? (int)parsed
            : pending;

    public void ChangeButtonSprite(int id)
    {
        if (id is (int)FriendChildLayer.BoardLayer or (int)FriendChildLayer.FollowLayer)
        {
            var isBoard = id == (int)FriendChildLayer.BoardLayer;
            SwitchBoard.SetToggle(isBoard);
            SwitchFollow.SetToggle(!isBoard);
            BoardTab.SetChosen(isBoard);
            FollowTab.SetChosen(!isBoard);
        }
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = 0;
            FriendBars.Reset(Model);
        }
        else if (ClickedId == 0)
        {
            ClickedId = FriendBars.PendingClick(Model);
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        RequestChildLayer = FriendChildLayer.BoardLayer;
        ChangeButtonSprite((int)RequestChildLayer);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (Model.RequestHomeLayer != HomeLayer.FriendTop)
        {
            PullLayer();
            return StateStackResult.Yield;
        }

        ChangeButtonSprite((int)RequestChildLayer);
        var scene = RequestChildLayer == FriendChildLayer.FollowLayer ? FollowScene : BoardScene;
        Model.HomeStateDelegates.PushStateSceneLoader(sm, Archive, scene, this, isShowLoadUI: true);
        return StateStackResult.Yield;
    }
}
