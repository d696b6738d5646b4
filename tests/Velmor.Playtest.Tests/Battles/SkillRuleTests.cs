/*
 * Runs tables of short skill scripts on SkillBench and compares what the battle then holds with
 * what each row says. A table test gets its player from Journey.Play, builds one bench on it and
 * takes the rows in turn, so the battle is shared and each row must begin with Reset. Conditions
 * are asked through SkillManager.CanExecute, targets through SkillManager.Target, and executions
 * through the difference between the board's facts before and after. The check that the tables
 * name each rule and the reading of action strings need no battle.
 */
using Client.Scenes.Battle;

namespace Velmor.Playtest.Tests.Battles;

/// <summary>Every condition, target and execution, on the board of <see cref="SkillBench"/>.</summary>
public sealed class SkillRuleTests
{
    /// <summary>
    /// The condition is left out, so SkillBench.Complete puts None,0,0 before it. R leaves the
    /// field for the drops, which gives "R=- Drops=1".
    /// </summary>
    private const string BanishR = "TeamR,0/DestroyWithElement,0,0";
    private const string BanishOppoL = "OppoL,0/DestroyWithElement,0,0";
    /// <summary>
    /// State 2 is Hidden. It takes up one hit and is then gone: with R hidden, two hits of 100
    /// leave it at 1900, not 1800.
    /// </summary>
    private const string HideLR = "TeamRL,0/AddState,0,2";
    /// <summary>
    /// A marker for how often an action ran, as each run adds 1 to C's 3000. With 3 cards in hand,
    /// "Cheer; HandCount,0,9/Cheer; Cheer" ends at 3002, because the failed condition skips its own
    /// action, while the flag x on that condition ends the skill there and leaves 3001.
    /// </summary>
    private const string Cheer = "TeamC,0/BuffAdditive,0,1";

    /// <summary>After the script, the first condition holds for L and the second does not.</summary>
    private static readonly (string Script, string Holds, string Fails)[] Conditions =
    [
        ("", "None,0,0", "30,0,0"),
        ("", "HandCount,-2,4", "HandCount,-2,3"),
        ("", "HandCount,-1,3", "HandCount,-1,2"),
        ("", "HandCount,0,3", "HandCount,0,2"),
        ("", "HandCount,1,3", "HandCount,1,4"),
        ("", "HandCount,2,2", "HandCount,2,3"),
        ("", "HandCount,5,99", "Damaged,1,0"),
        ("DropCount,0,4", "DropCount,0,4", "DropCount,0,0"),
        (BanishR, "PlacementAreaCount,0,1", "PlacementAreaCount,0,2"),
        ("MaxAf,0,2", "MaxAf,0,12", "MaxAf,0,10"),
        ("MaxAf,0,1", "MaxAfCompToOppo,2,99", "MaxAfCompToOppo,0,11"),
        (BanishR, "TeamCount,0,2", "TeamCount,0,3"),
        (BanishR, "TeamCountOnLR,0,1", "TeamCountOnLR,0,2"),
        ("", "TeamElementCount1,0,2", "TeamElementCount1,0,5"),
        ("", "TeamElementCount2,0,5", "TeamElementCount2,1,2"),
        ("", "TeamElementCount3,-2,5", "TeamElementCount3,1,5"),
        ("", "TeamElementCountOnLR1,0,5", "TeamElementCountOnLR1,1,6"),
        ("", "TeamElementCountOnLR2,-2,5", "TeamElementCountOnLR2,0,5"),
        (BanishR, "TeamElementOfAll,0,5", "TeamElementOfAll,0,2"),
        (HideLR, "TeamStateCount1,2,2", "TeamStateCount1,1,1"),
        (HideLR, "TeamStateCount2,0,2", "TeamStateCount2,0,1"),
        ("TeamCRL,0/AddState,0,1", "TeamStateCount3,0,1", "TeamStateCount3,0,2"),
        ($"{BanishR}; {BanishOppoL}", "TeamVanishCountInTurn,0,1", "TeamVanishCountInTurn,0,2"),
        ($"{BanishR} | next turn", "TeamVanishCountInTurn,0,0", "TeamVanishCountInTurn,0,1"),
        ("", "DestroyedByPrevAction,0,1", "WillDrop,0,0"),
        ("next turn", "TurnCount,0,2", "TurnCount,0,1"),
        ("", "AttackOrder,0,1", "AttackOrder,0,2"),
        ("", "TeamLostLife,0,0", "TeamLostLife,0,1"),
        ("", "OppoLostLife,0,1", "OppoLostLife,0,0"),
        ($"{BanishR} | {BanishOppoL}", "BothVanishCountInTurn,0,2", "BothVanishCountInTurn,0,1"),
        (BanishR, "TeamVanishCountInSkill,0,1", "TeamVanishCountInSkill,0,0"),
        ($"{BanishR} | {Cheer}", "TeamVanishCountInSkill,0,0", "TeamVanishCountInSkill,0,1"),
        (BanishOppoL, "OppoVanishCountInSkill,0,1", "OppoVanishCountInSkill,0,0"),
    ];

