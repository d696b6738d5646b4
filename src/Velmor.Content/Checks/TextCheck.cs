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
        var plain = RichTextTag().Replace(text, "");
        Expect(
            !plain.AsSpan().ContainsAny("\"'<"),
            record,
            "the line breaker drops \", ' and <: use typographic signs"
        );
        Expect(IsFormat(text), record, "the braces are not those of a format");
    }

    private void CheckPreset(DialogPresetRecord preset)
    {
        var buttons = preset.Buttons.TakeWhile(label => label.Length > 0).ToArray();
        Expect(buttons.Length > 0, preset, "the dialog has no button");
        Expect(preset.BackId >= -1 && preset.BackId < buttons.Length, preset, "BackId names no button");
        foreach (var text in buttons.Append(preset.Caption).Append(preset.Description).Where(text => text.Length > 0))
        {
            if (preset.UseTextId)
            {
                Require(NameKind.Text, preset, text);
            }
            else
            {
                CheckText(preset, text);
            }
        }
    }
}
