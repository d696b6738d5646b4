namespace Client.Scenes.Battle;

/// <summary>The templates of the battle log's rows, and what they have in common.</summary>
public static class LogLayouts
{
    internal const float RowWidth = Theme.DialogWidth - 2 * Theme.Margin;

    /// <summary>The room that a side's row keeps at its own edge, for a card or a face.</summary>
    internal const float PortraitRoom = 144;

    public static string NameOf(LogTypeId id) => $"Log{id}";

    public static void Register()
    {
        foreach (var id in Enum.GetValues<LogTypeId>())
        {
            Layouts.Register(NameOf(id), _ => CreateRow(id));
        }
    }

    internal static Rect Row(float height) => Kit.Group("Row").Size(RowWidth, height).Top();

    /// <summary>The ground of a side's row. The record's colour tints the belt; the side's own shows through.</summary>
    internal static Image Belt(bool isOwn)
    {
        var hue = isOwn ? Theme.Own : Theme.Opponent;
        return Kit.Picture(Surfaces.Plate)
            .Named("Belt")
            .Fill(top: 4, bottom: 4)
            .Add(
                Kit.Picture(Surfaces.Rounded).Tinted(hue.WithAlpha(0.16f)).Fill(x: 3, top: 3, bottom: 3),
                Kit.Solid(hue).Wide(4).FillY(top: 16, bottom: 16).Set(edge => edge.AtEdge(isOwn, 3))
            );
    }

    /// <summary>Places a part by the left edge in this device's rows, by the right in the opponent's.</summary>
    internal static T AtEdge<T>(this T part, bool isOwn, float distance)
        where T : IPart => isOwn ? part.Left(distance) : part.Right(distance);

    /// <summary>Fills the row beside the portrait with a text that reads from it.</summary>
    internal static Label BesidePortrait(this Label label, bool isOwn, float top, float bottom) =>
        isOwn
            ? label.AlignLeft().Fill(left: PortraitRoom + Theme.Gap, right: Theme.Margin, top: top, bottom: bottom)
            : label.AlignRight().Fill(left: Theme.Margin, right: PortraitRoom + Theme.Gap, top: top, bottom: bottom);

    private static UILogObjectBase CreateRow(LogTypeId id) =>
        id switch
        {
            LogTypeId.EvokerP1 or LogTypeId.EvokerP2 => UILogForEvoker.Create(isOwn: id == LogTypeId.EvokerP1),
            LogTypeId.SkillP1 or LogTypeId.SkillP2 => UILogForUnit.Create(isOwn: id == LogTypeId.SkillP1),
            _ => UILogBanner.Create(id),
        };
}