    /// <summary>After the script, L's selection gives these cards, for so many draws of its own and the other side.</summary>
    private static readonly (string Script, string Target, string Cards, int Draws, int OppoDraws)[] Targets =
    [
        ("", "None,0", "", 0, 0),
        ("", "99,0", "", 0, 0),
        ("", "Self,0", "L", 0, 0),
        ("", "Self,2", "", 0, 0),
        ("", "Selected,0", "oR", 0, 0),
        ("OppoR,0/Bounce,0,0", "Selected,0", "", 0, 0),
        ("", "TeamRandom1,0", "R", 2, 0),
        ("", "TeamRandom2,0", "L R", 1, 0),
        ("", "TeamRandom2,5", "L C", 0, 0),
        ("", "TeamRandomLR,0", "L", 1, 0),
        ("", "TeamL,0", "L", 0, 0),
        ("", "TeamR,0", "R", 0, 0),
        ("", "TeamRL,0", "L R", 0, 0),
        ("", "TeamC,0", "C", 0, 0),
        ("", "TeamCL,0", "C L", 0, 0),
        ("", "TeamCR,0", "C R", 0, 0),
        ("", "TeamCRL,0", "L R C", 0, 0),
        ("", "TeamCRL,-1", "", 0, 0),
        (HideLR, "TeamCRL,102", "L R", 0, 0),
        ("", "OppoRandom1,0", "oR", 0, 2),
        ("", "OppoRandom2,0", "oL oR", 0, 1),
        ("", "OppoRandomLR,0", "oL", 0, 1),
        ("", "OppoL,0", "oL", 0, 0),
        ("", "OppoR,0", "oR", 0, 0),
        ("", "OppoRL,0", "oL oR", 0, 0),
        ("", "OppoC,0", "oC", 0, 0),
        ("", "OppoCL,0", "oC oL", 0, 0),
        ("", "OppoCR,0", "oC oR", 0, 0),
        ("", "OppoCRL,0", "oL oR oC", 0, 0),
        ("", "OppoCRL,6", "oR oC", 0, 0),
        ("", "OppoPowerLe1,2500", "oL", 0, 1),
        ("", "OppoPowerLe1,1499", "", 0, 0),
        ("", "OppoPowerGeLR,2500", "oR", 0, 0),
        ("", "OppoLowerPowerInLR,0", "oL", 0, 0),
        ("OppoL,0/BuffAdditive,0,1001", "OppoLowerPowerInLR,0", "oR", 0, 0),
        ("OppoL,0/BuffAdditive,0,1000", "OppoLowerPowerInLR,0", "oL", 0, 1),
        ("", "TeamMinimumPower,0", "L", 1, 0),
        ("Self,0/BuffAdditive,0,1000", "TeamMinimumPower,0", "R", 2, 0),
        ("", "OppoMaximumPower,0", "oC", 0, 1),
        ("", "OppoMaximumPower,1", "oR", 0, 1),
        ("", "OppoMaximumPower,2", "", 0, 0),
    ];

