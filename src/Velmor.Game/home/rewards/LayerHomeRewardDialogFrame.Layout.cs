/*
 * Builds the frame over a scrim: a title, two tab buttons and OK, keeping both tabs' switches and
 * labels so that SwitchLayerButton_ can mark the shown tab. Each button sends its own name as a
 * string to OnButtonClicked, and TakeClick parses that name back into TButton. The size and
 * position constants are shared with BuildList in LayerHomeRewardDialogChild, which lays a tab's
 * list over this frame, so a change here moves the lists too.
 */
namespace Client.Scenes.Home;

public abstract partial class LayerHomeRewardDialogFrame<TButton>
{
    public const float FrameWidth = 620;
    public const float FrameHeight = 1000;
    public const float FrameY = -20;

    /// <summary>Where the tabs' lists stand inside the frame.</summary>
    public const float ListTop = 180;
    public const float ListBottom = 130;

    protected SwitchTwoImage FirstTabSwitch { get; private set; } = null!;
    protected SwitchTwoImage SecondTabSwitch { get; private set; } = null!;
    protected Label FirstTabLabel { get; private set; } = null!;
    protected Label SecondTabLabel { get; private set; } = null!;

    /// <summary>The title and the two tabs' labels, and the buttons' names for the tabs and OK.</summary>
    protected abstract (string Title, string FirstTab, string SecondTab) TextIds { get; }

    protected override void Build(Rect root, LayoutContext context)
    {
        // GetNames orders the names by value, so with None 0 at index 0, indexes 1, 2 and 3 are
        // the first tab, the second tab and OK. An enum with fewer than four members throws below.
        var names = Enum.GetNames<TButton>();
        var first = Tab(TextIds.FirstTab, names[1]).CenterX(-140);
        var second = Tab(TextIds.SecondTab, names[2]).CenterX(140);
        (FirstTabSwitch, SecondTabSwitch) = (Switch(first), Switch(second));
        (FirstTabLabel, SecondTabLabel) = (first.Label!, second.Label!);
        var frame = Kit.Panel(FrameWidth, FrameHeight)
            .Named("Frame")
            .CenterY(FrameY)
            .Add(
                Kit.Heading(TextIds.Title).Named("Title").FillX(Theme.Padding).Top(26),
                Kit.Divider().Top(78),
                Kit.Group("Tabs").FillX().Tall(Theme.TouchSize).Top(96).Add(first, second),
                Kit.PrimaryButton("DIALOG_BUTTON_OK")
                    .Named(names[3])
                    .Bottom(Theme.Padding)
                    .Sends(OnButtonClicked, names[3])
            );
        PopBody = frame.Rect;
        root.Add(Kit.Scrim(), frame);
    }

    private Button Tab(string textId, string name) =>
        Kit.Tab(textId).Named(name).Size(260, Theme.TouchSize).Sends(OnButtonClicked, name);

    private static SwitchTwoImage Switch(Button tab) => SwitchTwoImage.On(tab, Surfaces.ChosenTab, Surfaces.Tab);
}
