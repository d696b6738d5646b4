/*
 * Builds the node tree of a card and readies it to run. Create attaches the component to a sized
 * group, lets Build fill in the node properties, then turns the back up and starts the state stack
 * in StateMain_. The front parts hang under the illustration, so hiding or turning it takes them
 * along, while the back is its sibling and moves separately.
 */
using Kavo.UI;

namespace Client.Scenes.Home.Card;

public sealed partial class Card
{
    /// <summary>A card of <see cref="CardWidth"/> by <see cref="CardHeight"/>. Its scene must hold <see cref="CardArt.Archives"/>.</summary>
    public static Template Template { get; } = new("Card", Create);

    public static IReadOnlyList<Sprite> AfSprites => Glyphs.AfBadges;

    public Rect ObjectParent { get; private set; } = null!;
    public RawImage Illust { get; private set; } = null!;
    public RawImage IllustBack { get; private set; } = null!;
    public Rect IllustFrontParts { get; private set; } = null!;
    public Label NameText { get; private set; } = null!;
    public Image AfImage { get; private set; } = null!;
    public GuiNumber PowerNumber { get; private set; } = null!;
    public Image ElementImage { get; private set; } = null!;
    public UICardLevelInfo CardLevelInfo { get; private set; } = null!;

    /// <summary>Dims a card that is not owned.</summary>
    public Rect FadeObj { get; private set; } = null!;

    /// <summary>Marks a card that is in use.</summary>
    public Rect UsedObj { get; private set; } = null!;

    /// <summary>
    /// CardArt makes a new array at each read, so a card looks its textures up on first use and
    /// keeps them. A texture that is not found then stays null for this card.
    /// </summary>
    public IReadOnlyList<Texture?> RarityTextures => field ??= CardArt.RarityTextures;

    public IReadOnlyList<Sprite> ElementSprites => field ??= CardArt.ElementSprites;

    public static Card Create()
    {
        var card = Kit.Group("Card").Size(CardWidth, CardHeight).Attach<Card>();
        card.Build();
        // This must follow Build, because it switches nodes that are null until then.
        card.SwitchingCardUI(false);
        card.Sm.Init(card.StateMain_);
        return card;
    }

    private static Rect Veil(string name) =>
        Kit.Picture(Surfaces.Rounded).Named(name).Tinted(Theme.Scrim).Fill().Hidden().Rect;

    private void Build()
    {
        IllustFrontParts = Kit.Group("FrontParts")
            .Fill()
            .Add(
                NameText = Kit.Strong(size: Theme.MinTextSize).Named("Name").Outlined().FillX(2).Bottom(30),
                PowerNumber = Kit.GlyphNumber(26).Named("Power").Bottom(20),
                AfImage = Kit.Icon(null, 42).Named("Af").Left(-3).Top(-3),
                ElementImage = Kit.Icon(null, 34).Named("Element").Right(-1).Top(1),
                CardLevelInfo = UICardLevelInfo.Create().Hidden(),
                FadeObj = Veil("Fade"),
                UsedObj = Veil("Used").Add(Kit.Icon(Icons.Check, 72).Tinted(Theme.Good))
            );
        Illust = Kit.RawPicture().Named("Illust").Fill().Add(IllustFrontParts);
        // The setter writes through to Illust, which therefore has to exist already; ShowFace
        // later puts the mask and rarity textures on this material.
        IllustMaterial = Materials.CardMask();
        Node.Add(
            ObjectParent = Kit.Group("Faces").Fill().Add(IllustBack = Kit.RawPicture().Named("Back").Fill(), Illust)
        );
    }
}
