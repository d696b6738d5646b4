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

    /// <summary>
    /// The arena's entry, the one bright way into battle on the home top. It is narrow enough to leave the evoker in the
    /// middle of the screen clear.
    /// </summary>
    public static Vector2 ButtonSize { get; } = new(236, 204);

    /// <summary>The raid's entry, quieter than the arena's.</summary>
    public static Vector2 BossButtonSize { get; } = new(236, 150);

    private const float EmblemSize = 34;

    /// <summary>The boss's picture on the raid button, in a card's proportions, above the line with the event's end.</summary>
    private const float BossPortraitHeight = 92;

    private const float BossPortraitWidth = BossPortraitHeight * 3 / 4;
    private const float BossPortraitInset = 14;

    /// <summary>Where the raid button's words begin, right of the boss.</summary>
    private const float BossTextLeft = BossPortraitInset + BossPortraitWidth + 12;
    private const float EmblemInset = 8;
    private const float CallHeight = 40;
    private const float PeriodBottom = CallHeight + 14;

    /// <summary>The end date, "Until" and all, fills the button's width at the smallest size of text.</summary>
    private const float PeriodInset = 8;

    /// <summary>At the badge's scale on the button, the rank's name still reads at the smallest size of text.</summary>
    private const float RankScale = 0.72f;

    /// <summary>The room that an event's name leaves for the emblem in the corner, so that the two never meet.</summary>
    private const float TitleRightInset = EmblemSize + 2 * EmblemInset;

    public static void Register()
    {
        Layouts.Register(ArenaButton, CreateArenaButton);
        Layouts.Register(BossButton, CreateBossButton);
        Layouts.Register(SeasonBanner, CreateSeasonBanner);
        Layouts.Register(LoginBonusWallpaper, CreateLoginBonusWallpaper);
    }

    /// <summary>The rank badge as the arena button shows it: smaller, with a name drawn larger to make up for it.</summary>
    public static UIArenaRank CreateButtonRank() => UIArenaRank.Create(labelSize: Theme.MinTextSize / RankScale);

    private static Color ColorOf(LayoutContext context) =>
        context.Arguments is [var hue, ..] ? Color.Hex(Convert.ToUInt32(hue.TrimStart('#'), 16)) : Theme.Own;

    private static Node CreateArenaButton(LayoutContext context)
    {
        var color = ColorOf(context);
        var (button, period) = EventButton(
            new EventLook("ArenaButton", Surfaces.GoldPlate, ButtonSize, color, "HOME_ARENA_BUTTON", HomeTopArt.Sword),
            titleLeft: 98
        );
        var rankRoot = Kit.Group("ArenaRankRoot").Size(170).Left(-22).CenterY(30).Scaled(RankScale);
        var points = Kit.GlyphNumber(26, SpriteTextAlignment.Right).Named("ArenaPoint").Right(18).CenterY(-4);
        (points.MinValue, points.FormatEvent) = (0, GuiNumber.N0Formatter);
        button.Add(
            rankRoot,
            Kit.Caption("HOME_ARENA_POINT").Tinted(Theme.QuietText).AlignRight().Size(124, 24).Right(14).CenterY(26),
            points,
            CallToBattle()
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

    /// <summary>The gold strip along the arena button's foot that says what a tap on it does.</summary>
    private static Rect CallToBattle() =>
        Kit.Picture(Surfaces.PrimaryButton)
            .Named("Call")
            .FillX(8)
            .Tall(CallHeight)
            .Bottom(8)
            .Add(
                Kit.Icon(Icons.Play, 18).Tinted(Theme.TextOnGold).Left(18),
                Kit.Strong("HOME_ARENA_BUTTON_CALL", size: 24).Tinted(Theme.TextOnGold).Fill(left: 40, right: 16)
            )
            .Rect;

    private static Node CreateBossButton(LayoutContext context)
    {
        var color = ColorOf(context);
        var (button, period) = EventButton(
            new EventLook("BossButton", Surfaces.Plate, BossButtonSize, color, "HOME_BOSS_BUTTON", HomeTopArt.Skull),
            titleLeft: BossTextLeft
        );
        period.Bottom(10);
        var portrait = BossPortrait(color);
        button.Add(
            portrait.Frame,
            Kit.Strong("HOME_BOSS_BUTTON_CALL", size: 22)
                .AlignLeft()
                .Size(BossButtonSize.X - BossTextLeft - EmblemInset, 32)
                .Left(BossTextLeft)
                .CenterY(-2)
        );
        button.Node.Attach(
            new UIHomeBossButton
            {
                Button = button,
                PeriodDateLabel = period,
                BossPicture = portrait.Picture,
            }
        );
        return button.Node;
    }

    /// <summary>The boss's card picture in a framed window, over the skull that stands in while it loads.</summary>
    private static (Rect Frame, Card.CardIllustPicture Picture) BossPortrait(Color color)
    {
        var picture = Kit.RawPicture().Named("BossPicture").Fill(x: 3, y: 3);
        var frame = Kit.Picture(Surfaces.Well)
            .Named("Boss")
            .Size(BossPortraitWidth, BossPortraitHeight)
            .Left(BossPortraitInset)
            .Top(BossPortraitInset)
            .Clipped()
            .Add(Kit.Icon(HomeTopArt.Skull, 56).Named("Skull").Tinted(color.Lighter(0.3f)), picture)
            .Rect;
        return (frame, Card.CardIllustPicture.On(frame, picture));
    }

    /// <summary>What tells the two event buttons apart.</summary>
    private sealed record EventLook(
        string Name,
        Sprite Surface,
        Vector2 Size,
        Color Color,
        string TitleId,
        Sprite Emblem
    );

    /// <summary>A plate in the event's colour with its name, its emblem and the line with its end.</summary>
    private static (Button, Label) EventButton(EventLook look, float titleLeft)
    {
        var period = Kit.Caption()
            .Named("PeriodDate")
            .Tinted(Theme.QuietText)
            .FillX(PeriodInset)
            .Tall(24)
            .Bottom(PeriodBottom);
        var button = Kit.PictureButton(look.Surface)
            .Named(look.Name)
            .Size(look.Size.X, look.Size.Y)
            .Showing(
                Kit.Glow(look.Color.WithAlpha(0.5f), 220).Right(-40).Top(-40),
                Kit.Icon(look.Emblem, EmblemSize).Tinted(look.Color.Lighter(0.45f)).Right(EmblemInset).Top(EmblemInset),
                Kit.Heading(look.TitleId, size: 30)
                    .Golden()
                    .AlignLeft()
                    .Size(look.Size.X - titleLeft - TitleRightInset, 42)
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
