/*
 * Runs the option screen as a stack of states. On each pass StateIdle_ first undoes what the last
 * click hid or locked, then takes one piece of work: an unopened mail, an edited name or a click,
 * in that order. Event handlers leave their news in fields such as _isEditNaem for it to find.
 * Renaming, the music choice and the take-over are pushed as states with phases, which pull
 * themselves when done. Beside the stack, OnTickFrame and the focus events decide when the inquiry
 * button works again. Initialize and Reset belong in pairs, as they add and remove handlers.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.BootUp;
using Kavo.Media.Cues;
using Kavo.Process;
using Server.Common;
using static Server.Common.ErrorCode;

namespace Client.Scenes.Home.Option;

/// <summary>
/// The option screen: the player's name, which renames the account when edited, the user id and the current title, and
/// the ways to the record, titles, music, help, take-over code, inquiry mail and the pages about the game. Each of these
/// is a pop-up of its own above this one.
/// </summary>
public sealed partial class LayerHomeOption : OptionLayerBase<LayerHomeOptionButtonId>
{
    public const string Archive = "scenes/home/option";
    public const string RecordScene = "Home_RecordDialog";
    public const string TitleChangeScene = "Home_TitleChange";
    public const string BgmChangeScene = "Home_BgmChange";
    public const string HelpScene = "Home_Help";
    public const string SubHelpScene = "Home_SubHelp";
    public const string AboutGameScene = "Home_AboutGame";
    public const string TakeoverPasswordScene = "Home_TakeoverPassword";
    public const string TakeoverScene = "Home_Takeover";

    /// <summary>
    /// How long the inquiry button waits for the mail program to take the focus. Where opening it takes none, the
    /// button opens again after this; where it does, only once the game has the focus back.
    /// </summary>
    public const float MailFocusWaitSeconds = 3;

    private static readonly Vector2 NameTextPivot = new(0.5f, 0.3f);

    private TitleWatch? _titleWatchDisposable;
    /// <summary>
    /// Set together with _editName by OnInputFiledEndEdit and cleared by TakeTheEditedName, so an
    /// edit made between two passes waits for the idle state.
    /// </summary>
    private bool _isEditNaem;
    private string _editName = "";
    /// <summary>
    /// Set when the inquiry mail is opened, and cleared by the return of the focus, the end of the
    /// wait, a mail link that nothing took, or Reset.
    /// </summary>
    private bool _isOpeningUrl;
    /// <summary>
    /// Follows _isOpeningUrl by way of OnTickFrame: it starts false, turns true at the first tick
    /// and is false again while a mail is being opened.
    /// </summary>
    private bool _isCanOpenUrl;
    /// <summary>
    /// Once true, the clock in WaitForTheMailProgram stands still, and the button waits for the
    /// focus instead.
    /// </summary>
    private bool _hasLostFocusSinceOpening;
    private float _openingSeconds;

    /// <summary>
    /// Send and Check come first; Check then leads either to Show and End or to Refused, which ends
    /// the state by itself.
    /// </summary>
    private enum NamePhase
    {
        Send,
        Check,
        Show,
        End,
        Refused = 100,
    }

    /// <summary>
    /// Shared by StateBgmChange_ and StateSnsLinkOrTakeOver_; the second treats whatever follows
    /// Ask as one step.
    /// </summary>
    private enum ChoicePhase
    {
        Ask,
        Open,
        End,
    }

    /// <summary>The link of the last inquiry mail opened here.</summary>
    public string LastMailLink { get; private set; } = "";

    public bool IsOpeningUrl => _isOpeningUrl;
    public bool IsCanOpenUrl => _isCanOpenUrl;

    protected override LayerHomeOptionButtonId BackKeyId => LayerHomeOptionButtonId.Close;

    private static gv.UserData My => gv.Instance.My;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        // Reset takes both handlers off again; without that, a second opening would have each of
        // them called twice.
        App.FocusChanged += OnApplicationFocus;
        UrlOpener.Unopened += OnUrlUnopened;
        PushOpening(StateIdle_, StateInit_);
    }

    public override void Reset()
    {
        base.Reset();
        App.FocusChanged -= OnApplicationFocus;
        UrlOpener.Unopened -= OnUrlUnopened;
        (_isOpeningUrl, _isEditNaem, _unopenedMail) = (false, false, null);
        // The click that closed the screen locked the field, and no idle pass came after it to
        // unlock it.
        PlayerNameInputField.Interactable = true;
        _titleWatchDisposable?.Dispose();
        _titleWatchDisposable = null;
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        // Comes before the check below, so that a wait that runs out frees the button in the same
        // tick.
        WaitForTheMailProgram();
        if (!_isCanOpenUrl && !_isOpeningUrl)
        {
            _isCanOpenUrl = true;
        }
    }

    public override void PushStateLayerOut(StateStack state)
    {
        PushStateFadeOut(state);
        // From here on OnInputFiledEndEdit drops edits, so no renaming starts while the panel
        // fades.
        Interactable = false;
    }

    public void OnInputFiledEndEdit(string text)
    {
        // An edit that ends while a click is waiting is dropped, and the click goes ahead.
        if (Interactable && !HasClick)
        {
            (_isEditNaem, _editName) = (true, text);
        }
    }

    /// <summary>The inquiry button opens again once the game has the focus back from the mail program.</summary>
    public void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            _hasLostFocusSinceOpening = true;
        }
        else if (_isOpeningUrl)
        {
            _isOpeningUrl = false;
        }
    }

    /// <summary>Opens the inquiry mail with the player's id and what support needs to know of the device.</summary>
    public void OpenEnquiryMailer_()
    {
        // The mail is kept because OnUrlUnopened needs it to show the text by hand.
        _enquiryMail = SceneBootUp.OpenEnquiryMailer_(My.Id);
        LastMailLink = _enquiryMail.Link;
    }

    public void PushStateBgmChangeSceneLoader_(StateStack state, BgmChangeType type) =>
        StateHome.PushStateSceneLoader(state, Archive, BgmChangeScene, this, isShowLoadUI: false, [Model, type]);

    protected override void OnDestroy()
    {
        App.FocusChanged -= OnApplicationFocus;
        base.OnDestroy();
    }

    private void WaitForTheMailProgram()
    {
        if (!_isOpeningUrl || _hasLostFocusSinceOpening)
        {
            return;
        }
        // With ticks of 0.5 seconds the sixth brings the sum to 3, and the button is released
        // without any change of focus.
        _openingSeconds += Kavo.Foundation.Director.DeltaTime;
        if (_openingSeconds >= MailFocusWaitSeconds)
        {
            _isOpeningUrl = false;
        }
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        PlayerNameInputField.Text = My.Name;
        PlayerIdLabel.Text = GameData.FormatLocalizedText("USER_ID", My.Id);
        _titleWatchDisposable = TitleWatch.Start(Node, My, TitleNameLabel);
        PlayerNameInputField.Label.Pivoted(NameTextPivot.X, NameTextPivot.Y);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        // Check was set by the pass that handled the last click. What that pass pushed lies above
        // this state, so getting here again means that it is done.
        if (sm.Check)
        {
            sm.Check = false;
            PlayerNameInputField.Interactable = true;
            PopBody.SetActive(true);
        }

        if (_unopenedMail is { } mail)
        {
            // Cleared before the mail is pushed, so that it is shown once.
            _unopenedMail = null;
            StepAside(sm);
            PushStateMailByHand_(sm, mail);
        }
        else if (_isEditNaem)
        {
            TakeTheEditedName(sm);
        }
        else if (HasClick)
        {
            // Locks the name while the click is carried out. When the click pushes nothing, the
            // next pass unlocks it again through Check.
            PlayerNameInputField.Interactable = false;
            sm.Check = true;
            Dispatch(sm, ClickedId);
        }
        return StateStackResult.Yield;
    }

    private void TakeTheEditedName(StateStack sm)
    {
        // Neither case sends a request. For an account named Ann, an emptied field shows Ann
        // again, and typing Ann once more changes nothing.
        if (_editName.Length == 0 || _editName == My.Name)
        {
            PlayerNameInputField.Text = My.Name;
        }
        else
        {
            PushStateChangeName_(sm, _editName);
        }
        (_editName, _isEditNaem) = ("", false);
    }

    /// <summary>
    /// A pop-up screen opened from here stands alone: this panel steps aside, under its own scrim, until the idle state
    /// comes back, so that no frame shows beside or through another. A short notice that answers this panel, such as a
    /// copied id or a refused name, stands over it instead.
    /// </summary>
    private void StepAside(StateStack sm)
    {
        // Makes the next idle pass show the panel again; without it PopBody would stay hidden.
        sm.Check = true;
        PopBody.SetActive(false);
    }

    /// <summary>Whether the button opens a pop-up screen of its own, rather than a notice or nothing.</summary>
    private static bool OpensAScreen(LayerHomeOptionButtonId clicked) =>
        clicked
            is LayerHomeOptionButtonId.Record
                or LayerHomeOptionButtonId.TitleChange
                or LayerHomeOptionButtonId.ChangeBgm
                or LayerHomeOptionButtonId.Help
                or LayerHomeOptionButtonId.TakeOver
                or LayerHomeOptionButtonId.AboutGame;

    private void Dispatch(StateStack sm, LayerHomeOptionButtonId clicked)
    {
        // ChangeBgm and TakeOver count too, although they begin with a dialog, so the panel stays
        // hidden for the whole exchange.
        if (OpensAScreen(clicked))
        {
            StepAside(sm);
        }
        switch (clicked)
        {
            case LayerHomeOptionButtonId.Record:
                Open(sm, RecordScene);
                break;
            case LayerHomeOptionButtonId.IdCopy:
                Sounds.DecideSmall.Play();
                CopyUserId(sm);
                break;
            case LayerHomeOptionButtonId.TitleChange:
                Open(sm, TitleChangeScene);
                break;
            case LayerHomeOptionButtonId.ChangeBgm:
                Sounds.DecideSmall.Play();
                sm.Push(StateBgmChange_);
                break;
            case LayerHomeOptionButtonId.Help:
                Open(sm, HelpScene);
                break;
            case LayerHomeOptionButtonId.TakeOver:
                Sounds.DecideSmall.Play();
                sm.Push(StateSnsLinkOrTakeOver_);
                break;
            // While an earlier mail is still being opened the guard fails, and the click does
            // nothing, not even make a sound.
            case LayerHomeOptionButtonId.Enquiry when _isCanOpenUrl:
                Sounds.DecideSmall.Play();
                (_isOpeningUrl, _isCanOpenUrl) = (true, false);
                (_hasLostFocusSinceOpening, _openingSeconds) = (false, 0);
                // Comes after the flags are reset, so that a loss of focus caused by the opening
                // is not wiped out.
                OpenEnquiryMailer_();
                break;
            case LayerHomeOptionButtonId.AboutGame:
                Open(sm, AboutGameScene);
                break;
            case LayerHomeOptionButtonId.Close:
                Sounds.Cancel.Play();
                PushStateLayerOut(sm);
                break;
        }
    }

    private void Open(StateStack sm, string sceneName)
    {
        Sounds.DecideSmall.Play();
        Model.HomeStateDelegates.PushStateSceneLoader(sm, Archive, sceneName, this, isShowLoadUI: true);
    }

    private void CopyUserId(StateStack sm)
    {
        // Formatted here from the id and not taken from the label, whose text goes through the
        // USER_ID entry of the text table.
        Clipboard.Text = My.Id.ToString(Defines.UserIdFormat, CultureInfo.InvariantCulture);
        Model.HomeStateDelegates.PushStateNotice(
            sm,
            this,
            "OPTION_DIALOG_TITLE_COPY_USER_ID",
            "OPTION_DIALOG_BODY_COPY_USER_ID"
        );
    }

    /// <summary>
    /// The name travels in the Label of the new state, because TakeTheEditedName clears _editName
    /// right after this call.
    /// </summary>
    private void PushStateChangeName_(StateStack sm, string name) =>
        sm.Push(StateRequestChangeName_, frame => frame.Label = name);

    private StateStackResult StateRequestChangeName_(StateStack sm)
    {
        switch (sm.PhaseAs<NamePhase>())
        {
            case NamePhase.Send:
                sm.SetPhase(NamePhase.Check);
                SharedStateDelegates.PushStateRequestChangeNameApi(sm, this, sm.Label, isTutorial: false);
                break;
            case NamePhase.Check:
                // Only the two errors about the name itself count as a refusal. Any other outcome
                // goes to Show, which changes the field only if a response is there.
                sm.SetPhase(
                    (ErrorCode)sm.Error is Invalid_User_Name or Not_Use_Word ? NamePhase.Refused : NamePhase.Show
                );
                return StateStackResult.Continue;
            case NamePhase.Show:
                sm.SetPhase(NamePhase.End);
                if (GameData.GetApiResponse(GameData.ApiKeyOfChangeName) is not null)
                {
                    PlayerNameInputField.Text = sm.Label;
                }
                return StateStackResult.Continue;
            case NamePhase.End:
                sm.Pull();
                break;
            case NamePhase.Refused:
                // The field still holds the refused text, so the account's name is put back.
                PlayerNameInputField.Text = My.Name;
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateBgmChange_(StateStack sm)
    {
        switch (sm.PhaseAs<ChoicePhase>())
        {
            case ChoicePhase.Ask:
                sm.SetPhase(ChoicePhase.Open);
                Model.HomeStateDelegates.PushStateVerticalButtonDialogLoader(
                    sm,
                    Text("OPTION_DIALOG_TITLE_BGM_CHANGE"),
                    this,
                    DialogButtons.Of("OPTION_DIALOG_TITLE_BGM_CHANGE_HOME", "OPTION_DIALOG_TITLE_BGM_CHANGE_BATTLE")
                );
                break;
            case ChoicePhase.Open:
                sm.SetPhase(ChoicePhase.End);
                // Any other result opens nothing, and End then takes this state off the stack.
                switch (Model.ResultDialogButtonId)
                {
                    case LayerHomeDialogButtonId.Button1:
                        PushStateBgmChangeSceneLoader_(sm, BgmChangeType.Home);
                        break;
                    case LayerHomeDialogButtonId.Button2:
                        PushStateBgmChangeSceneLoader_(sm, BgmChangeType.Battle);
                        break;
                }
                break;
            case ChoicePhase.End:
                sm.Pull();
                break;
        }
        return StateStackResult.Yield;
    }

    private StateStackResult StateSnsLinkOrTakeOver_(StateStack sm)
    {
        switch (sm.PhaseAs<ChoicePhase>())
        {
            case ChoicePhase.Ask:
                sm.SetPhase(ChoicePhase.Open);
                Model.HomeStateDelegates.PushStateVerticalButtonDialogLoader(
                    sm,
                    Text("OPTION_DIALOG_TITLE_SNSLINK_OR_TAKEOVER"),
                    this,
                    DialogButtons.Of("OPTION_DIALOG_BUTTON_TAKEOVER")
                );
                break;
            default:
                // Pulled before the push below, so the take-over flow takes the place of this
                // state and returns to the idle state when it ends.
                sm.Pull();
                if (Model.ResultDialogButtonId is LayerHomeDialogButtonId.Button1 or LayerHomeDialogButtonId.Button2)
                {
                    sm.Push(StateTakeover_);
                }
                break;
        }
        return StateStackResult.Yield;
    }

    private static string Text(string id) => GameData.GetLocalizedText(id);
}
