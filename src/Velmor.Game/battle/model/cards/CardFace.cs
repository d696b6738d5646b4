using Client.DataModel;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The pictures that every card is made of. Their archives must be loaded.</summary>
public static class CardFace
{
    /// <summary>The unit whose pictures are the back and the mask. Those of the next few are the frames.</summary>
    private const long BackId = 0;

    private const int MaskVariation = 1;

    public static Texture? Back => Find(BackId);

    /// <summary>The pivot that puts a card's origin at its foot.</summary>
    public static Vector2 Pivot => new Vector2(0.5f) - Defines.BattleCardPivot / Defines.BattleCardSize;

    /// <summary>The mask, then the frame of each rarity.</summary>
    public static Texture?[] FindRarityImages() =>
        [Find(BackId, MaskVariation), .. Enumerable.Range(1, (int)UnitRarity.Legend).Select(rarity => Find(rarity))];

    /// <summary>An empty rectangle of a battle card's size, with its origin at the foot.</summary>
    public static Rect Outline(string name) => new(name) { Size = Defines.BattleCardSize, Pivot = Pivot };

    /// <summary>An illustration that <see cref="Show"/> cuts to shape and frames.</summary>
    public static RawImage Illust() =>
        Kit.RawPicture().Named("Illust").Set(image => image.Material = Materials.CardMask());

    /// <summary>The room that a name keeps from the edges of the face that it can be seen up to.</summary>
    public const float NameMargin = 2;

    public static Label NameLabel() =>
        Kit.Strong(size: Theme.MinTextSize)
            .Outlined()
            .Plain()
            .Named("Name")
            .FillX(NameMargin)
            .Tall(26)
            .Bottom(30)
            .Set(label => label.MinFontSize = 14);

    /// <summary>Darkens the picture behind the name.</summary>
    public static Image Shade() =>
        Kit.Picture(Ornaments.Fade).Tinted(Theme.Ink.WithAlpha(0.9f)).Size(110, 46).At(0, -32).Rotated(180);

    public static GuiNumber PowerNumber() => Kit.GlyphNumber(25).Named("Power").At(0, -61);

    /// <summary>Where the cost stands, in the face's upper left corner.</summary>
    public static Vector2 AfPlace { get; } = new(-43, 63);

    /// <summary>Where the element stands, in the face's upper right corner.</summary>
    public static Vector2 ElementPlace { get; } = new(44, 64);

    public static GuiText AfIcon() => Kit.GlyphText(Glyphs.Af(42)).Named("Af").At(AfPlace.X, AfPlace.Y);

    public static GuiText ElementIcon() =>
        Kit.GlyphText(Glyphs.Element(32)).Named("Element").At(ElementPlace.X, ElementPlace.Y);

    public static void Show(RawImage illust, Texture? picture, IReadOnlyList<Texture?> rarityImages, int rarity)
    {
        illust.Texture = picture;
        illust.Material!.SetTexture(MaterialKeys.MaskTexture, rarityImages.SafeElementAt(0));
        illust.Material.SetTexture(MaterialKeys.RareTexture, rarityImages.SafeElementAt(rarity));
    }

    /// <summary>What lifts a card off whatever it lies on.</summary>
    public static Image Shadow() =>
        Kit.Picture(Surfaces.Halo).Named("Shadow").Tinted(Theme.Ink.WithAlpha(0.7f)).Fill(x: 8, top: 12, bottom: 4);

    private static Texture? Find(long id, int variation = 0) =>
        Archive.Find<Texture>(GameData.UnitIdToCardIllustAssetName(id, variation));
}
