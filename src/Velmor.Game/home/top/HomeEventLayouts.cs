using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>
/// The templates of the event archives: the arena and boss buttons of the home top, and the season's banner. Their
/// one argument is the event's colour.
/// </summary>
public static class HomeEventLayouts
{
    public const string ArenaButton = "HomeArenaButton";
    public const string BossButton = "HomeBossButton";
    public const string SeasonBanner = "SeasonBanner";
    public const string LoginBonusWallpaper = "LoginBonusWallpaper";

    public static Vector2 ButtonSize { get; } = new(252, 176);

    private const float EmblemSize = 34;
    private const float EmblemInset = 8;

    /// <summary>The room that an event's name leaves for the emblem in the corner, so that the two never meet.</summary>
    private const float TitleRightInset = EmblemSize + 2 * EmblemInset;

    public static void Register()
    {
        Layouts.Register(ArenaButton, CreateArenaButton);
        Layouts.Register(BossButton, CreateBossButton);
        Layouts.Register(SeasonBanner, CreateSeasonBanner);
        Layouts.Register(LoginBonusWallpaper, CreateLoginBonusWallpaper);
    }

    private static Color ColorOf(LayoutContext context) =>
        context.Arguments is [var hue, ..] ? Color.Hex(Convert.ToUInt32(hue.TrimStart('#'), 16)) : Theme.Own;

    private static Node CreateArenaButton(LayoutContext context)
    {
        var color = ColorOf(context);
        var (button, period) = EventButton("ArenaButton", color, "HOME_ARENA_BUTTON", HomeTopArt.Sword, titleLeft: 112);
        var rankRoot = Kit.Group("ArenaRankRoot").Size(170).Left(-22).CenterY(12).Scaled(0.72f);
        var points = Kit.GlyphNumber(26, SpriteTextAlignment.Right).Named("ArenaPoint").Right(18).CenterY(-24);
        (points.MinValue, points.FormatEvent) = (0, GuiNumber.N0Formatter);
        button.Add(
            rankRoot,
            Kit.Caption("HOME_ARENA_POINT").Tinted(Theme.QuietText).AlignRight().Size(124, 24).Right(14).CenterY(6),
            points
        );
        button.Node.Attach(
            new UIHomeArenaButton
            {
                Button = button,
                PeriodDateLabel = period,
                ArenaRankRoot = rankRoot,
                PointNumber = points,
            }
        );
        return button.Node;
    }

    private static Node CreateBossButton(LayoutContext context)
    {
        var (button, period) = EventButton(
            "BossButton",
            ColorOf(context),
            "HOME_BOSS_BUTTON",
            HomeTopArt.Skull,
            titleLeft: 16
        );
        button.Node.Attach(new UIHomeBossButton { Button = button, PeriodDateLabel = period });
        return button.Node;
    }

    /// <summary>A plate in the event's colour with its name, its emblem and the line with its end.</summary>
    private static (Button, Label) EventButton(string name, Color color, string titleId, Sprite emblem, float titleLeft)
    {
        var period = Kit.Caption().Named("PeriodDate").Tinted(Theme.QuietText).FillX(12).Tall(24).Bottom(10);
        var button = Kit.PictureButton(Surfaces.GoldPlate)
            .Named(name)
            .Size(ButtonSize.X, ButtonSize.Y)
            .Showing(
                Kit.Glow(color.WithAlpha(0.5f), 220).Right(-40).Top(-40),
                Kit.Icon(emblem, EmblemSize).Tinted(color.Lighter(0.45f)).Right(EmblemInset).Top(EmblemInset),
                Kit.Heading(titleId, size: 30)
                    .Golden()
                    .AlignLeft()
                    .Size(ButtonSize.X - titleLeft - TitleRightInset, 42)
                    .Left(titleLeft)
                    .Top(10),
                period
            );
        return (button, period);
    }

    private static Node CreateSeasonBanner(LayoutContext context)
    {
        var color = ColorOf(context);
        return Kit.Plate(520, 150)
            .Named("Banner")
            .Add(
                Kit.Rays(color.WithAlpha(0.45f), 420),
                Kit.Glow(color.WithAlpha(0.7f), 300),
                Kit.Icon(HomeTopArt.Sword, 90).Tinted(color.Lighter(0.5f)).Left(24),
                Kit.Title("HOME_ARENA_BANNER", size: 44).Golden().Size(360, 80).Right(20)
            )
            .Node;
    }

    /// <summary>The backing of an event's login bonus calendar: the event's light rising behind the frame.</summary>
    private static Node CreateLoginBonusWallpaper(LayoutContext context)
    {
        var color = ColorOf(context);
        return Kit.Group("Wallpaper")
            .Fill()
            .Clipped()
            .Add(
                Kit.Solid(color.Darker(0.75f).WithAlpha(0.9f)).Fill(),
                Kit.Rays(color.WithAlpha(0.35f), 900).Top(-200),
                Kit.Sigil(color.WithAlpha(0.25f), 560).Bottom(-160)
            );
    }
}
