/*
 * Shows one card in a log row: illustration, name, glyphs and power. Setup may be called again
 * with another record. It makes the card's own material on the first call, redraws the unit only
 * when that changes, and refreshes the power number each time. SetTextures is the one place that
 * writes the illustration and its material, both to show a unit and to let go of the textures at
 * the end.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>The picture of a card in a row of the battle log. Touching it shows the card's skills.</summary>
public sealed partial class UILogCard : Component
{
    private const int NameLimit = 9;

    public MonsterRecord? UnitData { get; private set; }
    public RawImage Illust { get; private set; } = null!;
    public GuiText AfIcon { get; private set; } = null!;
    public GuiText ElementIcon { get; private set; } = null!;
    public Label NameLabel { get; private set; } = null!;
    public GuiNumber Power { get; private set; } = null!;

    /// <summary>Where the panel with the card's skills is put.</summary>
    public Rect InfoLocator { get; private set; } = null!;

    public bool Initialized { get; private set; }

    public Material IllustMaterial
    {
        get => Illust.Material!;
        set => Illust.Material = value;
    }

    /// <summary>The glyph that stands for a cost or an element.</summary>
    public static string GlyphOf(long value) => value.ToString("x", CultureInfo.InvariantCulture);

    public void Setup(LogManager manager, LogRecord record)
    {
        // The clone must come before ShowUnit, which sets the mask and frame on the material.
        // Without it, those writes would reach the material that the illustration was created
        // with. Initialized keeps a reused view from cloning again.
        if (!Initialized)
        {
            Initialized = true;
            IllustMaterial = IllustMaterial.Clone();
        }
        if (record.UnitData is { } unit && unit != UnitData)
        {
            ShowUnit(manager, unit);
        }

        Power.Value = record.TotalPower;
        // The colour compares the record's two powers: a total of 3000 over a base of 2500 takes
        // the buff colour, 2000 the debuff colour, and 2500 stays white.
        Power.SetColor(
            record.TotalPower > record.BasePower ? Defines.SystemColors["Buff"]
            : record.TotalPower < record.BasePower ? Defines.SystemColors["Debuff"]
            : Color.White
        );
        Power.SetDirty();
        Power.Apply();
    }

    protected override void OnDestroy()
    {
        // A card that was never set up still has the material it was created with, which must not
        // be cleared here.
        if (Initialized)
        {
            SetTextures(null, null, null);
        }
    }

    private void ShowUnit(LogManager manager, MonsterRecord unit)
    {
        UnitData = unit;
        // Entry 0 of the frames serves as the mask for each card, and the entry at the unit's
        // rarity as its frame. A rarity beyond the list gives a null frame and no exception.
        SetTextures(
            manager.CardIllustMap[GameData.UnitIdToCardIllustAssetName(unit.Id, 0)],
            manager.FramesOfRarity.ElementAtOrDefault(0),
            manager.FramesOfRarity.ElementAtOrDefault((int)unit.Rarity)
        );
        AfIcon.SetText(GlyphOf(unit.Af));
        ElementIcon.SetText(GlyphOf(unit.Attribute));
        NameLabel.Text = GameData.OmittedCardName(GameData.GetLocalizedText(unit.NameTextId), NameLimit);
    }

    private void SetTextures(Texture? picture, Texture? mask, Texture? frame)
    {
        Illust.Texture = picture;
        IllustMaterial.SetTexture(MaterialKeys.MaskTexture, mask);
        IllustMaterial.SetTexture(MaterialKeys.RareTexture, frame);
    }
}
