using Client.DataModel;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// A modal window with a title, a body and up to three buttons, and the base of every dialog. Its first two arguments
/// are the host's model, an <see cref="IDialogHost"/>, and the host's UI camera.
/// </summary>
public partial class LayerHomeDialog(int subStacks) : HomeLayerBase(subStacks)
{
    protected const float FadeSeconds = 0.15f;

    private const int MaxButtons = 3;

    public LayerHomeDialog()
        : this(subStacks: 0) { }

    public Rect FrameTransform { get; private set; } = null!;
    public Label TitleLabel { get; private set; } = null!;
    public Label BodyLabel { get; protected set; } = null!;
    public Button[] Buttons { get; protected set; } = [];

    public IReadOnlyList<Label> ButtonLabels => [.. Buttons.Select(button => button.Label!)];

    // Where the buttons stand when there are one, two and three of them.
    public Rect[] SingleParents { get; protected set; } = [];
    public Rect[] DoubleParents { get; protected set; } = [];
    public Rect[] TripleParents { get; protected set; } = [];

    public string PopupCueSheetName { get; protected set; } = "";
    public string PopupCueName { get; protected set; } = "";
    public SceneModel? SceneModel { get; set; }
    public int ButtonCount { get; set; }

    /// <summary>The button that the back key stands for.</summary>
    public LayerHomeDialogButtonId BackKeyId { get; set; }

    /// <summary>The result, which is kept in the host's model.</summary>
    public LayerHomeDialogButtonId ClickedId
    {
        get => (SceneModel as IDialogHost)?.ResultDialogButtonId ?? LayerHomeDialogButtonId.None;
        set => (SceneModel as IDialogHost)?.ResultDialogButtonId = value;
    }

    public bool IsModelHome => SceneModel is ModelHome;

    protected override int SortOrder => HomeOrder.Popup;

    protected bool HasClicked => ClickedId != LayerHomeDialogButtonId.None;

    /// <summary>After the host: title, body, popup cue sheet, popup cue, back-key id, button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        SetTexts(argv.Get<string>(2), argv.Get<string>(3));
        (PopupCueSheetName, PopupCueName) = (argv.Get<string>(4), argv.Get<string>(5));
        FitFrameToBody();
        Open(argv.Get<LayerHomeDialogButtonId>(6), argv.Get<string[]>(7));
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
    }

    public virtual void OnButtonClicked(LayerHomeDialogButtonId id)
    {
        if (Interactable && !HasClicked)
        {
            ClickedId = id;
        }
    }

    public void SetFrameHeight(float height) => FrameTransform.Height = height;

    /// <summary>Lays out and labels as many buttons as there are texts.</summary>
    public void SetButton(string[] buttonTextIds)
    {
        if (Buttons.Length != MaxButtons)
        {
            return;
        }

        ButtonCount = buttonTextIds.Length;
        var anchors = ButtonCount switch
        {
            1 => SingleParents,
            2 => DoubleParents,
            _ => TripleParents,
        };
        foreach (var (i, button) in Buttons.Index())
        {
            button.Node.SetActive(i < ButtonCount);
            if (i < ButtonCount)
            {
                button.Node.SetParent(anchors[i]);
                button.Fill().Label!.SayWithEnglishBeside(buttonTextIds[i]);
                button.SetPrimary(IsPrimary(i));
            }
        }
    }

    public void PlayPopupSE()
    {
        PopupCueSheetName = PopupCueSheetName.Length > 0 ? PopupCueSheetName : Sounds.Popup.Sheet;
        PopupCueName = PopupCueName.Length > 0 ? PopupCueName : Sounds.Popup.Name;
        SoundManager.Play(PopupCueSheetName, PopupCueName);
    }

    public void PlayClickedSE(LayerHomeDialogButtonId buttonId)
    {
        var cancels =
            buttonId == LayerHomeDialogButtonId.Button4
            || (buttonId == LayerHomeDialogButtonId.Button1 && ButtonCount > 1);
        (cancels ? Sounds.Cancel : Sounds.DecideSmall).Play();
    }

    /// <summary>The first step of every dialog's initialisation: resets it and binds it to its host, still unseen.</summary>
    protected void InitializeBase(object?[]? argv)
    {
        base.Initialize(argv);
        SceneModel = argv.Get<SceneModel>(0);
        SetCamera(argv.Get<Camera?>(1));
        CanvasGroup.Alpha = 0;
    }

    protected void SetTexts(string title, string body)
    {
        TitleLabel.SayWithEnglishBeside(title);
        BodyLabel.SayWithEnglishUnder(ModelHome.GetNewLineFormatText(body));
    }

    /// <summary>The last step of most dialogs' initialisation.</summary>
    protected void Open(LayerHomeDialogButtonId backKeyId, string[] buttonTexts)
    {
        BackKeyId = backKeyId;
        SetButton(buttonTexts);
        PushOpeningSequence();
    }

    /// <summary>Has the dialog prepare itself, pop in, and wait for a press.</summary>
    protected void PushOpeningSequence()
    {
        PushPopupOpening(StateIdle_, StateInit_, FadeSeconds);
    }

    /// <summary>Fades the dialog out, and then pulls its layer.</summary>
    protected void PushClose(StateStack sm) => PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);

    /// <summary>Whether the button at a position is the bright one.</summary>
    protected virtual bool IsPrimary(int index) => index == ButtonCount - 1;

    protected virtual StateStackResult StateInit_(StateStack sm)
    {
        ClickedId = LayerHomeDialogButtonId.None;
        PlayPopupSE();
        sm.Pull();
        return StateStackResult.Yield;
    }

    protected virtual StateStackResult StateIdle_(StateStack sm)
    {
        if (HasClicked)
        {
            PlayClickedSE(ClickedId);
            PushClose(sm);
        }
        return StateStackResult.Yield;
    }

    protected override void DoInput()
    {
        if (Interactable && !HasClicked && TouchDispatcher.BackButtonTouched)
        {
            ClickedId = BackKeyId;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Array.ForEach(Buttons, ModelHome.ClearGuiButton);
    }
}
