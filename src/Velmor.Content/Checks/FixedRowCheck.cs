using System.Globalization;
using Client.DataModel;

namespace Velmor.Content;

/// <summary>The rows that the game's code takes for granted must be there, and dates must be dates.</summary>
public sealed class FixedRowCheck : TableCheck
{
    private const string DateFormat = TableDates.FixedFormat;

    /// <summary>How long after the build the game may still be played.</summary>
    private const int YearsOfPlay = 10;

    /// <summary>The day from which a card is offered: a card may well wait for it.</summary>
    private const string NotShownBeforeColumn = "PublicDate";

    protected override void Check()
    {
        Need(Data.Monsters, "the tutorial's card", 101008);
        Need(Data.Grimoires, "the tutorial's grimoire", 3);
        Need(Data.Decks, "a tutorial deck", 31, 32, 33, 34);
        Need(Data.Costumes, "a costume of the tutorial", 102000, 201000, 301000);
        Need(Data.BgmConfigs, "a default music", 1, 2);
        Need(Data.Seasons, "the season to fall back on", 1);
        Need(Data.BossEvents, "the boss event to fall back on", 1);
        Need(Data.Orbs, "the first orb", 1001);
        Data.Monsters.Records.ForEach(CheckCardRows);
        CheckDates();
    }

    private void Need<T>(NumberTable<T> table, string role, params long[] ids)
        where T : class, IRecord<long>
    {
        foreach (var id in ids.Where(id => table[id] is null))
        {
            Build.Fault(new SourceLocation("tables"), $"{table.Name} lacks row {id}, {role}");
        }
    }

    private void CheckCardRows(MonsterRecord card)
    {
        var steps = Data.GrowthPatterns.Records.Where(step => step.GrowthPatternGroupId == card.Rarity);
        var isPriced = Data.MonsterConsumptions.Records.Exists(row =>
            (row.Attribute, row.Rarity) == (card.Attribute, card.Rarity)
        );
        Expect(isPriced, card, "no consumption row has this element and rarity");
        Expect(
            Enumerable.Range(1, DeckRules.MaxCardLevel - 1).All(level => steps.Any(step => step.Level == level)),
            card,
            "its rarity lacks a growth step"
        );
    }

    /// <summary>
    /// Whatever has a date runs from before the build until at least ten years after it, so that no season, event,
    /// summon or offer is over or yet to come whenever the game is played. A bound that rolls with the calendar
    /// ("month start", "month end") meets that by itself: its month is always the one being played.
    /// </summary>
    private void CheckDates()
    {
        var today = DateTime.UtcNow.Date;
        foreach (var table in Data.Tables)
        {
            var columns = table
                .RecordType.GetProperties()
                .Where(column => column.Name.EndsWith("Date", StringComparison.Ordinal));
            foreach (
                var (row, column) in columns.SelectMany(column =>
                    table.Rows.Cast<object>().Select(row => (row, column))
                )
            )
            {
                if (column.GetValue(row) is string { Length: > 0 } text)
                {
                    CheckDate(row, column.Name, text, today);
                }
            }
        }
    }

    private void CheckDate(object row, string column, string text, DateTime today)
    {
        if (TableDates.IsRolling(text))
        {
            var fitsColumn = column.StartsWith("Start", StringComparison.Ordinal) == TableDates.IsRollingStart(text);
            Expect(fitsColumn && column != NotShownBeforeColumn, row, $"{column} cannot be {text}");
            return;
        }

        var isDate = DateTime.TryParseExact(
            text,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        );
        Expect(
            isDate,
            row,
            $"{column} is not of the form {DateFormat}, \"{TableDates.MonthStart}\" or \"{TableDates.MonthEnd}\""
        );
        if (!isDate || column == NotShownBeforeColumn)
        {
            return;
        }
        if (column.StartsWith("Start", StringComparison.Ordinal))
        {
            Expect(date <= today, row, $"{column} {text} is still to come");
        }
        else
        {
            Expect(date >= today.AddYears(YearsOfPlay), row, $"{column} {text} comes within {YearsOfPlay} years");
        }
    }
}
