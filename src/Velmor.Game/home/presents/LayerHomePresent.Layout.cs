/*
 * Lays out the fixed parts of the present box: the framed panel with its title, the two tab
 * buttons, the count badge on the receive tab and the close button. The widget properties are null
 * until Build has run, so SwitchLayerButton_ and SetUnReceivePresentNumber depend on it. Both tab
 * layers size and place their own bodies with the same frame constants, so a change to these moves
 * the three together.
 */
using Kavo.UI;

namespace Client.Scenes.Home;

public sealed partial class LayerHomePresent
{
    public const float FrameWidth = 620;
    public const float FrameHeight = 1000;
    public const float FrameY = -20;

    public Rect ReceivePresentRoot { get; private set; } = null!;
    public GuiNumber ReceiveGuiNumber { get; private set; } = null!;
    public SwitchTwoImage ReceiveSwitch { get; private set; } = null!;
    public SwitchTwoImage HistorySwitch { get; private set; } = null!;

    private Label ReceiveTabLabel { get; set; } = null!;
    private Label HistoryTabLabel { get; set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Each tab is 260 wide, so centres at -140 and 140 leave a gap of 20 between them.
        var receive = Tab("HOME_PRESENT_TAB_RECEIVE", LayerHomePresentButtonId.ReceiveWindow).CenterX(-140);
        var history = Tab("HOME_PRESENT_TAB_HISTORY", LayerHomePresentButtonId.HistoryWindow).CenterX(140);
        ReceiveSwitch = SwitchTwoImage.On(receive, Surfaces.ChosenTab, Surfaces.Tab);
        HistorySwitch = SwitchTwoImage.On(history, Surfaces.ChosenTab, Surfaces.Tab);
        (ReceiveTabLabel, HistoryTabLabel) = (receive.Label!, history.Label!);
        ReceiveGuiNumber = Kit.GlyphNumber(20).Named("ReceiveNumber");
        // SetUnReceivePresentNumber hands over the raw count; this formatter is what turns 100 and
        // above into "99+".
        ReceiveGuiNumber.FormatEvent = ValueOver99Formatter;
        ReceivePresentRoot = Kit.Picture(Surfaces.Bar).Named("ReceivePresentRoot").Tinted(Theme.Opponent).Size(26).Rect;
        ReceivePresentRoot.Add(ReceiveGuiNumber.Fill());
        receive.Add(ReceivePresentRoot.Right(-6).Top(-6));

        var frame = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .CenterY(FrameY)
            .Add(
                Kit.Heading("HOME_PRESENT_TITLE").Named("Title").FillX(Theme.Padding).Top(26),
                Kit.Divider().Top(78),
                Kit.Group("Tabs").FillX().Tall(Theme.TouchSize).Top(96).Add(receive, history),
                Kit.Button("DIALOG_BUTTON_CLOSE")
                    .Named(nameof(LayerHomePresentButtonId.Close))
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, nameof(LayerHomePresentButtonId.Close))
            );
        PopBody = frame.Rect;
        root.Add(Kit.Scrim(), frame);
    }

    /// <summary>
    /// The widget's name and the id it sends are both the enum member's name, which TakeClick
    /// parses back into the member.
    /// </summary>
    private Button Tab(string textId, LayerHomePresentButtonId id) =>
        Kit.Tab(textId).Named(id.ToString()).Size(260, Theme.TouchSize).Sends(OnButtonClicked, id.ToString());
}