    /// <summary>A script, and everything that it changes.</summary>
    private static readonly (string Script, string Changes)[] Executions =
    [
        // The run of a skill.
        ($"None,0,0; 9,0,0; {Cheer}", ""),
        ($"{Cheer}; HandCount,0,9/{Cheer}; {Cheer}", "C=3002"),
        ($"{Cheer}; HandCount,0,9,x/{Cheer}; {Cheer}", "C=3001"),
        ($"RepeatCount,0,3; {Cheer}; Self,0/BuffAdditive,0,1", "L=1001 C=3003"),
        ($"RepeatCount,0,0; {Cheer}; Self,0/BuffAdditive,0,1", "L=1001"),
        // Power.
        ("TeamRL,0/BuffAdditive,0,300", "L=1300 R=2300"),
        ("Self,0/BuffAdditive,0,301; TeamRL,0/BuffMultiple,0,150", "L=1451"),
        ("Self,0/BuffAdditive,0,-301; Self,0/BuffMultiple,0,150", "L=549"),
        ("RefCount,0,7; Self,0/BuffRefAdditive,0,100", "L=1700 Ref=7"),
        ("Self,0/BuffAdditive,0,400; RefCount,0,250; Self,0/BuffRefMultiple,0,0", "L=2000 Ref=250"),
        ("BuffIncInGame,5,200", "L=1200 C=3200"),
        ("BuffIncInGame,0,100; BuffIncInGame,7,20", "L=1100 R=2100 C=3100 NextCard=820"),
        ("TeamRL,0/BuffAdditive,0,300; Self,0/BuffInvalidate,0,0", "R=2300"),
        ("BuffByFieldAdditive,2,300; RefCount,0,7; BuffByFieldAdditive,2,0", "Ref=7 WaitingAtC=307"),
        ("RefCount,0,-7; BuffByFieldMultiple,2,50", "Ref=-7 WaitingAtC=-3"),
        ("Self,0/BuffAdditive,0,5; Self,0/PowerExchange,0,2", "L=2505 oR=1000"),
        ("Self,0/PowerExchange,0,0 | TeamC,0/PowerExchange,0,0", "L=1500 C=1500 oL=3000"),
        ($"{BanishOppoL}; Self,0/PowerExchange,0,1; {Cheer}", "oL=- oDrops=1"),
        ($"PowerExchange,0,1; {Cheer}", "C=3001"),
        ("oL: Self,0/AddState,0,2 | Self,0/PowerExchange,0,1", ""),
        ("MaxAf,0,95", "Af=99"),
        ("MaxAf,0,-11", "Af=0"),
        // Products that 32 bits cannot hold.
        ("RefCount,0,9999999; Self,0/BuffRefAdditive,0,300", "L=9999999 Ref=9999999"),
        ("Self,0/BuffAdditive,0,9000000; Self,0/BuffMultiple,0,300", "L=9999999"),
        ("RefCount,0,9000000; OppoC,0/DamageRefValue,5,300", "oC=0 Ref=9000000"),
        ("RefCount,0,9000000; BuffByFieldMultiple,2,300", "Ref=9000000 WaitingAtC=9999999"),
        // Damage.
        ("OppoCRL,0/Damage,5,1500", "oL=- oR=1000 oC=2000 oDrops=1"),
        ("OppoC,0/Damage,5,9000", "oC=0"),
        ("RefCount,0,999; OppoL,0/DamageRefValue,5,50", "oL=1001 Ref=999"),
        ("RefCount,0,3; OppoRL,0/DamageRefCount,5,800", "oL=- oR=100 Ref=3 oDrops=1"),
        ("TeamRL,0/Damage,5,1000", "L=- Drops=1"),
        (
            "DamageIncToBothInGame,5,50 | next turn | TeamR,0/Damage,5,100; OppoL,0/Damage,5,100; OppoR,0/Damage,1,100",
            $"R=1850 oL=1350 oR=2400 {NextTurn}"
        ),
        ("DamageIncToBothInTurn,0,50; TeamR,0/Damage,5,100; OppoL,0/Damage,1,100", "R=1850 oL=1350"),
        (
            "DamageIncToBothInTurn,0,50; DamageIncToOppoInTurn,0,50 | next turn | OppoL,0/Damage,1,100",
            $"oL=1400 {NextTurn}"
        ),
        (
            "DamageIncToOppoInGame,5,50 | next turn | TeamR,0/Damage,5,100; OppoL,0/Damage,5,100",
            $"R=1900 oL=1350 {NextTurn}"
        ),
        ("DamageIncToOppoInTurn,5,50; TeamR,0/Damage,5,100; OppoL,0/Damage,5,100", "R=1900 oL=1350"),
        ($"DamageDecFromTeamInGame,5,30 | next turn | {HitFromBothSides}", $"R=1930 C=2900 {NextTurn}"),
        ($"DamageDecFromTeamInTurn,5,800 | {HitFromBothSides}", "C=2900"),
        ($"DamageDecFromOppoInGame,0,30 | next turn | {HitFromBothSides}", $"R=1900 C=2930 {NextTurn}"),
        ($"DamageDecFromOppoInTurn,5,30 | {HitFromBothSides}", "R=1900 C=2930"),
        (
            $"DamageDecFromOppoInTurn,5,30; DamageDecFromTeamInTurn,5,30 | next turn | {HitFromBothSides}",
            $"R=1900 C=2900 {NextTurn}"
        ),
        ("TeamCR,0/Damage,5,100; TeamR,0/Recover,0,0", "C=2900"),
        // Banishing.
        ("OppoCRL,0/DestroyWithElement,4,1", "oL=- oR=- oDrops=2"),
        ($"OppoC,0/DestroyWithElement,4,0; {Cheer}; OppoC,0/DestroyWithElement,4,1; {Cheer}", "C=3001"),
        ("OppoCL,0/AddState,0,1; OppoCRL,0/DestroyIfSpecifiedState,1,0", "oL=- oC=3500+dazzled oDrops=1"),
        // Moving cards.
        ("Draw,0,2; RefDrawCount,0,0", "Hand=5 Library=12 Ref=2"),
        ("RefCount,0,7; Draw,0,0", "Hand=8 Library=7 Drops=2 Ref=7"),
        ("OppoCL,0/Bounce,0,0", "oL=- oC=- oHand=4"),
        ("Draw,0,5; TeamR,0/Bounce,0,0", "R=- Hand=8 Library=9"),
        ($"Bounce,0,0; {Cheer}", ""),
        ("OppoCL,0/DropToLibrary,0,0", "oL=- oLibrary=16 oRandom=1"),
        ($"DropToLibrary,0,0; {Cheer}", ""),
        ("DropCount,0,3", "Drops=3"),
        ("SetInvokeCardToLibrary,0,0", ""),
        ($"EvokeFromLibrary,0,1; {Cheer} | EvokeFromLibrary,0,0; {Cheer}", ""),
        ($"{BanishR}; BuffByFieldAdditive,1,50; EvokeFromLibrary,0,1", "R=750 Library=13 Drops=1 Ref=700"),
        ("TeamRL,0/Bounce,0,0; EvokeFromLibrary,0,1", "L=- R=700 Hand=5 Library=13 Ref=700 Random=1"),
        ("TeamRL,0/Bounce,0,0; EvokeFromLibrary,0,0", "L=700 R=700 Hand=5 Library=12 Ref=700"),
        ("CopyToHands,0,0", "Hand=4"),
        ("VanishFromHand,0,2", "Hand=1 Drops=2 Random=3"),
        ("oL: VanishFromHand,0,0", "oHand=0 oDrops=2"),
        // States.
        ("OppoL,0/AddState,0,1; Self,0/AddState,0,2", "L=1000+hidden oL=1500+dazzled"),
        ($"{HideLR}; TeamRL,0/AddState,0,1; Self,0/RemoveState,0,2; TeamR,0/RemoveState,0,0", "L=1000+dazzled"),
        ($"{HideLR}; Self,0/Damage,5,1 | oL: RepeatCount,0,2; OppoR,0/Damage,5,100", "L=999+hidden R=1900"),
        ("TeamCL,0/ReserveJudgeSkill,0,0", "L=1000+judge C=3000+judge"),
        // Protections.
        ("TeamR,0/InvalidateDamageToUnit,5,0 | oL: OppoCR,0/Damage,5,100; OppoR,0/Damage,1,1", "R=1999 C=2900"),
        ($"InvalidateDamageInGame,5,0 | next turn | {HitFromBothSides}", NextTurn),
        ($"InvalidateDamageInTurn,5,0 | {HitFromBothSides}", ""),
        ($"InvalidateDamageInTurn,0,0 | {HitFromBothSides}", "R=1900 C=2900"),
        (
            $"InvalidateDamageInTurn,5,0; InvalidateEffectInTurn,5,0 | next turn | {HitFromBothSides}",
            $"R=1900 C=2900 {NextTurn}"
        ),
        ($"InvalidateDamageInNextTurn,0,0 | next turn | {HitFromBothSides}; OppoL,0/Damage,0,1", $"L=999 {NextTurn}"),
        ($"InvalidateEffectInGame,0,0 | next turn | {HitFromBothSides}; {BanishOppoL}", NextTurn),
        ($"InvalidateEffectInTurn,5,0 | {HitFromBothSides}; OppoL,0/DestroyWithElement,5,0", ""),
        ($"TeamR,0/InvalidateEffectInGame,5,1 | {HitFromBothSides}", "C=2900"),
        ($"TeamC,0/InvalidateEffectInTurn,5,1 | {HitFromBothSides}", "R=1900"),
        ("Self,0/InvalidateVanishInGame,0,1 | oL: OppoRL,0/DestroyWithElement,4,0", "R=- Drops=1"),
        ("InvalidateVanishInGame,4,0 | oL: OppoRL,0/DestroyWithElement,4,0; OppoL,0/Damage,4,1000", "L=- Drops=1"),
        // Measuring.
        ("RefHandCount,0,0", "Ref=5"),
        ("RefHandCount,0,1", "Ref=3"),
        ("RefHandCount,0,2", "Ref=2"),
        ("DropCount,0,3; RefDropCount,0,0", "Drops=3 Ref=3"),
        ($"{BanishOppoL}; RefDropCount,0,1", "oL=- Ref=1 oDrops=1"),
        ($"RefMaxAf,0,0; {Cheer}; RefMaxAf,1,0; {Cheer}", "C=3011 Ref=10"),
        ("OppoR,0/Damage,5,100; RefSelectedUnitPower,0,0", "oR=2400 Ref=2400"),
        ("OppoR,0/Damage,5,100; RefSelectedUnitPower,0,1", "oR=2400 Ref=2500"),
        ($"R: RefSelectedUnitPower,0,0; {Cheer}", ""),
        ("R: RefPowerOfMine,0,0", "Ref=2000"),
        ("RefTeamPowerOfL,0,0", "Ref=1000"),
        ("RefTeamPowerOfR,0,0", "Ref=2000"),
        ("oL: RefTeamPowerOfLPlusR,0,0", "oRef=4000"),
        ("RefTeamPowerOfC,0,0", "Ref=3000"),
        ("RefTeamElementCount,5,0", "Ref=2"),
        ("RefTeamElementCountOnLR,5,0", "Ref=1"),
        ($"{HideLR}; RefTeamStateCount,1,2; {Cheer}", "L=1000+hidden R=2000+hidden C=3002 Ref=2"),
        (
            "OppoL,0/Damage,5,100 | next turn | OppoL,0/Damage,1,20; RefOppoDamageInGame,0,0",
            "oL=1480 Library=11 Drops=3 Ref=120 oLibrary=12 oDrops=3"
        ),
        (
            "OppoL,0/Damage,5,100 | next turn | OppoL,0/Damage,5,20; Self,0/Damage,5,1; RefOppoDamageInTurn,5,0",
            "L=999 oL=1480 Library=11 Drops=3 Ref=20 oLibrary=12 oDrops=3"
        ),
        ($"RefCount,1,3; {Cheer}", "C=3003 Ref=3"),
        ("RefLibraryCount,0,0", "Ref=14"),
        ("RefOppoPowerOfC,0,0", "Ref=3500"),
        ($"{BanishOppoL}; RefOppoPowerOfLPlusR,0,0", "oL=- Ref=2500 oDrops=1"),
        ($"{BanishR}; {BanishOppoL}; RefBothVanishCountInTurn,0,0", "R=- oL=- Drops=1 Ref=2 oDrops=1"),
        // Passive skills.
        ($"R has Damaged,1,0/{Cheer} | TeamRL,0/Damage,5,100", "L=900 R=1900 C=3001"),
        (
            $"R has TeamDamageToOppo,0,0/{Cheer} | OppoRL,0/Damage,5,100; Self,0/Damage,5,1",
            "L=999 C=3002 oL=1400 oR=2400"
        ),
        (
            $"R has StateChanged,1,2/{Cheer} | TeamR,0/AddState,0,1; {HideLR}; {HideLR}",
            "L=1000+hidden R=2000+dazzled+hidden C=3001"
        ),
        ($"R has WillDrop,0,0/{Cheer} | {BanishR}", "R=- Drops=1"),
        ($"R has Dropped,0,0/{Cheer} | {BanishOppoL}; OppoR,0/Bounce,0,0", "C=3001 oL=- oR=- oHand=3 oDrops=1"),
        ($"R has DropOppoByTeamDamage,5,0/{Cheer} | {BanishOppoL}; OppoR,0/Damage,5,2500", "C=3001 oL=- oR=- oDrops=2"),
        ($"R has DropOppoByTeam,5,0/{Cheer} | {BanishOppoL}; OppoR,0/Damage,1,2500", "C=3001 oL=- oR=- oDrops=2"),
        ($"R has DroppedSelfByEffect,0,0/{Cheer} | {BanishR}", "R=- C=3001 Drops=1"),
        ($"R has DroppedSelfByEffect,0,0/{Cheer} | oL: OppoR,0/DestroyWithElement,0,0", "R=- Drops=1"),
        ("R has DroppedSelf,0,0/TeamCRL,0/BuffAdditive,0,1 | oL: OppoR,0/Damage,1,2000", "L=1001 R=- C=3001 Drops=1"),
        (
            $"R has Damaged,1,0/OppoR,0/Damage,2,100 | oR has Damaged,1,0/{Cheer} | TeamR,0/Damage,5,1",
            "R=1999 oR=2400 oC=3501"
        ),
    ];

