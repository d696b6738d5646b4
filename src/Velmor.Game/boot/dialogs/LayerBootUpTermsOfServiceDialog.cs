using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.BootUp;

/// <summary>
/// The terms of service, read from the HTML server. Decline is Button1 and Agree Button2; Agree stays unusable until
/// the page has been shown, and a page that fails or never comes can be fetched again.
/// </summary>
public sealed partial class LayerBootUpTermsOfServiceDialog : LayerHomeDialog
{
    public const string TermsOfServiceRelativeUrl = "TermsService.html";

    private PageView _page = null!;
    private bool _isPageAnswered;

    /// <summary>The rectangle that the page covers.</summary>
    public Rect WebViewRectTransform => _page.Rect;

    public WebView? WebViewComponent => _page.WebViewComponent;

    /// <summary>After the host: nothing.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = GameData.GetLocalizedText("TITLE_DIALOG_TITLE_TERMS_OF_SERVICE");
        BodyLabel.Text = GameData.GetLocalizedText("TITLE_DIALOG_BODY_TERMS_OF_SERVICE");
        Node.SetActive(true);
        Node.LocalScale = Vector3.One;
        BackKeyId = LayerHomeDialogButtonId.Button1;
        SetButton(DialogButtons.Of("TITLE_DIALOG_BUTTON_DECLINE", "TITLE_DIALOG_BUTTON_AGREE"));
        Buttons[1].Interactable = false;
        PushOpeningSequence();
        Sm.Push(StateInitWebView_);
    }

    public override void Reset()
    {
        base.Reset();
        Interactable = false;
        _page?.Close();
    }

    protected override void DoInput()
    {
        if (!Interactable)
        {
            ClickedId = LayerHomeDialogButtonId.None;
        }
        base.DoInput();
    }

    protected override StateStackResult StateInit_(StateStack sm)
    {
        var hasAgreedBefore = GameData.AgreedTermsOfServiceVersion.Length > 0;
        BodyLabel.Node.SetActive(hasAgreedBefore);
        _page.FillY(top: hasAgreedBefore ? BodyHeight : 0, bottom: 0);
        return base.StateInit_(sm);
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        if (sm.Began)
        {
            _page.Visible = true;
        }
        Buttons[1].Interactable = _page.IsLoaded;
        if (HasClicked)
        {
            PlayClickedSE(ClickedId);
            _page.Visible = false;
            PushClose(sm);
        }
        return StateStackResult.Yield;
    }

    /// <summary>Fetches the page, and waits until it has come, failed or taken too long.</summary>
    private StateStackResult StateInitWebView_(StateStack sm)
    {
        if (sm.Began)
        {
            _isPageAnswered = false;
            _page.Load(TermsOfServiceRelativeUrl, _ => _isPageAnswered = true);
        }
        if (_isPageAnswered)
        {
            sm.Pull();
        }
        return StateStackResult.Yield;
    }
}
