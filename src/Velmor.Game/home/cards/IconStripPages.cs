using Kavo.Foundation;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

/// <summary>The pages of a strip of icons: each at least as wide as the screen, side by side in the strip.</summary>
public static class IconStripPages
{
    /// <summary>Puts a new empty page at the end of the strip and of the list of its pages.</summary>
    public static void AddPage(List<Rect> pages, Template pagePrefab, SnapScrollRect strip)
    {
        var page = (Rect)pagePrefab.Instantiate(strip.Content);
        GameHelper.SetParentAndResetSRT(strip.Content, page);
        page.Width = MathF.Max(page.Width, Director.TargetScreenWidth);
        pages.Add(page);
    }

    /// <summary>Makes the strip's content as wide as its pages side by side.</summary>
    public static void FitContent(SnapScrollRect strip, int pageCount) =>
        strip.Content.Width = pageCount * (float)Director.TargetScreenWidth;

    /// <summary>Destroys every page of the strip and the paging icon that stands for it, and forgets them.</summary>
    public static void Clear(List<Rect> pages, List<UIPagingIcon> pagingIcons)
    {
        pages.ForEach(page => page.DestroyNow());
        pagingIcons.ForEach(icon => icon.Node.DestroyNow());
        pages.Clear();
        pagingIcons.Clear();
    }
}