    /// <summary>What "next turn" changes by itself.</summary>
    private const string NextTurn = "Library=11 Drops=3 oLibrary=12 oDrops=3";

    /// <summary>100 Fire damage to R from its own side, and to C from the opponent.</summary>
    private const string HitFromBothSides = "TeamR,0/Damage,5,100 | oL: OppoC,0/Damage,5,100";

    /// <summary>
    /// Guards the tables against new enum members: a name added to one of the three enums fails
    /// here until a row uses it.
    /// </summary>
    [Fact]
    public void Every_rule_has_a_row()
    {
        var scripts = string.Join(' ', Executions.Select(row => row.Script));
        // Conditions that answer to an event, such as Dropped, have their rows among the passive
        // skills, so the execution scripts count too. The space before each Holds keeps the first
        // one from joining the last script's final digit, where \b would find no start of a word.
        // Fails is left out, since a condition named there alone has not been seen to hold.
        AssertAllNamed<SkillConditionId>(scripts + string.Join(' ', Conditions.Select(row => $" {row.Holds}")));
        AssertAllNamed<SkillTargetId>(string.Join(' ', Targets.Select(row => row.Target)));
        AssertAllNamed<SkillExecutionId>(scripts);
    }

    /// <summary>
    /// The middle number of a counting condition picks the comparison, as the HandCount rows show
    /// for a hand of 3: -2 is less than, -1 at most, 0 equal to, 1 at least and 2 more than the
    /// last number. So HandCount,-2,4 holds and HandCount,-2,3 fails. A 5 compares nothing and
    /// holds even against 99.
    /// </summary>
    [Fact]
    public Task Conditions_read_the_battle() =>
        Journey.Play(player =>
        {
            var bench = new SkillBench(player);
            // Assert.All goes on after a failing row and reports the failures together.
            Assert.All(Conditions, row =>
            {
                bench.Reset();
                // Gives OppoLostLife something to count, 1 against TeamLostLife's 0. It has to
                // follow Reset, which fills the life up again.
                bench.Battle.P2Data.DecLife();
                bench.Run(row.Script);
                // Asking both questions catches a condition that is stuck at true or at false,
                // which one of them alone would let through.
                Assert.Equal((true, false), (Holds(row.Holds), Holds(row.Fails)));
            });

            // Cheer fills the target and execution parts of the string. L is looked up on each
            // call, because "next turn" puts another card on that place.
            bool Holds(string condition) =>
                SkillManager.CanExecute(bench["L"], new SkillAction($"{condition}/{Cheer}"));
        });

