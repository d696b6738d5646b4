namespace Velmor.Engine.UI;

/// <summary>
/// Shows a web page: headings, paragraphs, lists, tables, links and pictures. Wherever its node is, the page lies over
/// the screen within its margins, above everything but the system's own overlays.
/// </summary>
public sealed class WebView(PageStyle style) : Component
{
    private const int SortOrder = 29000;
    private const float Padding = 20;
    private const float BlockSpacing = 14;
    private const float ScrollbarWidth = 5;

    private IReadOnlyList<PageBlock> _blocks = [];
    private Edges _margins;
    private Canvas? _canvas;
    private int _latestRequest;

    /// <summary>Raised with the address when a page is ready.</summary>
    public event Action<string>? Loaded;

    /// <summary>Raised with the reason, in place of <see cref="Loaded"/>.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the address of a link that was clicked. The view itself stays on its page.</summary>
    public event Action<string>? MessageSent;

    /// <summary>The height that the loaded page takes at the view's width, so that a frame can fit it.</summary>
    public float ContentHeight { get; private set; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            ShowIfWanted();
        }
    } = true;

    /// <summary>Fetches a page. Exactly one of the two events follows, unless the view is destroyed or loads another first.</summary>
    public void Load(string url)
    {
        var request = ++_latestRequest;
        MainThread.RunAsync(
            () => PageLoader.Load(url, style.Link),
            blocks => Finish(blocks, Loaded, url),
            error => Finish([new PageText(style.FailureText, [], new(0, 0, Justify: 0.5f))], Failed, error.Message)
        );

        void Finish(IReadOnlyList<PageBlock> blocks, Action<string>? outcome, string detail)
        {
            if (!IsDestroyed && request == _latestRequest)
            {
                _blocks = blocks;
                ContentHeight = MeasureContent();
                Rebuild();
                outcome?.Invoke(detail);
            }
        }
    }

    /// <summary>
    /// Sets the distances from the edges of the screen, in design pixels. The same margins again change nothing, so
    /// that a view placed anew each frame keeps where the page was scrolled to.
    /// </summary>
    public void SetMargins(Edges margins)
    {
        if (margins == _margins)
        {
            return;
        }
        _margins = margins;
        Rebuild();
    }

    protected override void OnActivate() => ShowIfWanted();

    protected override void OnDeactivate() => ShowIfWanted();

    protected override void OnDestroy() => _canvas?.Node.DestroyNow();

    private void Rebuild()
    {
        _canvas?.Node.DestroyNow();
        _canvas = null;
        ShowIfWanted();
    }

    private void ShowIfWanted()
    {
        var isWanted = Visible && IsRunning;
        if (isWanted && !_canvas.Exists())
        {
            _canvas = Stage.Build(() => Canvas.Create("WebView", SortOrder).Add(CreatePage()));
        }
        _canvas.OrNull()?.Node.SetActive(isWanted);
    }

    private float MeasureContent()
    {
        var content = Stage.Build(() => CreateContent((Screen.Size - _margins.Total).X));
        var height = content.Height;
        content.DestroyNow();
        return height;
    }

    /// <summary>The page's blocks in a column of that width, as tall as they are.</summary>
    private Rect CreateContent(float width)
    {
        var typesetter = new PageTypesetter(style, width - 2 * Padding, url => MessageSent?.Invoke(url));
        var column = new StackLayout
        {
            Spacing = BlockSpacing,
            Padding = new Edges(Padding),
            FitContent = true,
        };
        var content = new Rect("Content").Wide(width).Top().With(column).Add(_blocks.Select(typesetter.Set));
        Arrangement.Rebuild(content);
        return content;
    }

    private ScrollView CreatePage()
    {
        var size = Screen.Size - _margins.Total;
        var content = CreateContent(size.X);

        var handle = new Rect("Handle").Fill().With(new Image { Color = style.Accent });
        var scrollbar = new Rect("Scrollbar")
            .Wide(ScrollbarWidth)
            .Right()
            .FillY()
            .Add(handle)
            .Attach(new Scrollbar { Handle = handle });
        return new Rect("Page")
            .Size(size.X, size.Y)
            .Left(_margins.Left)
            .Bottom(_margins.Bottom)
            .Clipped()
            .With(new Image { Color = style.Background })
            .Add(content, scrollbar)
            .Attach(new ScrollView { Content = content, Scrollbar = scrollbar });
    }
}
