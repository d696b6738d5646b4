/*
 * Tests each card's own numbers and skills, then the skill table as a whole. A card's actions are
 * parsed into SkillLines, which SkillLineRules judges, and the numbers in its texts are compared
 * with those that the lines yield. The last pass reads the skills that wait for an event as links
 * from one event to another and looks for loops.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Client.DataModel;
using Client.Scenes.Battle;

namespace Velmor.Content;

/// <summary>Cards must be in range, and their skills must parse, be able to run, end, and match their texts.</summary>
public sealed partial class CardCheck : TableCheck
{
    private const int MaxAf = 15;

    protected override void Check()
    {
        Data.Monsters.Records.Where(card => card.Id != 0).ToList().ForEach(CheckCard);
        CheckPassiveChains();
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>
    /// Gives an empty list for a missing skill and leaves out actions that do not parse, so callers
    /// need no null checks; CheckSkill is where such an action is reported.
    /// </summary>
    private static List<SkillLine> LinesOf(SkillRecord? skill) =>
        [.. (skill?.Actions ?? []).Select(SkillLine.Parse).OfType<SkillLine>()];

    private void CheckCard(MonsterRecord card)
    {
        Expect(
            (UnitElement)card.Attribute is >= UnitElement.Min and < UnitElement.Max,
            card,
            "the element is out of range"
        );
        // Any is itself refused here, while Min is allowed for the element above.
        Expect((UnitRarity)card.Rarity is > UnitRarity.Any and < UnitRarity.Max, card, "the rarity is out of range");
        Expect(card.Af is >= 0 and <= MaxAf, card, "the AF is out of range");
        Expect(card.Power > 0, card, "the card has no power");
        Require(NameKind.Text, card, card.NameTextId);

        var (evoke, invoke, judge) = (
            SkillOf(card.EvokeSkillId),
            SkillOf(card.InvokeSkillId),
            SkillOf(card.JudgeSkillId)
        );
        CheckSkill(evoke, (SkillTimingId?)evoke?.Param ?? SkillTimingId.Evoke, hasChoice: false);
        CheckSkill(invoke, SkillTimingId.Evoke, hasChoice: invoke?.Param > 0);
        // Whether the judge skill has a choice depends on the invoke skill's Param, not on its
        // own.
        CheckSkill(judge, SkillTimingId.Evoke, hasChoice: invoke?.Param > 0);
        CheckText(evoke, judge);
        CheckText(invoke, judge);

        var reserves = LinesOf(evoke)
            .Concat(LinesOf(invoke))
            .Any(line => line.Execution == SkillExecutionId.ReserveJudgeSkill);
        Expect(judge is null || reserves, card, "nothing reserves the judge skill");
    }

    private SkillRecord? SkillOf(long id) => id == 0 ? null : Data.Skills[id];

    private void CheckSkill(SkillRecord? skill, SkillTimingId timing, bool hasChoice)
    {
        if (skill is null)
        {
            return;
        }
        Expect(skill.Actions.Length > 0, skill, "the skill has no action");
        foreach (var action in skill.Actions)
        {
            var line = SkillLine.Parse(action);
            var fault = line is null ? "does not parse" : SkillLineRules.FaultOf(line, timing, hasChoice);
            Expect(fault is null, skill, $"{action} {fault}");
        }
    }

    /// <summary>Catches a text that was left behind when the numbers were tuned.</summary>
    private void CheckText(SkillRecord? skill, SkillRecord? judge)
    {
        if (skill is null)
        {
            return;
        }
        var text = Data.Texts[skill.DescTextId]?.ja ?? "";
        Expect(text.Length > 0, skill, "the skill has no text");
        // The judge skill's numbers count too, as either text may speak of them. Only one
        // direction is tested: with lines that yield 300 and 2, a text with 300 alone passes, and
        // one with 350 is a fault.
        var numbers = LinesOf(skill).Concat(LinesOf(judge)).SelectMany(SkillLineRules.NumbersOf).ToHashSet();
        foreach (
            var number in Number().Matches(text).Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture))
        )
        {
            Expect(numbers.Contains(number), skill, $"the text says {number}, which no action does");
        }
    }

    /// <summary>No passive skill may lead, directly or through others, to the event that fires it.</summary>
    private void CheckPassiveChains()
    {
        var links = (
            from skill in Data.Skills.Records
            from line in LinesOf(skill)
            where line.Timing != SkillTimingId.Evoke
            let raised = SkillLineRules.EventRaisedBy(line)
            where raised is not null
            select (Skill: skill, From: line.Timing, To: raised.Value)
        ).ToList();
        foreach (var link in links)
        {
            HashSet<SkillTimingId> reached = [link.To];
            // Each round adds the events one link further on, and no chain without repeats is
            // longer than the number of links. With A to B, B to C and C to A, the set for the
            // first link starts as B, then gains C and then A, where the link began.
            for (var step = 0; step < links.Count; step++)
            {
                reached.UnionWith([.. links.Where(next => reached.Contains(next.From)).Select(next => next.To)]);
            }
            // A link that merely leads into a loop passes; only those on the loop are reported.
            Expect(!reached.Contains(link.From), link.Skill, "this passive skill could fire for ever");
        }
    }
}
