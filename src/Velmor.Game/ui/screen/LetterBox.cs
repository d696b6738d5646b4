/*
 * Lays four bars round the design screen, showing the two at the sides when the device is wider in
 * aspect and the two at top and bottom when it is taller. Create builds the bars hidden, and the
 * first OnFrame lays them out because Dirty starts true. A later change of screen size does not
 * set Dirty, so a caller sets it or calls Apply.
 */
using Kavo.Foundation;

namespace Kavo.UI;

/// <summary>Covers with bars what a device shows beyond the design screen.</summary>
public sealed class LetterBox : Component
{
    private const int BarCount = 4;

    /// <summary>From this difference in aspect on, the bars are wide enough to be seen, and are white.</summary>
    private const float VisibleAspectDifference = 0.02f;

    /// <summary>The bars: top, bottom, left, right.</summary>
    public Image[] Items { get; set; } = [];

    public Rect RectT => Items[0].Rect;
    public Rect RectB => Items[1].Rect;
    public Rect RectL => Items[2].Rect;
    public Rect RectR => Items[3].Rect;

    public bool Dirty { get; set; } = true;

    public bool IsDirty => Dirty;

    public new bool Enabled
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            Node.SetActive(value);
            (field, Dirty) = (value, true);
            // Disabling hides the bars here, without waiting for OnFrame. The field is assigned
            // first because Apply reads Enabled.
            if (!value)
            {
                Apply();
            }
        }
    } = true;

    public static LetterBox Create()
    {
        Image[] bars = [Bar().FillX().Top(), Bar().FillX().Bottom(), Bar().FillY().Left(), Bar().FillY().Right()];
        return Kit.Group("LetterBox").Fill().Add(bars).Attach(new LetterBox { Items = bars });

        static Image Bar() => Kit.Solid(Color.Black).Named("Bar").Hidden();
    }

    /// <returns>Whether it was enabled before.</returns>
    public bool SetEnabled(bool value = true)
    {
        var previous = Enabled;
        Enabled = value;
        return previous;
    }

    public void Apply() => Apply(Director.NativeScreenSize.XY());

    public void Apply(Vector2 nativeSize)
    {
        if (Items.Length < BarCount)
        {
            return;
        }

        var target = Director.TargetScreenSize.XY();
        var (nativeAspect, targetAspect) = (nativeSize.X / nativeSize.Y, target.X / target.Y);
        foreach (var bar in Items)
        {
            var isSideBar = bar.Rect == RectL || bar.Rect == RectR;
            bar.Node.SetActive(Enabled && (isSideBar ? nativeAspect > targetAspect : nativeAspect < targetAspect));
            bar.Color = MathF.Abs(nativeAspect - targetAspect) >= VisibleAspectDifference ? Color.White : Color.Black;
        }
        // Half the width that the target lacks goes to each side: for a 1600 by 800 target on a
        // 2000 by 800 device, (2.5 * 800 - 1600) / 2 = 200. The other pair then comes out
        // negative, here -80, but its bars were switched off above.
        RectL.Width = RectR.Width = MathF.Ceiling((nativeAspect * target.Y - target.X) / 2);
        RectT.Height = RectB.Height = MathF.Ceiling((target.X / nativeAspect - target.Y) / 2);
    }

    protected override void OnFrame()
    {
        if (Dirty)
        {
            Apply();
            Dirty = false;
        }
    }
}
