namespace Client.DataModel;

/// <summary>What a card's skill does, in words. A card without that skill says so rather than showing nothing.</summary>
public static class SkillDescription
{
    public const string NoneTextId = "CARD_SKILL_NONE";

    public static string Of(SkillRecord? skill)
    {
        var text = string.IsNullOrEmpty(skill?.DescTextId) ? "" : GameData.GetLocalizedText(skill.DescTextId);
        return text.Length > 0 ? text : GameData.GetLocalizedText(NoneTextId);
    }

    public static string Of(long skillId) => Of(GameData.SkillTable?[skillId]);
}
