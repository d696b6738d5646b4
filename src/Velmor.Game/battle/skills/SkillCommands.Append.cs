/*
 * Turns each skill operation into a command object and passes it to Append, so that calling code
 * need not build commands itself. The model is read at the moment of the call and goes into the
 * commands that take one. Where a command class serves two durations, the InGame and InTurn
 * methods differ only in passing GamePeriod or TurnPeriod. Several overloads merely find the node
 * or the player that belongs to a card and then call the basic form.
 */
using Client.DataModel;
using static Client.Scenes.Battle.SkillContext;

namespace Client.Scenes.Battle;

// One operation for each command that a tree can be given.
public sealed partial class SkillCommands
{
    /// <summary>
    /// The source may be null here, for a buff that no card gives, whereas the other buffs with a
    /// source require one.
    /// </summary>
    public void AppendBuffAdditive(Card? source, Card target, int buffPower) =>
        Append(new BuffAdditiveCommand(Model, source, target, buffPower));

    public void AppendBuffMultiple(Card source, Card target, int rate) =>
        Append(new BuffMultipleCommand(Model, source, target, rate));

    public void AppendBuffInvalidate(Card source, Card target) =>
        Append(new BuffInvalidateCommand(Model, source, target));

    /// <summary>
    /// The period is fixed to GamePeriod. Element and value are both plain integers, so swapping
    /// them still compiles.
    /// </summary>
    public void AppendBuffIncInGame(Card card, int element, int value) =>
        Append(new BuffIncCommand(Model, card, GamePeriod, element, value));

    public void AppendBuffByField(PlayerData pData, BattleFieldPlace place, int buffPower) =>
        Append(new BuffByFieldCommand(Model, pData, place, buffPower));

    public void AppendPowerExchange(Card source, Card card1, Card card2) =>
        Append(new PowerExchangeCommand(Model, source, card1, card2));

    public void AppendMaxAf(PlayerData playerData, int value) => Append(new MaxAfCommand(Model, playerData, value));

    public void AppendDamage(Card source, Card target, int element, int value) =>
        Append(new DamageCommand(Model, source, target, element, value));

    /// <summary>
    /// The card itself goes to the command, unlike the decreases below, which pass on only its
    /// player. The last three integers are element, value and to, in that order, and the compiler
    /// cannot tell them apart.
    /// </summary>
    public void AppendDamageIncInGame(Card self, int element, int value, int to) =>
        Append(new DamageIncCommand(Model, self, GamePeriod, element, value, to));

    public void AppendDamageIncInTurn(Card self, int element, int value, int to) =>
        Append(new DamageIncCommand(Model, self, TurnPeriod, element, value, to));

    /// <summary>
    /// Only the card's player reaches the command, looked up now and not when the command runs, so
    /// the command is not told which card asked for the decrease.
    /// </summary>
    public void AppendDamageDecInGame(Card self, int element, int value, int from) =>
        Append(new DamageDecCommand(Model, self.Player, GamePeriod, element, value, from));

    public void AppendDamageDecInTurn(Card self, int element, int value, int from) =>
        Append(new DamageDecCommand(Model, self.Player, TurnPeriod, element, value, from));

    public void AppendRecover(Card source, Card target) => Append(new RecoverCommand(Model, source, target));

    public void AppendDestroyWithElement(Card source, Card target, int element) =>
        Append(new DestroyWithElementCommand(Model, source, target, element));

    public void AppendDestroyIfSpecifiedState(Card source, Card target, int state) =>
        Append(new DestroyIfSpecifiedStateCommand(Model, source, target, state));

    public void AppendDraw(PlayerData playerData, int count, bool useSkill) =>
        Append(new DrawCommand(Model, playerData, count, useSkill));

    /// <summary>
    /// Names no player, so the command is built through its other constructor and has only the
    /// model to find out who draws.
    /// </summary>
    public void AppendDraw(int count, bool useSkill) => Append(new DrawCommand(Model, count, useSkill));

    public void AppendDrawSkill(Card card, int count, bool useSkill) =>
        Append(new DrawSkillCommand(Model, card, count, useSkill));

    public void AppendBounce(Card source, Card target) => Append(new BounceCommand(Model, source, target));

    public void AppendDropToLibrary(Card source, Card target) =>
        Append(new DropToLibraryCommand(Model, source, target));

    /// <summary>
    /// Passes on the caller's own array without copying it here, so build a fresh array for each
    /// call rather than reusing one.
    /// </summary>
    public void AppendVanishFromHand(PlayerData pData, Card[] targets) =>
        Append(new VanishFromHandCommand(Model, pData, targets));

    public void AppendDropCount(PlayerData playerData, int count) =>
        Append(new DropCountCommand(Model, playerData, count));

    public void AppendCopyToHands(Card card) => Append(new CopyToHandsCommand(Model, card));

    public void AppendAddState(Card source, Card target, int state) =>
        Append(new AddStateCommand(Model, source, target, state));

