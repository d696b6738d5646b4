/*
 * Turns one skill action into commands, reading its numbers from ExecutionValue and
 * ExecutionParam. An execution picks its cards, appends to the open group of the command tree, and
 * returns true to let the skill go on or false to stop it. Amounts and random choices are settled
 * while appending, before the commands run. Some executions also change a side directly, such as
 * taking a card from the library. The side's ReferenceValue links actions: one may set it, and
 * later ones read it as an amount, a percentage base or a count.
 */
using Client.DataModel;
using static Client.Scenes.Battle.SkillCommands.DamageModifierCommand;

namespace Client.Scenes.Battle;

// The executions that act on cards, sides and the field. Each answers whether its skill may go on.
public sealed partial class SkillManager
{
    /// <summary>
    /// The ExecutionValue that picks the opponent's R card in Execution_PowerExchange; other values
    /// pick L.
    /// </summary>
    private const int ExchangeWithR = 2;

    /// <summary>
    /// An action without an execution ends the skill, since false means stop.
    /// </summary>
    private static bool Execution_None(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        false;

    private static bool Execution_BuffAdditive(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ForEachOnField(commands, targets, target => commands.AppendBuffAdditive(self, target, action.ExecutionValue));

    private static bool Execution_BuffMultiple(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ForEachOnField(commands, targets, target => commands.AppendBuffMultiple(self, target, action.ExecutionValue));

    private static bool Execution_BuffRefAdditive(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // The reference is read once, while appending, so the targets share one amount and a later
        // change of the reference does not reach these commands.
        var amount = PowerMath.Times(self.Player.ReferenceValue, action.ExecutionValue);
        return ForEachOnField(commands, targets, target => commands.AppendBuffAdditive(self, target, amount));
    }

    /// <summary>
    /// The reference itself is the multiplier here; ExecutionValue is not used.
    /// </summary>
    private static bool Execution_BuffRefMultiple(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        ForEachOnField(commands, targets, target =>
            commands.AppendBuffMultiple(self, target, self.Player.ReferenceValue)
        );

    private static bool Execution_BuffIncInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Element 0 stands for all elements; another number limits both the lasting bonus and the
        // loop below to that element.
        var element = action.ExecutionParam;
        commands.Push();
        commands.AppendBuffIncInGame(self, element, action.ExecutionValue);
        // SkillContext keeps BuffInc for cards that are off the field, so the cards already
        // standing there need a buff command of their own. With element 2, just the standing cards
        // of element 2 get one.
        foreach (var card in CardsOnField(self.Player).Where(card => element == 0 || (int)card.Element == element))
        {
            commands.AppendBuffAdditive(self, card, action.ExecutionValue);
        }
        commands.Pull();
        return true;
    }

    private static bool Execution_BuffInvalidate(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ForEachOnField(commands, targets, target => commands.AppendBuffInvalidate(self, target));

    private static bool Execution_BuffByFieldAdditive(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Aims at a field place, not at cards, so the targets are ignored. ExecutionParam is cast
        // to the place unchecked and must be a valid BattleFieldPlace number.
        commands.AppendBuffByField(
            self.Player,
            (BattleFieldPlace)action.ExecutionParam,
            ValueOrReference(self, action)
        );
        return true;
    }

    private static bool Execution_BuffByFieldMultiple(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Same as the additive form, except that the amount is a percentage of the reference.
        commands.AppendBuffByField(
            self.Player,
            (BattleFieldPlace)action.ExecutionParam,
            ShareOfReference(self, action)
        );
        return true;
    }

    private static bool Execution_Damage(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        DealDamage(commands, self, targets, action.ExecutionParam, action.ExecutionValue);

    private static bool Execution_DamageRefValue(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => DealDamage(commands, self, targets, action.ExecutionParam, ShareOfReference(self, action));

    /// <summary>
    /// Deals the damage to the whole target list as many times as the reference says. With targets
    /// A and B and a reference of 2, the commands go A, B, A, B, each with the full amount.
    /// </summary>
    private static bool Execution_DamageRefCount(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Enumerable.Repeat throws on a negative count, so a negative reference is raised to 0. No
        // damage is then appended, but the skill still goes on.
        var passes = Enumerable.Repeat(targets, Math.Max(self.Player.ReferenceValue, 0));
        return DealDamage(
            commands,
            self,
            passes.SelectMany(pass => pass),
            action.ExecutionParam,
            action.ExecutionValue
        );
    }

    /// <summary>
    /// Team and Oppo are flags, combined here so that one command covers both directions.
    /// </summary>
    private static bool Execution_DamageIncToBothInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageIncInGame, self, action, Team | Oppo);

    private static bool Execution_DamageIncToBothInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageIncInTurn, self, action, Team | Oppo);

    private static bool Execution_DamageIncToOppoInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageIncInGame, self, action, Oppo);

    private static bool Execution_DamageIncToOppoInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageIncInTurn, self, action, Oppo);

    private static bool Execution_DamageDecFromTeamInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageDecInGame, self, action, Team);

    private static bool Execution_DamageDecFromTeamInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageDecInTurn, self, action, Team);

