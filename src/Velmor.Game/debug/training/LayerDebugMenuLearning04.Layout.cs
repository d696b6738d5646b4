/*
 * Builds the table's nodes and connects them to the game. Create makes the layer and calls Build,
 * which makes the empty spaces, hands them with the card factory to a new SolitaireDataManager,
 * and then makes the labels and buttons that the rest of the class uses. Build has to run before a
 * reset or a tick, since those use GameDataManager, the labels and the end banner without a null
 * check.
 */
namespace Client.Scenes.DebugMenu.Learning;

// The solitaire table: the buttons and labels at the top, the stock and the waste, the four deployment piles, and the
// four field columns that cascade downwards.
public sealed partial class LayerDebugMenuLearning04
{
    public const string SceneName = "DebugMenu_Solitaire";

    private const float CardWidth = 88;
    private const float CardHeight = 132;
    private const float ButtonWidth = 176;
    private const float ButtonsY = 420;
    private const float StockRowY = 290;
    /// <summary>
    /// The stock row is 150 above and the field row 160 below, which leaves 18 and 28 units clear
    /// between cards 132 high.
    /// </summary>
    private const float DeploymentRowY = 140;
    private const float FieldRowY = -20;
    /// <summary>
    /// Cards are 88 wide, so neighbouring columns leave a gap of 140 - 88 = 52.
    /// </summary>
    private const float PileSpacing = 140;
    private const float NumberSize = 20;
    private const float ShankSize = 24;
    private const float EndSize = 72;

    /// <summary>The plate that the end label stands on, so that a black or a yellow word reads on it.</summary>
    private Rect _endBanner = null!;

    public static LayerDebugMenuLearning04 Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuLearning04>(
            context.Name,
            "DEBUG_TOOL_SOLITAIRE",
            DebugScreenKit.ScreenSortOrder,
            (layer, root) => layer.Build(root),
            exit => exit.Size(ButtonWidth, Theme.ButtonHeight).At(PileSpacing * 1.35f, ButtonsY)
        );

    /// <summary>
    /// Centres four columns on x = 0: columns 0 to 3 land on -210, -70, 70 and 210. Another number
    /// of columns would need another middle than 1.5.
    /// </summary>
    private static float PileX(int column) => (column - 1.5f) * PileSpacing;

    /// <summary>
    /// An empty space is a TrumpCard too, but with just its image set: it gets no face, back or
    /// labels.
    /// </summary>
    private static TrumpCard Space(string name, float x, float y)
    {
        var image = Kit.Picture(Surfaces.Well).Named(name).Size(CardWidth, CardHeight).At(x, y);
        image.HitTarget = true;
        return image.Node.Attach(new TrumpCard { ThisImage = image });
    }

    /// <summary>The card template: its face, its two corner numbers and its main suit symbol.</summary>
    private static TrumpCard NewCard()
    {
        var image = Kit.Picture(Surfaces.Parchment).Named("Card").Size(CardWidth, CardHeight);
        image.HitTarget = true;
        var corners = new[]
        {
            Kit.Strong(size: NumberSize).Size(22, 26).Left(3).Top(2),
            Kit.Strong(size: NumberSize).Size(22, 26).Right(3).Bottom(2),
        };
        var shank = Kit.Strong(size: ShankSize).Named("Shank").Size(30, 30);
        var face = Kit.Group("Face").Fill().Add(corners).Add(shank);
        var back = Kit.Picture(Surfaces.GoldPlate).Named("Back").Fill(6);
        image.Rect.Add(face, back);
        return image.Node.Attach(
            new TrumpCard
            {
                ThisImage = image,
                PutGroup = face,
                BackGroup = back.Node,
                ShankLabel = shank,
                NumberLabelArray = corners,
            }
        );
    }

    private void Build(Rect root)
    {
        var table = Kit.Group("Table").Fill();
        var stock = Space("Stock", PileX(0), StockRowY);
        // 0.85 of a spacing puts the waste at -210 + 119 = -91, which leaves 119 - 88 = 31 units
        // between it and the stock.
        var waste = Space("Waste", PileX(0) + PileSpacing * 0.85f, StockRowY);
        // Both arrays are indexed by column, so element i of each stands at PileX(i) and the piles
        // line up.
        var deployments = Enumerable
            .Range(0, SolitaireDataManager.ColumnMax)
            .Select(column => Space($"Deployment{column}", PileX(column), DeploymentRowY))
            .ToArray();
        var fields = Enumerable
            .Range(0, SolitaireDataManager.ColumnMax)
            .Select(column => Space($"Field{column}", PileX(column), FieldRowY))
            .ToArray();
        table.Add(stock.Rect, waste.Rect).Add(deployments.Select(space => space.Rect)).Add(fields.Select(s => s.Rect));

        // Alpha 0 makes this full-size picture invisible. It is given to the manager and added to
        // the root after the table.
        var drag = Kit.Solid(Color.White.WithAlpha(0)).Named("PersonalSpace").Fill();
        GameDataManager = root.Attach(
            new SolitaireDataManager
            {
                PersonalSpaceImage = drag,
                CardPrefab = NewCard,
                SacredCardsSpace = stock,
                HandSpace = waste,
                FieldSpaceArray = fields,
                DeploymentSpaceArray = deployments,
            }
        );
        // Runs once the initializer has set the spaces, and before a card is dealt.
        GameDataManager.AssignSpaces();

        MoveCountLabel = Kit.Strong(size: 30).Named("MoveCount").AlignLeft().Size(120, 40);
        TimeCountLabel = Kit.Strong(size: 30).Named("TimeCount").AlignLeft().Size(120, 40);
        EndLabel = Kit.Title(size: EndSize)
            .Named("End")
            .Outlined()
            .Size(480, 100)
            .Set(label => label.BottomTint = Color.White);
        _endBanner = Kit.Picture(Surfaces.Parchment)
            .Named("EndBanner")
            .Size(500, 120)
            .CenterY(DeploymentRowY)
            .Rect.Add(EndLabel);
        root.Add(
            table,
            Kit.Row(spacing: Theme.Gap)
                .Size(2 * ButtonWidth + Theme.Gap, Theme.ButtonHeight)
                .At(-PileSpacing * 0.75f, ButtonsY)
                .Add(
                    Kit.PrimaryButton("DEBUG_SOLITAIRE_DRAW")
                        .Named(DrawButton)
                        .Size(ButtonWidth, Theme.ButtonHeight)
                        .Sends(OnButtonClick, DrawButton),
                    Kit.Button("DEBUG_SOLITAIRE_RESET")
                        .Named(ResetButton)
                        .Size(ButtonWidth, Theme.ButtonHeight)
                        .Sends(OnButtonClick, ResetButton)
                ),
            Counter("DEBUG_SOLITAIRE_MOVES", MoveCountLabel, StockRowY + 28),
            Counter("DEBUG_SOLITAIRE_TIME", TimeCountLabel, StockRowY - 28),
            drag,
            _endBanner
        );
        // Starts hidden; End_ shows it and GameReset hides it again.
        _endBanner.SetActive(false);
    }

    /// <summary>
    /// The two counters sit 28 above and below the stock row's centre; at 44 high that leaves 56 -
    /// 44 = 12 between them.
    /// </summary>
    private static Rect Counter(string textId, Label value, float y) =>
        Kit.Group(textId)
            .Size(250, 44)
            .At(PileSpacing * 1.3f, y)
            .Add(Kit.Text(textId).Tinted(Theme.QuietText).AlignRight().Size(120, 40).Left(), value.Right());
}
