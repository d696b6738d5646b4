using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Devices;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Prologue;

/// <summary>
/// The prologue's sequence. Each step is a queue of small processes run one after another; each screen may also have
/// a list of background processes running beside it. Taps advance the steps that end in a tap wait.
/// </summary>
public sealed partial class LayerMain : SceneLayer<ModelPrologue>
{
    private const string SkipCaption = "確認";
    private const string SkipQuestion = "スキップしてもよろしいですか？";
    private const string DialogArchive = "scenes/home/common";
    private const float TapHintLow = 0.75f;
    private const float TapHintPulseSpeed = 3;
    private const float TapHintFadeSpeed = 4;

    private static readonly string[] SkipButtons = ["キャンセル", "OK"];

    private readonly List<ScreenBackgroundProcessData> _currentBackgroundProcesses = [];
    private readonly List<UIProcess> _currentStepProcessQueue = [];
    private readonly List<WaitCondition> _tapWaitConditions = [];
    private float _tapHintTime;
    private bool _tapped;

    public enum PrologueSequence
    {
        None = -1,
        Screen1,
        Screen2A,
        Screen2B,
        Screen2C,
        Screen3,
        Screen4,
        Screen5,
        FadeOut,
        Done,
        Count = Done,
    }

    public enum LayerPrologueButtonId
    {
        None,
        Menu,
        Skip,
    }

    public PrologueSequence CurrentStep { get; private set; } = PrologueSequence.None;

    public LayerPrologueButtonId ClickedId { get; private set; }

    public bool IsMenuOpen { get; private set; }

    /// <summary>The processes of the current step that have yet to finish, the running one first.</summary>
    public IReadOnlyList<UIProcess> CurrentStepProcessQueue => _currentStepProcessQueue;

    public IReadOnlyList<ScreenBackgroundProcessData> CurrentBackgroundProcesses => _currentBackgroundProcesses;

    private Camera MainCamera { get; set; } = null!;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize([]);
        var model = argv is [ModelPrologue given, ..] ? given : null;
        MainCamera = model?.MainCamera!;
        if (model is not null)
        {
            DetachContentCameras(model.UICamera);
        }
        SetModel(model);
        Node.SetActive(true);
        Sm.Init(StateIdle_);

        _currentBackgroundProcesses.Clear();
        for (var step = PrologueSequence.Screen1; step < PrologueSequence.Count; step++)
        {
            _currentBackgroundProcesses.Add(new ScreenBackgroundProcessData());
        }
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        ClickedId = LayerPrologueButtonId.None;
    }

    public void OnMenuClicked() => Click(LayerPrologueButtonId.Menu);

    public void OnSkipClicked() => Click(LayerPrologueButtonId.Skip);

    public void OnScreenTapped() => _tapped = true;

    /// <summary>Opens the menu when it is closed, and closes it when it is open.</summary>
    public void StartMenuMove_()
    {
        IsMenuOpen = !IsMenuOpen;
        MenuButton.Node.LocalScale = IsMenuOpen ? new Vector3(-1, 1, 1) : Vector3.One;
        MenuTween.From = MenuGroup.LocalPosition;
        MenuTween.To = IsMenuOpen ? MenuOpenPos : MenuClosePos;
        MenuTween.Duration = Duration;
        MenuTween.ResetToBeginning();
        MenuTween.PlayForward();
    }

    public void PushStateSkipDialog_(StateStack state)
    {
        state.Push(StateWaitSkipDialog_);
        StateHome.PushStateSceneLoader(
            state,
            DialogArchive,
            StateHome.DialogScene,
            this,
            isShowLoadUI: false,
            [Model, PopupCamera, SkipCaption, SkipQuestion, "", "", LayerHomeDialogButtonId.Button1, SkipButtons]
        );
    }

    private void Click(LayerPrologueButtonId id)
    {
        if (CurrentStep != PrologueSequence.FadeOut)
        {
            ClickedId = id;
        }
    }

    /// <summary>The content brings cameras of its own, so that it can be looked at alone; the scene's draw it here.</summary>
    private void DetachContentCameras(Camera uiCamera)
    {
        if (DetachCameras.Length == 0)
        {
            return;
        }
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true))
        {
            if (canvas.Camera is { } camera && DetachCameras.Contains(camera))
            {
                canvas.Camera = uiCamera;
            }
        }
        foreach (var camera in DetachCameras)
        {
            camera.Node.Destroy();
        }
        DetachCameras = [];
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        if (CurrentStep == PrologueSequence.Done)
        {
            sm.Pull();
            GameData.SetTutorialStep((int)TutorialStep.Adventure1st);
            SharedStateDelegates.PushStateTransition(sm, SceneNames.Adventure, duration: 0);
        }
        else
        {
            // Enter and the space bar stand for a tap on the screen.
            _tapped |= ReaderKeys.PageTurnPressed();
            UpdateProcesses();
        }
        ShowTapHint();

        if (ClickedId == LayerPrologueButtonId.Skip)
        {
            Sounds.DecideSmall.Play();
            PushStateSkipDialog_(sm);
        }
        else if (ClickedId == LayerPrologueButtonId.Menu)
        {
            Sounds.DecideSmall.Play();
            StartMenuMove_();
        }

        _tapped = false;
        return StateStackResult.Yield;
    }

    private StateStackResult StateWaitSkipDialog_(StateStack sm)
    {
        if (Model.ResultDialogButtonId == LayerHomeDialogButtonId.Button2)
        {
            MainCamera.BackgroundColor = TestCamera.BackgroundColor = Color.White;
            ClearCurrentStep();
            SetCurrentStep(PrologueSequence.FadeOut, clearPrevStep: false);
        }
        Model.ResultDialogButtonId = LayerHomeDialogButtonId.None;
        StartMenuMove_();
        sm.Pull();
        return StateStackResult.Yield;
    }

    /// <summary>
    /// Says, in a slow pulse, that the sequence waits for a tap; the last screen says it in its own words.
    /// </summary>
    private void ShowTapHint()
    {
        var waits = _currentStepProcessQueue is [WaitCondition, ..] && CurrentStep != PrologueSequence.Screen5;
        _tapHintTime = waits ? _tapHintTime + Director.DeltaTime : 0;
        var pulse = TapHintLow + (1 - TapHintLow) * (0.5f + 0.5f * MathF.Cos(_tapHintTime * TapHintPulseSpeed));
        TapHint.Alpha = waits ? Math.Min(1, _tapHintTime * TapHintFadeSpeed) * pulse : 0;
    }

    /// <summary>One frame of the sequence: the active backgrounds, then the head of the step's queue.</summary>
    private void UpdateProcesses()
    {
        foreach (var background in _currentBackgroundProcesses.Where(background => background.Active))
        {
            ParallelProcess.UpdateAll(background.Processes);
        }
        foreach (var wait in _tapWaitConditions)
        {
            wait.SetCondition(_tapped);
        }

        if (_currentStepProcessQueue is [var head, ..])
        {
            if (head.Update())
            {
                _currentStepProcessQueue.RemoveAt(0);
                if (head is WaitCondition wait)
                {
                    _tapWaitConditions.Remove(wait);
                }
            }
        }
        else
        {
            SetCurrentStep(CurrentStep + 1, clearPrevStep: true);
        }
    }
}