    /// <summary>
    /// Draws here are steps of a side's random generator, not cards. They belong to the side whose
    /// cards are chosen from: OppoRandom1 takes 2 from the opponent and none from L's side. A
    /// choice without candidates takes none, as with OppoPowerLe1,1499, where even oL's 1500 is too
    /// much. The count runs from Reset on, so a script that draws at random would add to its row's
    /// numbers.
    /// </summary>
    [Fact]
    public Task Targets_are_chosen_in_order_and_with_the_right_side_s_draws() =>
        Journey.Play(player =>
        {
            var bench = new SkillBench(player);
            Assert.All(Targets, row =>
            {
                bench.Reset();
                bench.Run(row.Script);
                SkillManager.Target(
                    SkillManager.Targets,
                    bench["L"],
                    new SkillAction($"None,0,0/{row.Target}/Draw,0,1")
                );
                // Joined without sorting, because the order is part of the rule: TeamCL gives C
                // before L, whereas TeamCRL gives L, R, C.
                var cards = string.Join(' ', SkillManager.Targets.Select(SkillBench.NameOf));
                Assert.Equal(
                    (row.Cards, row.Draws, row.OppoDraws),
                    (cards, bench.DrawsOf(bench.Battle.P1Data), bench.DrawsOf(bench.Battle.P2Data))
                );
            });
        });