    private static bool Execution_DamageDecFromOppoInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageDecInGame, self, action, Oppo);

    private static bool Execution_DamageDecFromOppoInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ModifyDamage(commands.AppendDamageDecInTurn, self, action, Oppo);

    private static bool Execution_Recover(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        ForEachOnField(commands, targets, target => commands.AppendRecover(self, target));

    /// <summary>
    /// Destroy supplies the filter and the result. With ExecutionValue 1 and no target on L or R,
    /// the skill stops; with 0 it goes on.
    /// </summary>
    private static bool Execution_DestroyWithElement(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Destroy(commands, self, targets, action, commands.AppendDestroyWithElement);

    private static bool Execution_DestroyIfSpecifiedState(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => Destroy(commands, self, targets, action, commands.AppendDestroyIfSpecifiedState);

    private static bool Execution_Draw(SkillCommands commands, Card self, List<Card> targets, SkillAction action)
    {
        // A value of 0 draws as many cards as the reference says.
        commands.AppendDrawSkill(self, ValueOrReference(self, action), useSkill: true);
        return true;
    }

    /// <summary>
    /// Returns the answer of AppendGroup itself, so the skill stops when no target is on the field.
    /// The executions built on ForEachOnField go on in that case.
    /// </summary>
    private static bool Execution_Bounce(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        AppendGroup(commands, OnField(targets), target => commands.AppendBounce(self, target));

    private static bool Execution_DropToLibrary(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => AppendGroup(commands, OnField(targets), target => commands.AppendDropToLibrary(self, target));

    private static bool Execution_DropCount(SkillCommands commands, Card self, List<Card> targets, SkillAction action)
    {
        commands.AppendDropCount(self.Player, action.ExecutionValue);
        return true;
    }

    private static bool Execution_SetInvokeCardToLibrary(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Called directly and not through a command, so it takes effect while the skill is being
        // decided, ahead of the commands appended so far.
        self.Player.SetInvokeCardToLibraryTop();
        return true;
    }

    /// <summary>Evokes the next library card to one free place, or with a value of 0 to each.</summary>
    private static bool Execution_EvokeFromLibrary(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        var side = self.Player;
        commands.Push();
        // Both helpers take cards from the library and place them at once; what waits in the group
        // is the staging and any buff.
        var last = action.ExecutionValue == 0 ? FillFromLibrary(commands, side) : EvokeOneFromLibrary(commands, side);
        commands.Pull();
        if (last is not null)
        {
            // Later actions of the skill can use this power as their reference, for example
            // Execution_DamageRefValue. It is read before the appended commands run. If nothing
            // was evoked, the old reference stays.
            side.SetReferenceValue(last.TotalPower);
        }
        return last is not null;
    }

    private static bool Execution_CopyToHands(SkillCommands commands, Card self, List<Card> targets, SkillAction action)
    {
        // The copy must be appended before the draw, because the commands run in this order.
        commands.AppendCopyToHands(self);
        commands.AppendDraw(self.Player, 1, useSkill: true);
        return true;
    }

    /// <summary>Discards so many cards at random, or with a value of 0 the whole hand.</summary>
    private static bool Execution_VanishFromHand(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        var (side, count) = (self.Player, action.ExecutionValue);
        // A count below 1 takes the whole hand in its own order. A count larger than the hand
        // takes what there is, since Take stops at the end.
        var cards = count < 1 ? side.HandCards : InRandomOrder(side.HandCards, side).Take(count);
        // Copying to a new list fixes the choice now, so neither the random order nor the hand is
        // read again when the command runs.
        commands.AppendVanishFromHand(side, [.. cards]);
        return true;
    }

    private static bool Execution_MaxAf(SkillCommands commands, Card self, List<Card> targets, SkillAction action)
    {
        commands.AppendMaxAf(self.Player, action.ExecutionValue);
        return true;
    }

    private static bool Execution_AddState(SkillCommands commands, Card self, List<Card> targets, SkillAction action) =>
        ForEachOnField(commands, targets, target => commands.AppendAddState(self, target, action.ExecutionValue));

    private static bool Execution_RemoveState(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ForEachOnField(commands, targets, target => commands.AppendRemoveState(self, target, action.ExecutionValue));

    private static bool Execution_InvalidateDamageToUnit(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        ForEachOnField(commands, targets, target =>
            commands.AppendInvalidateDamageToUnit(self, target, action.ExecutionParam)
        );

    private static bool Execution_InvalidateDamageInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ProtectSide(self, action, commands.AppendInvalidateDamageToPlayerInGame);

    private static bool Execution_InvalidateDamageInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) => ProtectSide(self, action, commands.AppendInvalidateDamageToPlayerInTurn);

    private static bool Execution_InvalidateDamageInNextTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // Sets the switch directly, without a command, so it is on as soon as the action is
        // decided.
        self.Player.InvalidateDamageInNextTurn = true;
        return true;
    }

    private static bool Execution_InvalidateEffectInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        ProtectUnitsOrSide(
            self,
            targets,
            action,
            commands.AppendInvalidateEffectToUnit,
            commands.AppendInvalidateEffectToPlayerInGame
        );

    /// <summary>
    /// Differs from the InGame form just in the command for the side. With a value other than 0
    /// both append the same command for each target.
    /// </summary>
    private static bool Execution_InvalidateEffectInTurn(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        ProtectUnitsOrSide(
            self,
            targets,
            action,
            commands.AppendInvalidateEffectToUnit,
            commands.AppendInvalidateEffectToPlayerInTurn
        );

    private static bool Execution_InvalidateVanishInGame(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    ) =>
        ProtectUnitsOrSide(
            self,
            targets,
            action,
            commands.AppendInvalidateVanishToUnit,
            commands.AppendInvalidateVanishToPlayerInGame
        );

    private static bool Execution_ReserveJudgeSkill(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // The commands go straight into the open group, without one of their own. With no target
        // on the field nothing is appended and the skill still goes on.
        foreach (var target in OnField(targets))
        {
            commands.AppendReserveJudge(target);
        }
        return true;
    }

    private static bool Execution_PowerExchange(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action
    )
    {
        // A value of 2 picks R and anything else picks L. The card is null when the opponent's
        // place is empty.
        var rival = action.ExecutionValue == ExchangeWithR ? self.OppoData.RCard : self.OppoData.LCard;
        // The exchange pairs the first target with the rival; further targets are ignored.
        if (rival is not null && targets is [var first, ..])
        {
            commands.AppendPowerExchange(self, first, rival);
        }
        // The rival alone decides whether the skill goes on. An empty target list with a rival
        // present appends nothing but still returns true.
        return rival is not null;
    }

    /// <summary>
    /// Zero means "use the reference", so an action cannot ask for a literal 0. With a reference of
    /// 2, a value of 3 gives 3 and a value of 0 gives 2.
    /// </summary>
    private static int ValueOrReference(Card self, SkillAction action) =>
        action.ExecutionValue == 0 ? self.Player.ReferenceValue : action.ExecutionValue;

    /// <summary>
    /// ExecutionValue is a percentage here, so 0 is not replaced by the whole reference as in
    /// ValueOrReference.
    /// </summary>
    private static int ShareOfReference(Card self, SkillAction action) =>
        PowerMath.Percent(self.Player.ReferenceValue, action.ExecutionValue);

    /// <summary>
    /// The filter is lazy and runs when AppendGroup lists the cards, so it sees the field as it is
    /// while appending, not when the commands run.
    /// </summary>
    private static IEnumerable<Card> OnField(IEnumerable<Card> targets) => targets.Where(card => card.ContainsField());

    /// <summary>Appends one group with a command for each card, and tells whether there was any.</summary>
    private static bool AppendGroup(SkillCommands commands, IEnumerable<Card> cards, Action<Card> append) =>
        !commands.Group(() => cards.ToList().ForEach(append)).Removed;

    /// <summary>Appends a group for the targets on the field, and lets the skill go on even if there are none.</summary>
    private static bool ForEachOnField(SkillCommands commands, IEnumerable<Card> targets, Action<Card> append)
    {
        // The answer is dropped because an empty list must not stop the skill. Pull marks the
        // empty group as removed, so nothing is left to run for it.
        AppendGroup(commands, OnField(targets), append);
        return true;
    }

    /// <summary>
    /// Appends one damage command for each listed target on the field; a card listed twice is hit
    /// twice.
    /// </summary>
    private static bool DealDamage(
        SkillCommands commands,
        Card self,
        IEnumerable<Card> targets,
        int element,
        int baseAmount
    )
    {
        return ForEachOnField(commands, targets, target =>
            commands.AppendDamage(self, target, element, AmountFor(target))
        );

        // Worked out for each target, because the modifier depends on the target's side as well as
        // on the attacker's.
        int AmountFor(Card target)
        {
            // Added as long, so that a large base and modifier cannot overflow before the limits
            // are applied.
            var amount = (long)baseAmount + PlayerData.GetDamageVar(self.Player, target.Player, element);
            // A base of 300 with a modifier of -500 gives 0, not a negative damage; the upper
            // limit is MaxPower.
            return (int)Math.Clamp(amount, 0, Defines.MaxPower);
        }
    }

    /// <summary>Only cards on L and R can be banished. A value other than 0 stops the skill when there is none.</summary>
    private static bool Destroy(
        SkillCommands commands,
        Card self,
        List<Card> targets,
        SkillAction action,
        Action<Card, Card, int> append
    ) =>
        AppendGroup(commands, targets.Where(card => card.IsEvokePlaced), target =>
            append(self, target, action.ExecutionParam)
        )
        || action.ExecutionValue == 0;

    /// <summary>Raises or lowers the damage of the action's element for the given sides; the skill goes on.</summary>
    private static bool ModifyDamage(Action<Card, int, int, int> append, Card self, SkillAction action, int sides)
    {
        // The sides are the Team and Oppo flags, which tell the command whose records to change.
        append(self, action.ExecutionParam, action.ExecutionValue, sides);
        return true;
    }

    /// <summary>
    /// Protects through the side and one number from ExecutionParam, so the action's targets play
    /// no part.
    /// </summary>
    private static bool ProtectSide(Card self, SkillAction action, Action<PlayerData, int> protectSide)
    {
        protectSide(self.Player, action.ExecutionParam);
        return true;
    }

    /// <summary>Protects the targets, or with a value of 0 the whole side.</summary>
    private static bool ProtectUnitsOrSide(
        Card self,
        List<Card> targets,
        SkillAction action,
        Action<Card, Card, int> protectUnit,
        Action<PlayerData, int> protectSide
    )
    {
        if (action.ExecutionValue == 0)
        {
            return ProtectSide(self, action, protectSide);
        }
        // Each target gets its own command in the open group, without the field filter that
        // ForEachOnField applies.
        targets.ForEach(target => protectUnit(self, target, action.ExecutionParam));
        return true;
    }

    /// <summary>
    /// Returns a finished list, L before R, so that filling a place during the loop in
    /// FillFromLibrary does not disturb the enumeration.
    /// </summary>
    private static List<BattleFieldPlace> FreeEvokePlaces(PlayerData side) =>
        [.. new[] { BattleFieldPlace.L, BattleFieldPlace.R }.Where(place => side.GetFieldCardAt(place) is null)];

    /// <returns>The last card that was evoked, or null.</returns>
    private static Card? FillFromLibrary(SkillCommands commands, PlayerData side)
    {
        Card? last = null;
        foreach (var place in FreeEvokePlaces(side))
        {
            // Keeps the earlier card when the library runs out. If L receives a card and R finds
            // none, the card on L is still the result.
            last = EvokeNextCard(commands, side, place) ?? last;
        }
        return last;
    }

    private static Card? EvokeOneFromLibrary(SkillCommands commands, PlayerData side)
    {
        var free = FreeEvokePlaces(side);
        // Checked before the library is touched, so a full field costs no card.
        if (free.Count == 0)
        {
            return null;
        }

        // A random number is drawn just when both places are free.
        var place = free.Count == 1 ? free[0] : free[side.Random(0, free.Count)];
        var card = EvokeNextCard(commands, side, place);
        if (card is not null)
        {
            // Moves the card to its place on the field right away, without waiting for the evoke
            // command. The side must have a CardLocator.
            var locator = side.CardLocator!;
            var position = new Vector3(locator.Places[(int)place].AnchoredPosition, 0);
            card.SetParentTransform(locator.Field);
            card.SetCurrentPosition(position);
            card.SetRequestPosition(position, 0);
        }
        return card;
    }

    private static Card? EvokeNextCard(SkillCommands commands, PlayerData side, BattleFieldPlace place)
    {
        // With no card to take, the place stays free and nothing is appended.
        if (side.TakeLibraryCard() is not { } card)
        {
            return null;
        }

        // Placing comes first: LocatorOf finds the monster locator from the card's FieldPlace.
        side.SetFieldCardAt(card, place);
        commands.AppendEvokeMonster(card, commands.LocatorOf(card), useSkill: true);
        // Power waiting at the place goes to the first card evoked there. With 500 waiting, this
        // card gets a buff of 500 and the next one gets nothing from it.
        if (side.GetFieldBuffAt(place) is not 0 and var waitingBuff)
        {
            commands.AppendBuffAdditive(null, card, waitingBuff);
            // Cleared now and not when the buff runs, so another card placed before then does not
            // receive the same power.
            side.SetFieldBuffAt(place, 0);
        }
        return card;
    }
}
