using Kavo.UI;

namespace Client.Scenes.Home;

public sealed partial class UILoginBonus
{
    public const float Width = 96;
    public const float Height = 118;

    public static Template Cell { get; } = new("LoginBonusCell", Create);

    private static Rect Create()
    {
        var root = Kit.Group("LoginBonusCell").Size(Width, Height);
        var cell = root.Attach<UILoginBonus>();
        cell.Build(root);
        return root;
    }

    private void Build(Rect root)
    {
        ItemBaseSwitch = SwitchTwoImage.Create(Surfaces.Plate, Surfaces.GoldPlate);
        ItemBase = ItemBaseSwitch.Image!;
        ItemBase.Rect.Fill();
        DaysGuiNumber = Kit.GlyphNumber(24).Named("Day").CenterX(22).Top(20);
        DaysGuiNumber.FormatEvent = GuiNumber.DefaultFormatter;
        ItemIcon = Kit.Icon(null, 56).Named("ItemIcon").CenterY(2);
        ItemGuiNumber = Kit.GlyphNumber(22).Named("Count").Bottom(16);
        (ItemGuiNumber.MinValue, ItemGuiNumber.FormatEvent) = (0, GuiNumber.N0Formatter);
        EffectCanvas = Canvas.Inner();
        TodayEffect = Kit.Group("TodayEffect")
            .Fill()
            .With(EffectCanvas)
            .Add(Kit.Rays(Theme.BrightGold.WithAlpha(0.5f), 190), Kit.Halo(Theme.BrightGold))
            .Hidden();
        GetBase = Kit.Group("Received")
            .Fill()
            .Hidden()
            .Add(
                Kit.Solid(Theme.Night.WithAlpha(0.55f)).Fill(x: 6, y: 6),
                Kit.Icon(Icons.Check, 62).Tinted(Theme.Good).Rotated(-12)
            );
        root.Add(
            TodayEffect,
            ItemBase,
            Kit.Caption("HOME_LOGIN_BONUS_DAY").Tinted(Theme.QuietText).AlignRight().Size(44, 24).Left(4).Top(8),
            DaysGuiNumber,
            ItemIcon,
            ItemGuiNumber,
            GetBase
        );
    }
}
