/*
 * Builds the view of a heading row, with a template chosen by the row's kind. Each branch of
 * Create assigns Description while it builds its parts, so that the label exists by the time Setup
 * writes the record's text to it.
 */
namespace Client.Scenes.Battle;

public sealed partial class UILogBanner
{
    public static UILogBanner Create(LogTypeId id)
    {
        var banner = LogLayouts.Row(LogRecord.HeightOfBanner(id)).Attach<UILogBanner>();
        // A turn gets a ribbon and a phase gets a heading over a divider. Any other id, and not
        // just the two power kinds, falls through to the comparison.
        return banner.Add(
            id switch
            {
                LogTypeId.Turn => Kit.Ribbon(banner.Description = Kit.Heading().Golden(), LogLayouts.RowWidth),
                LogTypeId.EvokePhase or LogTypeId.InvokePhase => banner.PhaseHeading(),
                _ => banner.PowerComparison(),
            }
        );
    }

    private Rect PhaseHeading() =>
        Kit.Group()
            .Fill()
            .Add(Description = Kit.Strong(size: 28).Tinted(Theme.BrightGold).Fill(bottom: 16), Kit.Divider().Bottom(6));

    private Image PowerComparison() =>
        Kit.Well(LogLayouts.RowWidth - 80, 68)
            .Add(
                Kit.Picture(Surfaces.Bar).Tinted(Theme.Own).Size(56, 10).Left(20),
                Kit.Picture(Surfaces.Bar).Tinted(Theme.Opponent).Size(56, 10).Right(20),
                Description = Kit.Number(34).Fill(x: 84)
            );
}
