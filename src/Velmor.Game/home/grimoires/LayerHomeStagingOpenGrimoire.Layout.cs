using Client.DataModel;
using Client.Scenes.Home.Card;

namespace Client.Scenes.Home;

public sealed partial class LayerHomeStagingOpenGrimoire
{
    private const int Columns = 4;
    private const float ColumnPitch = 146;
    private const float RowPitch = 196;
    private const float MiddleY = 40;
    private const float SingleScale = 1.7f;
    private const float BookSize = 280;
    private const float FlipSeconds = 0.22f;

    /// <summary>A few rewards stand larger, so that their cards can be read.</summary>
    private const int FewRewards = 3;
    private const float FewScale = 1.4f;
    private const float FewPitch = 196;

    /// <summary>The halo's line runs just outside the card's rim, and its light spills out from there.</summary>
    private const float RarityGlowReach = 4;
    private const float NameWidth = 180;
    private const float NameHeight = 34;
    private const float NameGap = 6;
    private const float StageLightSize = 1180;
    private const float FloorY = -250;

    /// <summary>Per position, the light behind a turned card in the colour of its rarity.</summary>
    public List<Image> RarityGlows { get; } = [];

    /// <summary>Per position, the name of an item that was turned up, under it: a card shows its own name.</summary>
    public List<Label> RewardNames { get; } = [];

    public List<Canvas> Canvases { get; } = [];
    public StateAnimator Animator { get; private set; } = null!;
    public Template UnitCardBase { get; } = HomeCard.Template;
    public Template ItemCardBase { get; } = ItemCard.Template;
    public List<RawImage> BackImages { get; } = [];
    public List<Image> GrimoireImages { get; } = [];
    public Sprite[] BronzeSprites { get; private set; } = [HomeTopArt.Grimoires[0]];
    public Sprite[] SilverSprites { get; private set; } = [HomeTopArt.Grimoires[1]];
    public Sprite[] GoldSprites { get; private set; } = [HomeTopArt.Grimoires[2]];
    public Sprite[] KizunaSprites { get; private set; } = [HomeTopArt.Grimoires[3]];
    public List<Rect> OpenCardRoots { get; } = [];
    public List<Rect> BackOpenCards { get; } = [];
    public List<Rect> OpenCardEffects { get; } = [];
    public List<Rect> OpenBackCardEffects { get; } = [];
    public List<HomeCard> OpenUnitCards { get; } = [];
    public List<ItemCard> OpenItemCards { get; } = [];

    /// <summary>The fronts, which turn up as their backs turn away.</summary>
    private List<Rect> Fronts { get; } = [];

    protected override void Build(Rect root, LayoutContext context)
    {
        var book = Kit.Group("Book").Size(BookSize).CenterY(60);
        GrimoireImages.Add(Kit.Icon(HomeTopArt.Grimoires[0], BookSize).Named("GrimoireImage"));
        book.Add(
            Kit.Rays(Theme.BrightGold.WithAlpha(0.5f), BookSize * 2),
            Kit.Glow(Theme.Gold, BookSize * 1.6f),
            GrimoireImages[0]
        );

        var cards = Kit.Group("Cards").Fill();
        for (var position = 0; position < RevealStateCount; position++)
        {
            cards.Add(BuildPosition(position));
        }

        var staging = Kit.Group("Staging").Fill().Add(book, cards);
        Animator = staging.Attach<StateAnimator>();
        Animator.Controller = BuildController(book, cards);
        staging.SetActive(false);

        root.Add(
            // A stage of its own: the night sky, a pool of light where the book opens, and a glowing floor.
            Kit.Backdrop(),
            Kit.Light(Ornaments.Glow, Theme.Arcane.WithAlpha(0.4f), StageLightSize)
                .Named("StageLight")
                .CenterY(MiddleY),
            Kit.Rays(Theme.Gold.WithAlpha(0.14f), StageLightSize).CenterY(MiddleY),
            Kit.Light(Ornaments.Glow, Theme.BrightGold.WithAlpha(0.35f), StageLightSize)
                .Named("Floor")
                .Scaled(1, 0.22f)
                .CenterY(FloorY),
            Kit.Motes(Theme.Gold),
            staging,
            Kit.Caption("HOME_STAGING_OPEN_GRIMOIRE_TAP").Named("TapHint").FillX().Tall(40).Bottom(60),
            Kit.BareButton()
                .Named(nameof(LayerStagingOpenGrimoireButtonId.Tap))
                .Fill()
                .Sends(OnButtonClicked, LayerStagingOpenGrimoireButtonId.Tap)
        );
    }

    /// <summary>
    /// Where a reward stands among so many: position 0 alone in the middle, the others in centred rows of four, the
    /// rows centred about the middle too.
    /// </summary>
    public static Vector2 PlaceOf(int position, int count)
    {
        if (position == 0)
        {
            return new Vector2(0, MiddleY);
        }
        var shown = Math.Clamp(count, 1, RevealStateCount - 1);
        if (shown <= FewRewards)
        {
            return new Vector2((position - 1 - (shown - 1) / 2f) * FewPitch, MiddleY);
        }
        var rows = (shown + Columns - 1) / Columns;
        var (row, column) = Math.DivRem(position - 1, Columns);
        var inRow = Math.Clamp(shown - row * Columns, 1, Columns);
        return new Vector2((column - (inRow - 1) / 2f) * ColumnPitch, MiddleY + ((rows - 1) / 2f - row) * RowPitch);
    }

