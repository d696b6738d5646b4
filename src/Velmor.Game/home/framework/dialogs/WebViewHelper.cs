using Kavo.Foundation;

namespace Client.Scenes.Home;

/// <summary>What every web view of the game shares: its address, its callbacks and its place on the screen.</summary>
public static class WebViewHelper
{
    private const int SlotMinutes = 10;

    /// <summary>The start of the ten-minute slot of a local time, in seconds since 1970.</summary>
    public static long GetTimeStamp(DateTime time)
    {
        var slot = new DateTime(
            time.Year,
            time.Month,
            time.Day,
            time.Hour,
            time.Minute - time.Minute % SlotMinutes,
            0,
            DateTimeKind.Local
        );
        return new DateTimeOffset(slot).ToUnixTimeSeconds();
    }

    public static string GetHtmlServerUrl(string path) => Director.HtmlServerRoot + path;

    /// <summary>A page's address with a stamp that changes every ten minutes, so that no cache keeps it longer.</summary>
    public static string GetHtmlServerUrl(string path, DateTime time) =>
        $"{GetHtmlServerUrl(path)}?{GetTimeStamp(time)}";

    public static void InitWebView(
        WebView webView,
        Action<string> onMessage,
        Action<string> onLoaded,
        Action<string> onError
    )
    {
        webView.MessageSent += onMessage;
        webView.Loaded += onLoaded;
        webView.Failed += onError;
    }

    /// <summary>Has the view cover a rectangle of the interface.</summary>
    public static void SetWebViewMargins(WebView webView, Rect rectangle)
    {
        var area = rectangle.GetInParent<Canvas>()!.ScreenBounds(rectangle);
        webView.SetMargins(new Edges(area.X, area.Y, Screen.Width - area.Right, Screen.Height - area.Top));
    }
}
