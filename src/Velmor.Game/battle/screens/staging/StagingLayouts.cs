/*
 * Ties layout names to the factory methods that build them, so that staging scenes and templates
 * can be made in code by name. Register hands the factories over uncalled and builds nothing
 * itself; a name here must match exactly the string that a caller asks for.
 */
namespace Client.Scenes.Battle;

/// <summary>The scenes and templates of the battle's staging.</summary>
public static class StagingLayouts
{
    public static void Register()
    {
        Layouts.Register("Battle_Field", LayerField.Create);
        Layouts.Register("Battle_Header", LayerHeader.Create);
        Layouts.Register("Battle_Start", LayerStart.Create);
        Layouts.Register("Battle_Invoke", LayerInvoke.Create);
        Layouts.Register("Battle_Result", LayerResult.Create);
        Layouts.Register("Battle_Menu", LayerMenu.Create);
        Layouts.Register("CardGlow", CardGlow.Create);
        Layouts.Register("MonsterInfo", UIMonsterInfo.Create);
        Layouts.Register("FieldPopUp", UIFieldPopUp.Create);
        Layouts.Register("BuffPower", UIBuffPower.Create);
        Layouts.Register("SkillInfo", UISkillInfo.Create);
        Layouts.Register("BattleEffect", BattleEffects.Create);
    }
}