    /// <summary>How large a position stands: the single reward largest, a few large, a full book at card size.</summary>
    public static float ScaleOf(int position, int count) =>
        position == 0 ? SingleScale
        : count <= FewRewards ? FewScale
        : 1;

    /// <summary>The light of a rarity, after the metal of its card's frame; what is no card glows a quiet gold.</summary>
    public static Color RarityLight(UnitRarity? rarity) =>
        rarity switch
        {
            UnitRarity.Bronze => Color.Hex(0xD0895A),
            UnitRarity.Silver => Color.Hex(0xCFE0FF),
            UnitRarity.Gold => Theme.BrightGold,
            UnitRarity.Legend or UnitRarity.Max => Theme.Arcane,
            _ => Theme.Gold.WithAlpha(0.6f),
        };

    private Rect BuildPosition(int position)
    {
        var anchor = Kit.Group($"Position{position}").Size(HomeCard.CardWidth, HomeCard.CardHeight);
        anchor.AnchoredPosition = PlaceOf(position, RevealStateCount - 1);
        anchor.Scaled(position == 0 ? SingleScale : 1);

        var backEffect = Kit.Glow(Theme.Arcane, 260).Named("BackEffect").Rect;
        var back = Kit.Group("Back").Fill();
        var backImage = Kit.RawPicture(HomeCard.CardBackTexture).Named("CardBack").Fill();
        back.Add(backImage);
        var frontEffect = Kit.Rays(Theme.BrightGold.WithAlpha(0.8f), 300).Named("FrontEffect");
        var rarityGlow = Kit.Halo(Theme.Gold).Named("RarityGlow").Fill(-RarityGlowReach);
        var name = Kit.Strong(size: Theme.MinTextSize)
            .Named("RewardName")
            .Outlined()
            .Size(NameWidth, NameHeight)
            .CenterX()
            .Bottom(-NameHeight - NameGap);
        var front = Kit.Group("Front").Fill().Add(rarityGlow, frontEffect);
        var card = UnitCardBase.Instantiate<HomeCard>(front);
        card.Node.LocalScale = Vector3.One;
        card.RectTransform.AnchoredPosition = Vector2.Zero;
        var item = ItemCardBase.Instantiate<ItemCard>(front);
        item.Rect.AnchoredPosition = Vector2.Zero;
        front.Add(name);

        OpenCardRoots.Add(anchor);
        BackImages.Add(backImage);
        BackOpenCards.Add(back);
        OpenBackCardEffects.Add(backEffect);
        OpenCardEffects.Add(frontEffect);
        OpenUnitCards.Add(card);
        OpenItemCards.Add(item);
        Fronts.Add(front);
        RarityGlows.Add(rarityGlow);
        RewardNames.Add(name);
        return anchor.Add(backEffect, back, front);
    }

    /// <summary>
    /// The book comes in and gives way to the card backs; each tap turns the next card, and the tap after the last
    /// ends the staging. "Count" says how many there are.
    /// </summary>
    private AnimatorController BuildController(Rect book, Rect cards)
    {
        var bookIn = Clip.Named(StartAnimatorState)
            .On(book)
            .Scale((0, 0.2), (0.6, 1.1, Ease.Out), (1.0, 1))
            .Alpha((0, 0), (0.4, 1))
            .On(cards)
            .Alpha((0, 0));
        foreach (var front in Fronts)
        {
            bookIn.On(front).ScaleX((0, 0));
        }
        foreach (var back in BackOpenCards)
        {
            bookIn.On(back).ScaleX((0, 1));
        }

        var background = Clip.Named(OpenBackgroundState)
            .On(book)
            .Scale((0, 1), (0.45, 1.5, Ease.In))
            .Alpha((0, 1), (0.45, 0))
            .On(cards)
            .Alpha((0.2, 0), (0.6, 1))
            .Scale((0.2, 0.8), (0.6, 1, Ease.Out));

        List<AnimatorState> states =
        [
            AnimatorState.Playing(bookIn).Then(OpenBackgroundState),
            AnimatorState
                .Playing(background)
                .Then(RevealStateName(0), 0, AnimatorCondition.Trigger("Tap"), AnimatorCondition.Is("Count", 1))
                .Then(RevealStateName(1), 0, AnimatorCondition.Trigger("Tap"), AnimatorCondition.AtLeast("Count", 2)),
            new AnimatorState(EndAnimatorState),
        ];
        for (var position = 0; position < RevealStateCount; position++)
        {
            var reveal = AnimatorState.Playing(
                Clip.Named(RevealStateName(position))
                    .On(BackOpenCards[position])
                    .ScaleX((0, 1), (FlipSeconds, 0, Ease.In))
                    .On(Fronts[position])
                    .ScaleX((FlipSeconds, 0), (2 * FlipSeconds, 1, Ease.Out))
            );
            var next = position + 1;
            if (position > 0 && next < RevealStateCount)
            {
                reveal = reveal.Then(
                    RevealStateName(next),
                    0,
                    AnimatorCondition.Trigger("Tap"),
                    AnimatorCondition.AtLeast("Count", next)
                );
            }
            states.Add(reveal.Then(EndAnimatorState, 0, AnimatorCondition.Trigger("Tap")));
        }
        return AnimatorController.Of(states);
    }
}
