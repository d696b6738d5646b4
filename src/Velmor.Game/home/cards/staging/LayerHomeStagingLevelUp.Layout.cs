/*
 * Builds the level-up presentation and the two clips that play on it. Three card widgets stand at
 * one spot, each in a place of its own, and the clips switch and scale the places, never the
 * cards. The appearance clip turns the card back edge-on and swaps in the first card; the success
 * clip starts from that card and swaps it for the second, while the third swells and fades. Build
 * fills the properties, so it has to run before anything uses them.
 */
using Client.Scenes.Battle;
using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

public sealed partial class LayerHomeStagingLevelUp
{
    /// <summary>
    /// The resting scale of each card place. The clips write absolute scales and end on this same
    /// value, so changing it here moves the layout and the animation together.
    /// </summary>
    private const float CardScale = 2.4f;
    /// <summary>
    /// Shared by the card places, the rays and the glow, which keeps the light centred on the card.
    /// </summary>
    private const float CardY = 110;
    /// <summary>
    /// The last key of the clip is at 0.9, so the turned card rests for half a second before the
    /// clip ends.
    /// </summary>
    private const double AppearanceSeconds = 1.4;
    private const float StageShade = 0.7f;

    public Canvas[] Canvases { get; private set; } = [];
    public LegacyAnimator Animation { get; private set; } = null!;
    public Template CardBase { get; } = Card.Template;
    public Rect AppearanceRoot { get; private set; } = null!;
    public Rect SuccessRoot { get; private set; } = null!;
    public Rect SuccessFadeRoot { get; private set; } = null!;
    public Label LevelLabel { get; private set; } = null!;
    public Label PowerLabel { get; private set; } = null!;
    public RawImage[] BackImages { get; private set; } = [];
    public Card AppearanceCard { get; private set; } = null!;
    public Card SuccessCard { get; private set; } = null!;
    public Card SuccessFadeCard { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        AppearanceRoot = CardPlace("AppearanceRoot");
        SuccessRoot = CardPlace("SuccessRoot");
        SuccessFadeRoot = CardPlace("SuccessFadeRoot");
        AppearanceCard = PlaceCard(AppearanceRoot);
        SuccessCard = PlaceCard(SuccessRoot);
        SuccessFadeCard = PlaceCard(SuccessFadeRoot);
        // Has the size of a card and gets the same place scale, so the back and the face match
        // when one replaces the other halfway through the turn.
        var back = Kit.RawPicture().Named("Back").Size(Card.CardWidth, Card.CardHeight);
        BackImages = [back];
        var backRoot = CardPlace("BackRoot").Add(back);

        var title = Kit.Title("CARD_STAGING_LEVEL_UP_TITLE", size: 72).Named("Title").FillX().Tall(100).CenterY(430);
        // The assignments inside the arguments set LevelLabel and PowerLabel as the column is
        // built. Two plates of 64 take 128 of the 140 height, which leaves 12 for the gap.
        var lines = Kit.Column(Theme.Gap)
            .Named("Lines")
            .Wide(460)
            .Tall(140)
            .CenterY(-300)
            .Add(
                Line(LevelLabel = Kit.Strong(size: 30).Named("LevelLine")),
                Line(PowerLabel = Kit.Strong(size: 30).Named("PowerLine"))
            );
        var rays = Kit.Rays(Theme.Gold, 900).CenterY(CardY);
        var glow = Kit.Glow(Theme.BrightGold, 620).CenterY(CardY);
        // Only a text, faded in between 1.3 and 1.6 of the success clip. Taps go to the
        // full-screen button, which neither clip touches, so the prompt's visibility does not
        // decide whether a tap is sent.
        var prompt = Kit.Caption("CARD_STAGING_TAP").Named("TapPrompt").FillX().Tall(30).CenterY(-450);
        // Listed from back to front. SuccessFadeRoot comes before SuccessRoot, so the fading card,
        // growing from 2.4 to 3.6, spreads out from behind the new one.
        var stage = Kit.Group("Stage")
            .Fill()
            .Add(rays, glow, backRoot, AppearanceRoot, SuccessFadeRoot, SuccessRoot, title, lines, prompt);
        // Both clips address parts of this one stage. The success clip switches the back off and
        // AppearanceRoot on at 0, the state in which the appearance clip ends, so the two join
        // without a jump; a change to the end of one needs the same change at the start of the
        // other.
        Animation = Stagecraft.Animator(
            stage,
            AppearanceClip(backRoot, title, lines, prompt),
            SuccessClip(backRoot, rays, glow, title, lines, prompt)
        );
        // The presentation stands in the screen's place, on a sky of its own.
        root.Add(
            Kit.Backdrop(),
            Kit.Solid(Theme.Ink.WithAlpha(StageShade)).Named("Shade").Fill(),
            stage,
            Kit.BareButton()
                .Named(nameof(LayerStagingLevelUpButtonId.Tap))
                .Fill()
                .Sends(OnButtonClicked, LayerStagingLevelUpButtonId.Tap)
        );
    }

