/*
 * Shows one notice's article and stays unseen until its page has answered. Initialize starts the
 * load with an empty state stack, and the load's callback pushes the opening, where StateInit_
 * fills the heading and StateIdle_ then waits for the close click. A click is only noted in
 * IsClicked, which lasts until the end of the frame.
 */
using System.Globalization;
using System.Text;
using Kavo.Devices;
using Kavo.Media.Cues;
using Kavo.Process;
using NewsListParam = Server.GetNewsListResponse.NewsListParam;

namespace Client.Scenes.Home;

/// <summary>One notice's article, a page of the HTML server, under the notice's own heading.</summary>
public sealed partial class LayerHomeNewsWebViewDialog : HomeLayerBase
{
    /// <summary>
    /// The id is padded to seven digits, so 42 gives news/News0000042.html; a longer id keeps all
    /// its digits.
    /// </summary>
    public const string NewsHtmlUrlText = "news/News{0:0000000}.html";

    private const float FadeSeconds = 0.15f;

    private static readonly CompositeFormat NewsUrl = CompositeFormat.Parse(NewsHtmlUrlText);

    public NewsListParam? NewsData { get; private set; }
    public bool IsClicked { get; private set; }

    protected override int SortOrder => HomeOrder.Popup;

    public static string ArticlePath(long id) => string.Format(CultureInfo.InvariantCulture, NewsUrl, id);

    /// <summary>After the host: the notice. The dialog pops in once its page has come or failed.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        NewsData = argv.Get<NewsListParam>(1);
        // Keeps the dialog invisible while the page loads, as no state is there yet to fade it in.
        CanvasGroup.Alpha = 0;
        Sm.Init();
        Page.Load(ArticlePath(NewsData.Id), _ => PushOpening());
    }

    public void OnButtonClicked()
    {
        if (Interactable)
        {
            IsClicked = true;
        }
    }

    public override void OnTickFrame()
    {
        DoInput();
        base.OnTickFrame();
        IsClicked = false;
    }

    public override void Reset()
    {
        base.Reset();
        SetModel(null);
        Page.Close();
        Interactable = false;
    }

    /// <summary>
    /// A back press counts as a click on the close button, the only one here.
    /// </summary>
    protected override void DoInput() => IsClicked = ClickAfterInput(IsClicked, none: false, back: true);

    private void PushOpening()
    {
        PushPopupOpening(StateIdle_, StateInit_, FadeSeconds);
    }

    private StateStackResult StateInit_(StateStack sm)
    {
        Sounds.Popup.Play();
        // The index has no use here, as the heading belongs to no list. Being open hides the arrow
        // and centres the title.
        NewsItem.SetInfo(0, NewsData, isOpen: true);
        sm.Pull();
        return StateStackResult.Yield;
    }

    private StateStackResult StateIdle_(StateStack sm)
    {
        Page.Visible = true;
        if (IsClicked)
        {
            // The page is closed before the fade starts, and the layer is pulled when the fade
            // ends.
            Page.Close();
            Sounds.DecideSmall.Play();
            PushStateAlphaOut(sm, FadeSeconds, isPullLayer: true);
        }
        return StateStackResult.Yield;
    }
}