    /// <summary>
    /// ChangesBy lists just the facts that differ after the script, so an unexpected side effect
    /// shows as an extra word and fails the row. A fact that is back at its old value is not
    /// listed. Percentages drop the fraction toward zero: a buff of 301 times 150% is 451.5, so L
    /// ends at 1451, and -301 gives 1000 - 451 = 549.
    /// </summary>
    [Fact]
    public Task Executions_change_what_they_should_and_nothing_else() =>
        Journey.Play(player =>
        {
            var bench = new SkillBench(player);
            Assert.All(Executions, row =>
            {
                // Reset also reseeds both generators and restores the libraries, so random picks
                // do not depend on earlier rows. From there the counts can be added up: Draw,0,2
                // takes the hand from 3 to 5 and the library from 14 to 12, and "next turn" sets
                // three new cards on each side, which leaves 14 - 3 = 11 and 15 - 3 = 12.
                bench.Reset();
                // The text must match word for word: the six places first, then the own side's
                // counts, then the opponent's. Running out of power differs by place: 1500 damage
                // banishes oL, while oC under 9000 stays on the field with 0.
                Assert.Equal(row.Changes, bench.ChangesBy(row.Script));
            });
        });

    [Fact]
    public Task An_invoke_card_is_fetched_and_an_exchanged_power_ends_with_the_card_s_play() =>
        Journey.Play(player =>
        {
            var bench = new SkillBench(player);
            var side = bench.Battle.P1Data;
            bench.Reset();
            // Reset gives the deck cards an InvokeSkillId of 0, so this card becomes the one
            // candidate.
            var wanted = side.LibraryCards[^3];
            wanted.Setup(bench.Battle, side, wanted.UnitRecord with { InvokeSkillId = 1 }, wanted.DeckItem);
            // One random draw is the whole change: the library keeps its size, and the next card
            // is worth 700 as before. That is why the card itself has to be compared as well.
            Assert.Equal("Random=1", bench.ChangesBy("SetInvokeCardToLibrary,0,0"));
            Assert.Same(wanted, side.PeekLibraryCard());

            // Held on to before the turn ends, since bench["L"] then gives the new card on that
            // place. The exchange with oR lends it 2500, and its own 1000 must be back afterwards.
            var exchanged = bench["L"];
            bench.Run("Self,0/PowerExchange,0,2 | next turn");
            Assert.Equal(1000, exchanged.BasePower);
        });

