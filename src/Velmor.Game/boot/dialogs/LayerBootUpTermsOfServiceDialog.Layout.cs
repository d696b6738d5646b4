/*
 * Fills the dialog's frame with a single page view, kept in _page for the states that load and
 * show it.
 */
using Client.Scenes.Home;

namespace Client.Scenes.BootUp;

public sealed partial class LayerBootUpTermsOfServiceDialog
{
    private const float FrameHeight = 1000;
    private const float BodyHeight = 80;

    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, FrameHeight).Add(_page = PageView.Create().Named("TermsPage").Fill());
}
