/*
 * Appends the commands that announce a skill as one closed group, without running them. The
 * openings that go through Open differ in label, anchor and cut-in, while the no-effect one
 * appends a pop-up and a record alone. The returned group is already closed, so later appends land
 * beside it.
 */
using Client.DataModel;
using Kavo.Media.Cues;

namespace Client.Scenes.Battle;

// The groups that stage the start of a skill. The anchor is the monster locator of the card's place.
public sealed partial class SkillCommands
{
    public GroupCommand BeginEvoke(Card card, Node t) => Open(card, t, "エヴォーク");

    public GroupCommand BeginInvoke(Card card, Node t) => Open(card, t, "インヴォーク", withCutIn: true);

    public GroupCommand BeginJudge(Card card, Node t) => Open(card, t, "ジャッジ");

    public GroupCommand BeginPassive(Card card) => Open(card, LocatorOf(card), "スキル発動");

    public GroupCommand BeginNoEffect(Card card, Node t) =>
        Group(() =>
        {
            AppendPopUp(t, CommandBase.NoEffectText);
            AppendRecord(card, CommandBase.NoEffectText);
        });

    /// <summary>Where the monster of a field card stands.</summary>
    public Node LocatorOf(Card card) => Model.FieldContext!.Locators[card.PlayerIndex].Monsters[(int)card.FieldPlace];

    private GroupCommand Open(Card card, Node anchor, string label, bool withCutIn = false) =>
        Group(() =>
        {
            // One asset name serves as both the sound cue and the effect, so the two stay matched.
            var effect = GameData.BattleEffectAssetNameOnSkillExecution();
            AppendStartSkill(card);
            AppendMonsterCamera(card);
            AppendPlaySE(CueSheets.Battle, effect);
            AppendEffect(effect, anchor);
            AppendPopUp(anchor, label);
            AppendRecord(card, label);
            AppendBasicWait();
            // The cut-in comes after the wait and before the evoke camera, because commands run in
            // append order.
            if (withCutIn)
            {
                AppendInvokeMonster(card);
            }
            AppendEvokeCamera();
        });
}
