using Kavo.Process;

namespace Client.Scenes.Home;

/// <summary>
/// The place in a layout where a page of the HTML server is shown. It masks the input while the page loads, and
/// answers exactly once. A page that fails or never comes leaves a message and a button to try again.
/// </summary>
public sealed class PageView : Widget
{
    private const float TimeoutSeconds = 15;

    /// <summary>Room enough for the message of a page that did not come, and its button to try again.</summary>
    private const float LeastHeight = 520;

    private Rect _failure = null!;
    private string _path = "";
    private Action<bool>? _answer;
    private double _deadline;
    private bool _isLoading;

    /// <summary>The current web view, from <see cref="Load"/> until <see cref="Close"/>.</summary>
    public WebView? WebViewComponent { get; private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>How tall the loaded page is at this view's width; 0 before it has come.</summary>
    public float PageHeight => IsLoaded ? WebViewComponent?.ContentHeight ?? 0 : 0;

    /// <summary>
    /// The height of a frame that holds this view and <paramref name="chrome"/> beside it: as much as the page needs,
    /// from room enough for the message of a page that did not come up to <paramref name="most"/>, beyond which it scrolls.
    /// </summary>
    public float FittingHeight(float chrome, float most) => Math.Clamp(chrome + PageHeight, LeastHeight, most);

    /// <summary>Whether a loaded page is shown. It lies over everything, so show it only while its dialog stands still.</summary>
    public bool Visible { get; set; }

    public static PageView Create()
    {
        var page = Kit.Well(0, 0).Named("Page").Node.Attach<PageView>();
        page._failure = Kit.Group("Failure")
            .Fill()
            .Hidden()
            .Add(
                Kit.Paragraph("HOME_PAGE_FAILED").FillX(Theme.Margin).Tall(120).CenterY(60),
                Kit.Button("DIALOG_BUTTON_RETRY").Named("RetryButton").CenterY(-60).Sends(page.Fetch)
            );
        return page.Add(page._failure);
    }

    /// <summary>Loads a page. The callback hears once whether the first try succeeded.</summary>
    public void Load(string path, Action<bool> answer)
    {
        (_path, _answer, Visible) = (path, answer, false);
        Fetch();
    }

    public void Close()
    {
        SetLoading(false);
        WebViewComponent?.Node.DestroyNow();
        (WebViewComponent, IsLoaded) = (null, false);
    }

    protected override void OnLateFrame()
    {
        if (_isLoading && Time.Real > _deadline)
        {
            End(loaded: false);
        }
        if (WebViewComponent is { } view)
        {
            view.Visible = Visible && IsLoaded;
            WebViewHelper.SetWebViewMargins(view, Rect);
        }
    }

    protected override void OnDestroy() => SetLoading(false);

    private void Fetch()
    {
        Close();
        SetLoading(true);
        _failure.SetActive(false);
        _deadline = Time.Real + TimeoutSeconds;

        var view = WebViewComponent = new Node("WebView").Attach(new WebView(Theme.PageStyle) { Visible = false });
        Node.Add(view);
        WebViewHelper.InitWebView(view, link => UrlOpener.Open(link), _ => End(loaded: true), _ => End(loaded: false));
        view.Load(WebViewHelper.GetHtmlServerUrl(_path, ModelHome.CurrentDate));
    }

    private void End(bool loaded)
    {
        if (!_isLoading)
        {
            return;
        }

        SetLoading(false);
        IsLoaded = loaded;
        _failure.SetActive(!loaded);

        var answer = _answer;
        _answer = null;
        answer?.Invoke(loaded);
    }

    private void SetLoading(bool loading)
    {
        if (_isLoading != loading && SystemUI.Existing is not null)
        {
            _isLoading = loading;
            SystemUI.SetLoadingEnabled(loading);
            SystemUI.SetMaskEnabled(loading);
        }
    }
}
