/*
 * Builds two auras for each kind of glow, the second lighter and shifted in phase.
 */
namespace Client.Scenes.Battle;

public sealed partial class CardGlow
{
    public static IPart Create()
    {
        var glow = Kit.Group("CardGlow").Attach<CardGlow>();
        glow.Canvas = glow.Node.Attach(Canvas.Inner());
        // The order must match Kind from CanAct on.
        Color[] colors = [Theme.Good, Theme.Arcane, Theme.Warning];
        UICardGlow[][] pairs = [.. colors.Select(color => new[] { Aura(color, 0), Aura(color.Lighter(0.4f), 0.3f) })];
        // The two nulls stand for None, so a kind's auras start at twice its number; Nodes has no
        // such gap and is indexed by the number less one.
        glow.Glows = [null, null, .. pairs.SelectMany(pair => pair)];
        glow.Nodes = [.. pairs.Select((pair, i) => Kit.Group($"{(Kind)(i + 1)}").Add(pair).Hidden())];
        return glow.Add(glow.Nodes);
    }

    private static UICardGlow Aura(Color color, float phase)
    {
        var image = Kit.Picture(StagingArt.CardAura).Tinted(color).Set(image => image.Material = Materials.Glow());
        return image.Node.Attach(new UICardGlow(image) { Phase = phase });
    }
}