    /// <summary>
    /// The scale sits on the place and not on the card, so a clip can narrow the place to nothing
    /// and widen it again while the card inside keeps scale 1.
    /// </summary>
    private static Rect CardPlace(string name) =>
        Kit.Group(name).Size(Card.CardWidth, Card.CardHeight).CenterY(CardY).Scaled(CardScale);

    private Card PlaceCard(Rect parent)
    {
        var card = CardBase.Instantiate<Card>(parent);
        // Clears any scale and offset the new card has, so its size on screen comes from the place
        // alone, 2.4 times the card's own.
        card.Node.LocalScale = Vector3.One;
        card.Node.LocalPosition = Vector3.Zero;
        return card;
    }

    /// <summary>
    /// Returns the plate with the label inside it, so the column stacks plates, while the caller
    /// keeps the label to set its text.
    /// </summary>
    private static Image Line(Label label) => Kit.Plate(460, 64).Add(label.FillX(Theme.Margin).Tall(44));

    /// <summary>The card turns from its back to its face as it was.</summary>
    private AnimationClip AppearanceClip(Rect back, Label title, StackLayout lines, Label prompt) =>
        Clip.Named(AppearanceClipName)
            .Lasting(AppearanceSeconds)
            .Sound(0, Sounds.LevelUpStart)
            .On(back)
            .Active((0, true), (0.5, false))
            .ScaleX((0, 1), (0.5, 0))
            .On(AppearanceRoot)
            .Active((0, false), (0.5, true))
            .ScaleX((0.5, 0), (0.9, CardScale, Ease.OutBack))
            .ScaleY((0, CardScale))
            .On(SuccessRoot)
            .Active((0, false))
            .On(SuccessFadeRoot)
            .Active((0, false))
            .On(title)
            .Alpha((0, 0))
            .On(lines)
            .Alpha((0, 0))
            .On(prompt)
            .Alpha((0, 0));

    /// <summary>A flash from the old card to the new one, the title, and the lines that compare them.</summary>
    private AnimationClip SuccessClip(Rect back, Rect rays, Image glow, Label title, StackLayout lines, Label prompt) =>
        Clip.Named(SuccessClipName)
            .Sound(0, Sounds.LevelUpSuccess)
            .On(back)
            .Active((0, false))
            .On(AppearanceRoot)
            .Active((0, true), (0.25, false))
            .On(SuccessRoot)
            .Active((0, false), (0.25, true))
            .Scale((0.25, CardScale * 1.15), (0.6, CardScale, Ease.Out))
            .On(SuccessFadeRoot)
            .Active((0, false), (0.25, true), (1.0, false))
            .Alpha((0.25, 0.9), (1.0, 0))
            .Scale((0.25, CardScale), (1.0, CardScale * 1.5))
            .On(rays)
            .Alpha((0, 0), (0.4, 1))
            .On(glow)
            .Alpha((0, 0), (0.25, 1), (0.9, 0.6))
            .On(title)
            .Alpha((0, 0), (0.4, 0), (0.7, 1))
            .Scale((0.4, 1.8), (0.75, 1, Ease.OutBack))
            .On(lines)
            .Alpha((0, 0), (0.8, 0), (1.1, 1))
            .On(prompt)
            .Alpha((0, 0), (1.3, 0), (1.6, 1));
}