    /// <summary>
    /// The state decides the class: UnitState.None gives a ClearStateCommand, which is told no
    /// state, and any other value gives a RemoveStateCommand for that state. A caller that computes
    /// the state must allow for None switching the command.
    /// </summary>
    public void AppendRemoveState(Card source, Card target, int state) =>
        Append(
            state == (int)UnitState.None
                ? new ClearStateCommand(Model, source, target)
                : new RemoveStateCommand(Model, source, target, state)
        );

    public void AppendInvalidateEffectToUnit(Card source, Card target, int element) =>
        Append(new InvalidateEffectToUnitCommand(Model, source, target, element));

    /// <summary>
    /// For players the period comes before the player in the constructor, while the damage commands
    /// above take it after the card or player.
    /// </summary>
    public void AppendInvalidateEffectToPlayerInGame(PlayerData pData, int element) =>
        Append(new InvalidateEffectToPlayerCommand(Model, GamePeriod, pData, element));

    public void AppendInvalidateEffectToPlayerInTurn(PlayerData pData, int element) =>
        Append(new InvalidateEffectToPlayerCommand(Model, TurnPeriod, pData, element));

    public void AppendInvalidateDamageToUnit(Card source, Card target, int element) =>
        Append(new InvalidateDamageToUnitCommand(Model, source, target, element));

    public void AppendInvalidateDamageToPlayerInGame(PlayerData pData, int element) =>
        Append(new InvalidateDamageToPlayerCommand(Model, GamePeriod, pData, element));

    public void AppendInvalidateDamageToPlayerInTurn(PlayerData pData, int element) =>
        Append(new InvalidateDamageToPlayerCommand(Model, TurnPeriod, pData, element));

    public void AppendInvalidateVanishToUnit(Card source, Card target, int element) =>
        Append(new InvalidateVanishToUnitCommand(Model, source, target, element));

    public void AppendInvalidateVanishToPlayerInGame(PlayerData pData, int element) =>
        Append(new InvalidateVanishToPlayerCommand(Model, GamePeriod, pData, element));

    public void AppendInvalidateVanishToPlayerInTurn(PlayerData pData, int element) =>
        Append(new InvalidateVanishToPlayerCommand(Model, TurnPeriod, pData, element));

    public void AppendReserveJudge(Card card) => Append(new ReserveJudgeCommand(Model, card));

    /// <summary>
    /// One of the few commands built without the model, along with the skill start and the wait. A
    /// null target is allowed.
    /// </summary>
    public void AppendGroup(Card? target) => Append(new GroupCommand(target));

    public void AppendStartSkill(PlayerData pData) => Append(new StartSkillCommand(pData));

    public void AppendStartSkill(Card card) => AppendStartSkill(card.Player);

    public void AppendWaitForSeconds(float timer) => Append(new WaitForSecondsCommand(timer));

    /// <summary>
    /// Takes its length from the constant shared through CommandBase, so changing that constant
    /// changes these waits too.
    /// </summary>
    public void AppendBasicWait() => AppendWaitForSeconds(CommandBase.BasicWaitSeconds);

    public void AppendMonsterCamera(Card card) => Append(new MonsterCameraCommand(Model, card));

    public void AppendEvokeCamera() => Append(new EvokeCameraCommand(Model));

    public void AppendPlaySE(string cueSheetName, string cueName) =>
        Append(new PlaySECommand(Model, cueSheetName, cueName));

    public void AppendEffect(string name, Node locator) => Append(new EffectCommand(Model, name, locator));

    /// <summary>
    /// Uses the node of the card itself, while a pop-up for a card uses the node of its substance.
    /// </summary>
    public void AppendEffect(string name, Card card) => AppendEffect(name, card.Node);

    /// <summary>
    /// The locator may be null, which the two overloads below rely on. The command takes the
    /// message before the locator, the reverse of this method.
    /// </summary>
    public void AppendPopUp(Node? locator, string message) => Append(new PopUpCommand(Model, message, locator));

    public void AppendPopUp(PlayerData pData, string message) => AppendPopUp(pData.EvokerSkin?.Node, message);

    /// <summary>
    /// A card without a substance gives a null locator, and the pop-up is still appended. The
    /// substance is looked up at the call, so one that appears later is not picked up.
    /// </summary>
    public void AppendPopUp(Card card, string message) => AppendPopUp(card.Substance?.Node, message);

    public void AppendRecord(PlayerData pData, string description) =>
        Append(new RecordCommand(Model, pData, description));

    /// <summary>
    /// Hands over the card rather than its player, so the command's own constructor decides what to
    /// take from it.
    /// </summary>
    public void AppendRecord(Card card, string description) => Append(new RecordCommand(Model, card, description));

    public void AppendEvokeMonster(Card card, Node locator, bool useSkill) =>
        Append(new EvokeMonsterCommand(Model, card, locator, useSkill));

    public void AppendMonsterMotion(Card card, string name) => Append(new MonsterMotionCommand(Model, card, name));

    /// <summary>
    /// Needs no locator or skill flag, unlike AppendEvokeMonster; the command works from the model
    /// and the card.
    /// </summary>
    public void AppendInvokeMonster(Card card) => Append(new InvokeMonsterCommand(Model, card));
}