    /// <summary>
    /// The scripts build on one another without a Reset between them, so the log and the counters
    /// add up over the whole test. The counters are for P1's deeds: oR's banishing of L does not
    /// raise VanishCount.
    /// </summary>
    [Fact]
    public Task Skills_write_the_log_and_count_this_device_s_deeds() =>
        Journey.Play(player =>
        {
            var bench = new SkillBench(player);
            bench.Reset();
            bench.Run(
                "Self,0/BuffAdditive,0,301; Self,0/BuffMultiple,0,150; BuffByFieldAdditive,0,300; MaxAf,0,-2; Draw,0,2"
            );
            // The 1500 damage equals oL's power and so also banishes it, which logs a line of its
            // own. The damage to oC must come before the bounce, while oC is still there.
            bench.Run("OppoL,0/Damage,5,1500; OppoC,0/Damage,0,300; OppoC,0/Bounce,0,0; DamageDecFromOppoInTurn,6,50");
            // Prepares the next script: L is hidden and R resists element 2. The last condition
            // asks for an empty hand and fails, but logs nothing, because other actions of the
            // skill did run.
            bench.Run("Self,0/AddState,0,2; TeamR,0/InvalidateEffectInGame,2,1; HandCount,0,0/None,0/Draw,0,1");
            // The first banishing is blocked twice, by L's hiding, which is used up, and by R's
            // resistance; the second therefore reaches L. L has then left the field, so R runs the
            // closing skill, whose one condition fails and which logs a misfire.
            bench.Run(
                "oR: OppoRL,0/DestroyWithElement,2,0; OppoL,0/DestroyWithElement,5,0 | R: HandCount,0,0/None,0/Draw,0,1"
            );

            Assert.Equal(
                "エヴォーク パワー+301 上昇値1.5倍 【L】にパワー+300 魔力-2 2ドロー "
                    + "エヴォーク 【業火:1500】ダメージ 送還 300ダメージ 手札へ 地烈ダメージ-50 地烈ダメージ-50 地烈ダメージ-50 "
                    + "エヴォーク 隠密状態 【流水】耐性 "
                    + "エヴォーク 隠密で無効化 無効 【業火】で送還 エヴォーク スキル不発",
                string.Join(' ', bench.Battle.LogManager!.Records.Select(row => row.Description.Split('\n')[^1]))
            );
            var data = bench.Battle.SharedData;
            // The buff of 301 times 1.5 counts as 451, without the 300 that waits on place 0.
            // Draws are counted per action, not per card, as Draw,0,2 took two. The two guards are
            // the blocked banishings.
            Assert.Equal(
                (451, 1, 1, 1, 2),
                (data.BuffPower, data.VanishCount, data.BounceCount, data.DrawCountBySkill, data.GuardCount)
            );
            // The 1500 Fire damage to oL shows at index 5 and again at index 0, while the 300 of
            // element 0 to oC raises neither.
            Assert.Equal([1500, 0, 0, 0, 0, 1500, 0, 0], data.DamageByElements);
        });

