/*
 * Reports texts that would be shown wrongly and dialogs that could not be used. Check goes through
 * the text table, the dialog presets and then the string columns of the other tables, and hands
 * each result to Expect or Require of the base class, which tie it to the record. A fault does not
 * stop the pass, so one record can collect several.
 */
using System.Text;
using System.Text.RegularExpressions;
using Client.DataModel;

namespace Velmor.Content;

/// <summary>Texts must survive the line breaker and formatting, and dialogs must be possible to close.</summary>
public sealed partial class TextCheck : TableCheck
{
    protected override void Check()
    {
        Data.Texts.Records.ForEach(text => CheckText(text, text.ja));
        Data.DialogPresets.Records.ForEach(CheckPreset);
        CheckWordsOfOtherTables();
    }

    [GeneratedRegex("</?(b|i|color|size)(=[^<>]*)?>")]
    private static partial Regex RichTextTag();

    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private void CheckText(object record, string text)
    {
        // Tags go first, so that their own < and quotes pass: a bold tag around Hi leaves Hi,
        // while 1 < 2 is reported. The braces are tested on the full text.
        CheckSigns(record, RichTextTag().Replace(text, ""));
        Expect(IsFormat(text), record, "the braces are not those of a format");
    }

    private void CheckSigns(object record, string plainText) =>
        Expect(
            !plainText.AsSpan().ContainsAny("\"'<"),
            record,
            "the line breaker drops \", ' and <: use typographic signs"
        );

    /// <summary>Other tables have words of their own, such as the titles of summons and news, shown as they are.</summary>
    private void CheckWordsOfOtherTables()
    {
        foreach (var table in Data.Tables.Where(table => table is not TextTable and not DialogPresetTable))
        {
            var columns = table.RecordType.GetProperties().Where(column => column.PropertyType == typeof(string));
            foreach (var column in columns)
            {
                foreach (var row in table.Rows)
                {
                    // No tags are stripped here, so even a bold tag is reported for its <. A null
                    // counts as empty.
                    CheckSigns(row, column.GetValue(row) as string ?? "");
                }
            }
        }
    }

    private void CheckPreset(DialogPresetRecord preset)
    {
        // Labels after the first empty one do not count: Yes, empty, No is one button, so BackId
        // may only be -1 or 0.
        var buttons = preset.Buttons.TakeWhile(label => label.Length > 0).ToArray();
        Expect(buttons.Length > 0, preset, "the dialog has no button");
        Expect(preset.BackId >= -1 && preset.BackId < buttons.Length, preset, "BackId names no button");
        foreach (var text in buttons.Append(preset.Caption).Append(preset.Description).Where(text => text.Length > 0))
        {
            if (preset.UseTextId)
            {
                // These strings are ids, whose wording the pass over the text table covers.
                Require(NameKind.Text, preset, text);
            }
            else
            {
                CheckText(preset, text);
            }
        }
    }
}
