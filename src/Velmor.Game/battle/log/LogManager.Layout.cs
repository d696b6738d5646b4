/*
 * Builds the log's panel. Create attaches the manager to a new panel, and Build then sets the
 * rectangles, frames and card details that scrolling and rows rely on, so it must run before the
 * first Tick.
 */
namespace Client.Scenes.Battle;

public sealed partial class LogManager
{
    /// <summary>The whole panel. It grows from the edge that it is placed by.</summary>
    public static LogManager Create()
    {
        var panel = Kit.Panel(Theme.DialogWidth, ShrunkHeight).Named("LogView").Bottom();
        var log = panel.Node.Attach<LogManager>();
        log.Build(panel.Rect);
        return log;
    }

    private void Build(Rect panel)
    {
        var list = Kit.ScrollView();
        LogView = panel;
        ScrollViewport = list.Viewport;
        // Starts without height; Apply later sizes it from ContentSize.
        ScrollContent = list.Content.Tall(0);
        FramesOfRarity = CardFace.FindRarityImages();
        ScrollContent.Add(BannerRoot = Kit.Group("Rows").Fill());
        panel.Add(
            list.Fill(x: Theme.Margin, top: Theme.Margin, bottom: Theme.Margin),
            LogEmptyNote.Create(this),
            CardInfo = UILogCardInfo.Create()
        );
    }
}
