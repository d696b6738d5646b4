/*
 * Lays out the story top: backdrop, the two tabs and a marker for an open event. `Build` creates
 * both buttons first, because each `SwitchTwoImage` is attached to one; `ChangeStory_` later
 * drives these pairs to show the chosen tab.
 */
namespace Client.Scenes.Home.Story;

public sealed partial class LayerHomeStoryTop
{
    /// <summary>Where the hosted screens begin: below the header and the tabs.</summary>
    public const float ContentTop = TabsTop + Theme.TouchSize + Theme.Gap;

    private const float TabsTop = UIHeader.Height + Theme.Gap;
    private const float TabWidth = 280;

    public Button MainButton { get; private set; } = null!;
    public Button EventButton { get; private set; } = null!;
    public SwitchTwoImage MainSwitch { get; private set; } = null!;
    public SwitchTwoImage EventSwitch { get; private set; } = null!;
    /// <summary>
    /// An empty group of zero size, used as a flag: `IsOpenEvent` reads whether it is active, and
    /// `StateInit_` switches it off.
    /// </summary>
    public Rect OpenEvent { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        MainButton = Tab("STORY_TAB_MAIN", LayerStoryTopButtonId.MainStory);
        EventButton = Tab("STORY_TAB_EVENT", LayerStoryTopButtonId.EventStory);
        MainSwitch = SwitchTwoImage.On(MainButton, Surfaces.ChosenTab, Surfaces.Tab);
        EventSwitch = SwitchTwoImage.On(EventButton, Surfaces.ChosenTab, Surfaces.Tab);
        root.Add(
            Kit.Backdrop(),
            Kit.Glow(Theme.Arcane.WithAlpha(0.35f), 900).CenterY(120),
            Kit.Motes(Theme.BrightGold),
            Kit.Row(spacing: Theme.Gap)
                .Named("Tabs")
                .FillX(Theme.Margin)
                .Tall(Theme.TouchSize)
                .Top(TabsTop)
                .Add(MainButton, EventButton),
            OpenEvent = Kit.Group("OpenEvent").Size(0, 0)
        );
    }

    /// <summary>
    /// A press goes to `OnButtonClicked`, which keeps the id only while the screen is interactable
    /// and no other click is pending.
    /// </summary>
    private Button Tab(string textId, LayerStoryTopButtonId id) =>
        Kit.Tab(textId).Named(id.ToString()).Wide(TabWidth).Sends(OnButtonClicked, id);
}
