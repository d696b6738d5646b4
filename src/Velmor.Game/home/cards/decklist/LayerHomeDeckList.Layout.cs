/*
 * Builds the deck list screen's nodes: the carousel below the card top, and a slot above the menu
 * bar where an enabled and a disabled create button share one place. The properties hold null
 * until Build has run, and InitializeDeckInfomation_ later picks which of the two buttons shows.
 */
namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeDeckList
{
    private const float CreateWidth = 360;
    private const float CreateHeight = 84;

    public TaskDeckSelectList TaskDeckSelectList { get; private set; } = null!;
    public Rect DeckCreateButtonObj { get; private set; } = null!;
    public Rect DeckCreateButtonObjDisable { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        TaskDeckSelectList = TaskDeckSelectList.Create();
        DeckCreateButtonObj = CreateButton(Kit.PrimaryButton("CARD_DECK_LIST_BUTTON_CREATE"))
            .Named(nameof(LayerCardTopButtonId.CreateDeck))
            .Sends(OnButtonClicked, LayerCardTopButtonId.CreateDeck)
            .Rect;
        // Carries no Sends call, unlike its twin, so a touch on it sends no CreateDeck.
        DeckCreateButtonObjDisable = CreateButton(Kit.Button("CARD_DECK_LIST_BUTTON_CREATE"))
            .Named("CreateDeckDisabled")
            .Disabled()
            .Rect;
        Overlay = Kit.Group("Overlay")
            .Fill()
            .Add(
                ((Rect)TaskDeckSelectList.Node).Top(LayerHomeCardTop.ContentTop),
                Kit.Group("Create")
                    .FillX()
                    .Tall(CreateHeight)
                    .Bottom(UIMenuButtons.Height + 20)
                    .Add(DeckCreateButtonObj, DeckCreateButtonObjDisable)
            );
        root.Add(Overlay);
    }

    private static Button CreateButton(Button button)
    {
        button
            .Size(CreateWidth, CreateHeight)
            .Showing(Kit.Icon(Icons.Plus, 36).Named("Plus").Tinted(button.Label!.Color).Left(28));
        // The label starts at 70 because the icon of size 36 placed at 28 ends at 64, which leaves
        // a gap of 6.
        button.Label!.Fill(left: 70, right: 20);
        return button;
    }
}
