using System.Globalization;
using Client.DataModel;

namespace Client.Scenes.Home.Option;

/// <summary>
/// The help lives in the text table alone: topic n's name is "HELP_TITLE_nn_000" and its introduction
/// "HELP_DETAIL_nn_000"; question q of it has "HELP_TITLE_nn_qqq" and "HELP_DETAIL_nn_qqq". The numbers run from 1
/// until the first that has no text.
/// </summary>
public static class HelpTexts
{
    public static string TitleId(int topic, int question = 0) => Id("HELP_TITLE", topic, question);

    public static string DetailId(int topic, int question = 0) => Id("HELP_DETAIL", topic, question);

    /// <summary>A paragraph's text with its written line breaks made real; a missing one shows its id.</summary>
    public static string Paragraph(string id) => ModelHome.GetNewLineFormatText(GameData.GetLocalizedText(id));

    /// <summary>The numbers from 1 up to the first whose text is missing.</summary>
    public static IEnumerable<int> Numbered(Func<int, string> idOf)
    {
        for (var n = 1; GameData.HasLocalizedText(idOf(n)); n++)
        {
            yield return n;
        }
    }

    private static string Id(string prefix, int topic, int question) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}_{topic:00}_{question:000}");
}
