/*
 * Turns marked-up text into a stream of characters, each with the look that the tags around it
 * give. Read keeps a stack of looks: Obey pushes a changed copy for an opening tag and pops for a
 * closing one, and the top applies to the next character. TextBlock builds its letters from this
 * stream.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmor.Engine.UI;

/// <summary>Reads the tags b, i, size and color out of a text. Anything else in angle brackets is text.</summary>
public static partial class RichText
{
    private const float MaxSize = 400;

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static IEnumerable<(Rune Rune, Look Look)> Read(string text, TextStyle style)
    {
        var looks = new Stack<Look>([new Look(style.Size, style.Bold, style.Italic, null)]);
        for (var index = 0; index < text.Length; )
        {
            // Match searches onward from the index, so a tag found further along must not count
            // here. A failed match reports index 0, which is why Success is checked too.
            if (
                style.RichText
                && text[index] == '<'
                && Tag().Match(text, index) is var tag
                && tag.Index == index
                && tag.Success
            )
            {
                Obey(tag, looks);
                index += tag.Length;
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            index += length;
            yield return (rune, looks.Peek());
        }
    }

    /// <summary>
    /// A closing tag ends the latest open one, whatever its name. The bottom look, the style's own,
    /// is kept, so a surplus closing tag has no effect.
    /// </summary>
    private static void Obey(Match tag, Stack<Look> looks)
    {
        if (!tag.Groups["close"].Success)
        {
            looks.Push(Change(looks.Peek(), tag.Groups["name"].Value, tag.Groups["value"].Value));
        }
        else if (looks.Count > 1)
        {
            looks.Pop();
        }
    }

    /// <summary>
    /// An unreadable value leaves the look as it was, yet Obey still pushes it, so that the closing
    /// tag has an entry to pop. Sizes are clamped: 900 becomes 400.
    /// </summary>
    private static Look Change(Look look, string name, string value) =>
        name switch
        {
            "b" => look with { Bold = true },
            "i" => look with { Italic = true },
            "color" when Color.TryParse(value, out var color) => look with { Color = color },
            "size" when int.TryParse(value, CultureInfo.InvariantCulture, out var size) => look with
            {
                Size = Math.Clamp(size, 1, MaxSize),
            },
            _ => look,
        };

    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|size|color)(=["']?(?<value>[#\w]+)["']?)?>""")]
    private static partial Regex Tag();

    /// <summary>What the open tags make of a character. A null colour is the label's own.</summary>
    internal readonly record struct Look(float Size, bool Bold, bool Italic, Color? Color);
}
