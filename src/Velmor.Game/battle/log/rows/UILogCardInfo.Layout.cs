/*
 * Builds the skill panel: a zero-sized node that marks a point, and a body that extends from it.
 * The body holds a header and two sections with a separator between them. Only widths and fixed
 * offsets are settled here; ForceApply sets the heights and vertical positions once the texts are
 * known. KeepWithin changes nothing but the body's pivot, and so relies on the node having been
 * moved first.
 */
using Kavo.UI;

namespace Client.Scenes.Battle;

public sealed partial class UILogCardInfo
{
    internal const float Width = 404;

    private const float TagWidth = 84;

    /// <summary>A hidden panel around the point that it is moved to.</summary>
    public static UILogCardInfo Create()
    {
        var group = Kit.FadingGroup("LogCardInfo").Size(0, 0).Hidden();
        var info = group.Node.Attach<UILogCardInfo>();
        info.CanvasGroup = group;
        info.Build();
        return info;
    }

    /// <summary>Hangs the panel from a point near the frame's top, and stands it on one near the bottom.</summary>
    public void KeepWithin(Rect frame)
    {
        // This is the point's height as a share of the frame, 0 at the bottom and 1 at the top. In
        // a frame 800 high with pivot 0.5, a point 200 above the pivot gives 0.25 + 0.5 = 0.75, so
        // three quarters of the body lie below the point. The clamp covers points outside the
        // frame.
        var height = frame.InverseTransformPoint(Node.Position).Y / frame.Size.Y + frame.Pivot.Y;
        Body.Pivot = Body.Pivot with { Y = Maths.Clamp01(height) };
    }

    private static Rect Section(string tagTextId, out HyphenationJp text)
    {
        text = Kit.Paragraph(size: Theme.MinTextSize)
            .AlignLeft()
            .Wide(Width - TagWidth - 2 * Theme.Gap)
            .Left(TagWidth + Theme.Gap)
            .Top(6)
            .Hyphenated();
        return Kit.Group("Skill")
            .Wide(Width)
            .Top()
            .Add(
                Kit.Caption(tagTextId).Tinted(Theme.BrightGold).AlignLeft().Size(TagWidth, 28).Left(Theme.Gap).Top(6),
                text
            );
    }

    private void Build()
    {
        // A property cannot be passed as an out argument, so the texts go through locals.
        InvokeRoot = Section("LOG_CARD_INVOKE", out var invokeText);
        EvokeRoot = Section("LOG_CARD_EVOKE", out var evokeText);
        (InvokeDesc, EvokeDesc) = (invokeText, evokeText);
        Separator1 = Kit.Solid(Theme.Gold.WithAlpha(0.4f)).Size(Width - 2 * Theme.Gap, 1).Top().Rect;
        Body = Kit.Group("Body")
            .Wide(Width)
            .Add(
                Kit.Halo(Theme.Ink),
                Kit.Picture(Surfaces.GoldPlate).Fill(top: -4, bottom: -4),
                AfIcon = Kit.GlyphText(Glyphs.Af(34)).Size(0, 0).Left(30).Top(HeaderHeight / 2),
                NameLabel = Kit.Strong().AlignLeft().Size(Width - 72, HeaderHeight).Left(56).Top(),
                Kit.Group("Skills").Fill(top: HeaderHeight).Add(InvokeRoot, Separator1, EvokeRoot)
            );
        Node.Add(Body);
    }
}
