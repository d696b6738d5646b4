/*
 * Makes the records and texts of the cards from the skill files and the roster. Read adds the card
 * back, then the cards with their skills, then the roster's texts; the roster comes last because
 * it looks its cards up among the monsters already added. Records and texts all go through the
 * shared TableSources, which refuses an id that is already taken.
 */
using System.Globalization;
using Client.DataModel;

namespace Velmor.Content;

/// <summary>Fills the card and skill tables, and adds their texts, from the roster and the skill files.</summary>
internal sealed class CardTables(ContentBuild build, TableSources tables)
{
    private const string RosterPath = "cards/roster.tsv";
    private const string NoSkillTextId = "SKILL_DESC_00000000";
    private const int EvokeSlot = 1;
    private const int InvokeSlot = 2;
    private const int JudgeSlot = 3;
    private const float RigHeight = 2.3f;

    public void Read()
    {
        var files = build.Sources("cards/skills", "*.yaml");
        // Without skill files nothing is added, not even the card back, and the roster is not
        // read.
        if (files.Count == 0)
        {
            return;
        }
        AddCardBack(files[0].At());
        tables.ReadEach(files, ReadCards);
        tables.ReadEach([build.Source(RosterPath)], ReadRoster);
    }

    private static string NameId(long cardId) => $"CARD_NAME_{cardId:D7}";

    /// <summary>Card 0 is the card back and skill 0 is no skill. The game never offers the table's first card.</summary>
    private void AddCardBack(SourceLocation location)
    {
        // Id stays at its default of 0, which the name id matches. The skill added below does the
        // same, and its 0 is what AddSkill returns for a missing skill.
        var back = new MonsterRecord
        {
            Rarity = (long)UnitRarity.Bronze,
            Attribute = (long)UnitElement.Generic,
            GrowthPatternGroupId = (long)UnitRarity.Bronze,
            NameTextId = NameId(0),
            PublicDate = "9999-01-01 00:00:00",
        };
        tables.Add(back, location);
        tables.AddText(NameId(0), "Card", location);
        tables.Add(new SkillRecord { DescTextId = NoSkillTextId }, location);
        tables.AddText(NoSkillTextId, "", location);
    }

    private void ReadCards(SourceFile file)
    {
        foreach (var (key, source, location) in file.ReadYamlEntries<CardSource>())
        {
            if (!long.TryParse(key, CultureInfo.InvariantCulture, out var id))
            {
                // Throwing ends the reading of this file, so the cards after a bad key are not
                // added.
                throw new ContentException(location, $"{key} is no card id");
            }
            // The attribute is the two digits above the last three: card 1203045 gives 1203 % 100
            // = 3. The skills are added while this record is being filled, so they enter their
            // table before the card enters its own.
            var card = new MonsterRecord
            {
                Id = id,
                Rarity = (long)source.Rarity,
                Attribute = id / 1000 % 100,
                Power = source.Power,
                Af = source.Af,
                GrowthPatternGroupId = (long)source.Rarity,
                EvokeSkillId = AddSkill(id, EvokeSlot, source.Evoke, location),
                InvokeSkillId = AddSkill(id, InvokeSlot, source.Invoke, location),
                JudgeSkillId = AddSkill(id, JudgeSlot, source.Judge, location),
                NameTextId = NameId(id),
                Height = RigHeight,
            };
            tables.Add(card, location);
        }
    }

    private long AddSkill(long cardId, int slot, SkillSource? source, SourceLocation location)
    {
        if (source is null)
        {
            return 0;
        }
        // The slot is the last digit of the skill's id and the first of its text's number: card
        // 1002 in slot 2 gives skill 10022 and SKILL_DESC_20001002. Slots must stay below 10, or
        // the ids of neighbouring cards would collide. For an evoke skill Param is the timing of
        // its first action, or Evoke if there is none or it does not parse; for the others it is
        // the side to choose from.
        var skill = new SkillRecord
        {
            Id = cardId * 10 + slot,
            Param = slot == EvokeSlot ? (byte)SkillLine.TimingOf(source.Actions) : (byte)source.Choose,
            DescTextId = $"SKILL_DESC_{slot}{cardId:D7}",
            Actions = source.Actions,
        };
        tables.Add(skill, location);
        tables.AddText(skill.DescTextId, source.Text, location);
        return skill.Id;
    }

    private void ReadRoster(SourceFile file)
    {
        foreach (var (card, location) in file.ReadRows<RosterRow>())
        {
            if (!tables.Data.Monsters.Records.Exists(record => record.Id == card.Id))
            {
                // The row is reported but not skipped: its texts are added all the same.
                build.Fault(location, $"card {card.Id} has no numbers in cards/skills");
            }
            tables.AddText(NameId(card.Id), card.Name, location);
            tables.AddText($"CARD_FLAVOR_{card.Id:D7}", card.Flavour, location);
            tables.AddText($"CARD_ILLUSTRATOR_{card.Id:D7}", "Velmor Atelier", location);
            // Card 1203045 reads "Bestiary, folio 3.45", as neither part is padded with zeros.
            tables.AddText(
                $"CARD_REFERENCE_{card.Id:D7}",
                $"Bestiary, folio {card.Id / 1000 % 100}.{card.Id % 1000}",
                location
            );
        }
    }
}
