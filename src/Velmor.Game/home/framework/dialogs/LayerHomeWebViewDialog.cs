using Kavo.Media.Cues;
using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>Shows a page of the HTML server. Every button only closes it, and it leaves no result.</summary>
public sealed class LayerHomeWebViewDialog : LayerHomeDialog
{
    private const float MostHeight = 1000;

    private PageView _page = null!;

    public WebView? WebViewComponent => _page.WebViewComponent;

    public string RelativeUrl { get; private set; } = "";

    /// <summary>Whether the dialog pops in only when the page has come.</summary>
    public bool ShouldViewWait { get; private set; }

    /// <summary>After the host: title, page path, whether to wait for the page, back-key id, button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        TitleLabel.Text = argv.Get<string>(2);
        (RelativeUrl, ShouldViewWait) = (argv.Get<string>(3), argv.Get<bool>(4));
        BackKeyId = argv.Get<LayerHomeDialogButtonId>(5);
        SetButton(argv.Get<string[]>(6));
        InitWebView();
    }

    public override void Reset()
    {
        base.Reset();
        _page.Close();
    }

    public override void OnTickFrame()
    {
        base.OnTickFrame();
        ClickedId = LayerHomeDialogButtonId.None;
    }

    protected override StateStackResult StateIdle_(StateStack sm)
    {
        _page.Visible = true;
        if (HasClicked)
        {
            Sounds.Cancel.Play();
            _page.Close();
            PushClose(sm);
        }
        return StateStackResult.Yield;
    }

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, MostHeight).Add(_page = PageView.Create().Fill());

    private void InitWebView()
    {
        SetFrameHeight(MostHeight);
        _page.Load(RelativeUrl, OnPageAnswered);
        if (!ShouldViewWait)
        {
            PushOpeningSequence();
        }
    }

    private void OnPageAnswered(bool loaded)
    {
        if (loaded)
        {
            FitToPage();
        }
        if (ShouldViewWait)
        {
            PushOpeningSequence();
        }
    }

    /// <summary>Makes the frame as tall as its page, so that a short page leaves no empty well; a long one scrolls.</summary>
    private void FitToPage() => SetFrameHeight(_page.FittingHeight(TitleHeight + ButtonsHeight, MostHeight));
}
