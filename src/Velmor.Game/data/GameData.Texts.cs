namespace Client.DataModel;

// Texts by id, and the names and icons of evokers, cards and items.
public sealed partial class GameData
{
    private const string Ellipsis = "…";

    public static string EmptySkillDescriptionId { get; } = $"SKILL_DESC_0{UnitIdToString(0)}";

    /// <summary>The text of that id. A missing text shows as its id, and is logged.</summary>
    public static string GetLocalizedText(string id)
    {
        if (TextTable is not { } texts || string.IsNullOrEmpty(id))
        {
            return id;
        }
        if (texts[id] is { } text)
        {
            return text.ja;
        }
        Log.Missing("text", id);
        return id;
    }

    /// <summary>Whether the table has that id: for texts that are counted by probing, whose end is no fault.</summary>
    public static bool HasLocalizedText(string id) => TextTable?[id] is not null;

    public static string EvokerIdToEvokerNameId(long id) => $"EVOKER_NICKNAME_{id:D4}";

    public static string EvokerIdToEvokerName(long id) => GetLocalizedText(EvokerIdToEvokerNameId(id));

    public static UnitElement EvokerIdToElement(long evokerId) => (UnitElement)(evokerId / 100 % (int)UnitElement.Max);

    public static string UnitIdToString(long id) => $"{id:D7}";

    public static string UnitIdToCardNameId(long id) => UnitTable?[id]?.NameTextId ?? $"CARD_NAME_{UnitIdToString(id)}";

    public static string UnitIdToCardName(long id) => GetLocalizedText(UnitIdToCardNameId(id));

    /// <summary>The text, cut to that length with an ellipsis as its last character when it is longer.</summary>
    public static string OmittedString(string origin, int length) =>
        length >= 1 && origin.Length > length ? origin[..(length - 1)] + Ellipsis : origin;

    /// <summary>A localised text with its "{0}", "{1}" and so on filled in.</summary>
    public static string FormatLocalizedText(string id, params ReadOnlySpan<object?> arguments) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, GetLocalizedText(id), arguments);

    public static string OmittedCardName(string origin, int length) => OmittedString(origin, length);

    public static string UnitIdToEvokeSkillDescriptionId(long id) => SkillDescriptionId(UnitTable?[id]?.EvokeSkillId);

    public static string UnitIdToInvokeSkillDescriptionId(long id) => SkillDescriptionId(UnitTable?[id]?.InvokeSkillId);

    public static string CpuNicknameIdToString(long nicknameId) =>
        GetLocalizedText(
            $"NICKNAME_{nicknameId / 1_000_000_000 % 10}_{nicknameId / 100_000 % 10_000:D4}_{nicknameId / 10 % 10_000:D4}_{nicknameId % 10}"
        );

    public static string UserNicknameIdToString(long nicknameId) => GetItemName(ItemType.Title, nicknameId);

    /// <summary>The id of an item's name and icon. All runes share one, and so do all coins.</summary>
    public static string GetItemKey(long type, long itemId)
    {
        var (kind, id) = (ItemType)type switch
        {
            ItemType.RunePaid or ItemType.RuneFree => ((long)ItemType.RunePaid, 0),
            ItemType.Coin => (type, 0),
            _ => (type, itemId),
        };
        return $"ITEM_{kind:000}_{id:0000000}";
    }

    public static string GetItemKey(ItemType type, long itemId) => GetItemKey((long)type, itemId);

    public static string GetItemName(long type, long itemId) =>
        type == (long)ItemType.Card && itemId != 0
            ? UnitIdToCardName(itemId)
            : GetLocalizedText(GetItemKey(type, itemId));

    public static string GetItemName(ItemType type, long itemId) => GetItemName((long)type, itemId);

    public static string GetItemTypeName(ItemType type) => GetItemName(type, 0);

    /// <summary>Only currencies have an icon of this size; anything else shows as coins.</summary>
    public static Sprite? GetItemMaximumSprite(long type, long itemId) =>
        ItemSprite(
            (ItemType)type is >= ItemType.RunePaid and <= ItemType.Orb ? type : (long)ItemType.Coin,
            itemId,
            "maximum"
        );

    public static Sprite? GetItemMaximumSprite(ItemType type, long itemId) => GetItemMaximumSprite((long)type, itemId);

    public static Sprite? GetItemLargeSprite(long type, long itemId) => ItemSprite(type, itemId, "large");

    public static Sprite? GetItemLargeSprite(ItemType type, long itemId) => GetItemLargeSprite((long)type, itemId);

    public static Sprite? GetItemSmallSprite(long type, long itemId) => ItemSprite(type, itemId, "small");

    public static Sprite? GetItemSmallSprite(ItemType type, long itemId) => GetItemSmallSprite((long)type, itemId);

    private static string SkillDescriptionId(long? skillId) =>
        skillId is { } id && SkillTable?[id] is { } skill ? skill.DescTextId : EmptySkillDescriptionId;

    private static Sprite? ItemSprite(long type, long itemId, string size)
    {
        var hasOneIcon = (ItemType)type is ItemType.Card or ItemType.Costume or ItemType.Title;
        var name = $"common@{GetItemKey(type, hasOneIcon ? 0 : itemId).ToLowerInvariant()}_{size}";
        var sprite = ItemCatalog?[name];
        if (sprite is null)
        {
            Log.Missing("item icon", name);
        }
        return sprite;
    }
}
