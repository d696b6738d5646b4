/*
 * Shows hit points as a bar, whose fill is a value in a material, and as a number beside it. Setup
 * must come first, because it stores the maximum by which later hit points are divided and gives
 * the bar its own material. SetAmountValue then either jumps to a new fill or only records it as
 * the target. In the second case OnFrame moves bar and figures there over AmountD seconds, and
 * IsBusy stays true until they arrive.
 */
using Kavo.Foundation;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>A raid boss's hit points, as a bar and in figures.</summary>
public sealed class UIBossHpGauge(GuiNumber hpNumber, GuiNumber hpMaxNumber, Image gaugeImage) : Component
{
    public GuiNumber HpNumber => hpNumber;
    public GuiNumber HpMaxNumber => hpMaxNumber;
    public Image GaugeImage => gaugeImage;
    public Material? GaugeMaterial { get; private set; }
    public int HpMax { get; private set; }

    /// <summary>The hit points at set-up.</summary>
    public int Hp0 { get; private set; }

    /// <summary>The hit points that the gauge is heading for.</summary>
    public int Hp1 { get; private set; }

    /// <summary>The fill that the gauge is heading for; below zero until one is set.</summary>
    public float RequestAmountValue { get; private set; } = float.MinValue;

    /// <summary>The fill from which it set out.</summary>
    public float CurrentAmountValue { get; private set; }

    /// <summary>How far it has come, from 0 to 1.</summary>
    public float AmountT { get; private set; }

    /// <summary>The seconds that the way takes.</summary>
    public float AmountD { get; set; } = 1;

    public bool Initialized { get; private set; }

    /// <summary>
    /// CurrentAmountValue keeps the starting fill during the whole way and is set to the target
    /// only on arrival, so the two differ for as long as the gauge moves. The first test covers the
    /// time before any fill has been requested.
    /// </summary>
    public bool IsBusy => RequestAmountValue >= 0 && !Maths.Approximately(CurrentAmountValue, RequestAmountValue);

    public static UIBossHpGauge Create()
    {
        var bar = Kit.Picture(StagingArt.GaugeBar).Tinted(Theme.Opponent).Set(bar => bar.Material = Materials.Gauge());
        var hp = Kit.GlyphNumber(36).Named("Hp").At(-50, -44);
        var hpMax = Kit.GlyphNumber(28).Named("HpMax").At(160, -44);
        hp.FormatEvent = hpMax.FormatEvent = GuiNumber.N0Formatter;
        hpMax.DefaultColor = Theme.QuietText;
        return Kit.Group("BossHpGauge")
            .Add(
                Kit.Picture(StagingArt.Band).Tinted(Theme.Raised).Size(640, 56).At(0, -42),
                Kit.Picture(StagingArt.GaugeFrame),
                bar,
                Kit.Heading("STAGING_BOSS_HP", 28).Wide(70).At(-215, -44),
                hp,
                Kit.Number().Saying("/").Wide(30).At(64, -44),
                hpMax
            )
            .Attach(new UIBossHpGauge(hp, hpMax, bar));
    }

    /// <summary>Only the first call counts.</summary>
    public void Setup(int hp, int hpMax)
    {
        if (Initialized)
        {
            return;
        }

        Initialized = true;
        // The fill is written into a clone, so that it does not change the material which the
        // picture held before.
        GaugeImage.Material = GaugeMaterial = GaugeImage.Material?.Clone();
        (HpMax, Hp0) = (hpMax, hp);
        // Needs HpMax, which is why the maximum is stored first.
        SetAmountValue(hp, immediate: true);
        (HpNumber.Value, HpMaxNumber.Value) = (Hp0, HpMax);
    }

    /// <summary>
    /// Turns hit points into a fill: 300 of 1200 gives 0.25. Negative hit points count as 0, and a
    /// maximum below 1 gives an empty bar instead of a division by zero.
    /// </summary>
    public void SetAmountValue(int hp, bool immediate)
    {
        Hp1 = Math.Max(hp, 0);
        SetAmountValue(HpMax < 1 ? 0 : (float)Hp1 / HpMax, immediate);
    }

    public void SetAmountValue(float fill, bool immediate)
    {
        fill = MathF.Max(fill, 0);
        // Asking again for the fill that is already the target does not restart the way.
        if (fill != RequestAmountValue)
        {
            (RequestAmountValue, AmountT) = (fill, 0);
        }
        // Start and target become equal here, so OnFrame has nothing to do. The figures are not
        // touched, and Setup therefore writes them itself.
        if (immediate)
        {
            (CurrentAmountValue, AmountT) = (fill, 1);
            GaugeMaterial?.SetFloat(MaterialKeys.FillAmount, fill);
        }
    }

    protected override void OnFrame()
    {
        if (!IsBusy)
        {
            return;
        }

        // AmountT is a share of the way, not seconds: with AmountD at 2, a frame of 0.1 s adds
        // 0.05.
        AmountT = Maths.Clamp01(AmountT + Director.DeltaTime / AmountD);
        var fill = Maths.Lerp(CurrentAmountValue, RequestAmountValue, AmountT);
        GaugeMaterial?.SetFloat(MaterialKeys.FillAmount, fill);
        // On the way the figure follows the bar: from fill 1 to 0.5, an AmountT of 0.4 gives 0.8,
        // which is 800 of 1000. At the end Hp1 itself is shown, since rounding down a float
        // product could miss it by one.
        HpNumber.Value =
            Maths.Approximately(AmountT, 0) ? Hp0
            : Maths.Approximately(AmountT, 1) ? Hp1
            : (int)MathF.Floor(HpMax * fill);
        if (AmountT >= 1)
        {
            // Ends IsBusy, and makes this fill the start of the next way.
            CurrentAmountValue = RequestAmountValue;
        }
    }
}