    /// <summary>
    /// Numbers are read kindly: blanks around them are dropped, and an empty, non-numeric or too
    /// large one becomes 0, so " 1 ,,three" reads as HandCount,0,0. Ids may be names or numbers,
    /// and a number without a name is kept, like 30. The flag counts when it is exactly x, not X or
    /// x with a blank. The structure is strict: a part or field too many, a missing field, an empty
    /// id or a name in the wrong case turns the whole action into None, as null does.
    /// </summary>
    [Theory]
    [InlineData("HandCount,1,3,x/OppoL,0/Damage,5,500", "HandCount,1,3,x/OppoL,0/Damage,5,500")]
    [InlineData(" 1 ,,three,X/51, +2 /21,5,99999999999", "HandCount,0,0/OppoL,2/Damage,5,0")]
    [InlineData("30,0,0,x /0,0/9,0,0", "30,0,0/None,0/9,0,0")]
    [InlineData("HandCount,1,3/OppoL,0/Damage,5,500/", null)]
    [InlineData("HandCount,1,3,x,x/OppoL,0/Damage,5,500", null)]
    [InlineData("HandCount,1,3/OppoL/Damage,5,500", null)]
    [InlineData("HandCount,1,3/OppoL,0/damage,5,500", null)]
    [InlineData("HandCount,1,3/,0/Damage,5,500", null)]
    [InlineData(null, null)]
    public void An_action_string_is_read_leniently_or_not_at_all(string? text, string? read) =>
        Assert.Equal(read ?? "None,0,0/None,0/None,0,0", new SkillAction(text).ToString());

    /// <summary>
    /// The \b before the name and the comma after it demand the whole id: RefHandCount does not
    /// stand in for HandCount, nor TeamRL for TeamR.
    /// </summary>
    private static void AssertAllNamed<TId>(string rows)
        where TId : struct, Enum => Assert.All(Enum.GetNames<TId>(), name => Assert.Matches($@"\b{name},", rows));
}
