using System.Globalization;
using Client.DataModel;
using Kavo.UI;

namespace Client.Scenes.Home;

/// <summary>What the two event buttons of the home top share: the button and the line with the event's end.</summary>
public abstract class UIHomeEventButton : Component
{
    public const string PeriodTextId = "HOME_ARENA_BUTTON_PERIOD_DATE";
    public const string DateFormat = "yyyy/MM/dd HH:mm";

    public Label PeriodDateLabel { get; set; } = null!;
    public Button Button { get; set; } = null!;

    public static string FormatPeriod(DateTime endDate) =>
        GameData.FormatLocalizedText(PeriodTextId, endDate.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>Shows the event's end, and has the button act, when the screen it leads to is there.</summary>
    protected void SetPeriodAndAction(DateTime endDate, Action onClick, bool canOpen)
    {
        PeriodDateLabel.Text = FormatPeriod(endDate);
        Button.Clicked += onClick;
        Button.Interactable = canOpen;
    }
}

/// <summary>The arena button of a season's archive, with the player's rank badge and arena points.</summary>
public sealed class UIHomeArenaButton : UIHomeEventButton
{
    public Rect ArenaRankRoot { get; set; } = null!;
    public GuiNumber PointNumber { get; set; } = null!;

    public void Initialize(Node rankBadge, int arenaPoint, DateTime endDate, Action onClick, bool canOpen = true)
    {
        UIPlacement.PlaceUnder(rankBadge, ArenaRankRoot);
        PointNumber.Value = arenaPoint;
        SetPeriodAndAction(endDate, onClick, canOpen);
    }
}

/// <summary>The boss event button of an event's archive.</summary>
public sealed class UIHomeBossButton : UIHomeEventButton
{
    /// <summary>The picture of the boss that the event opens with.</summary>
    public required Card.CardIllustPicture BossPicture { get; init; }

    public void Initialize(DateTime endDate, Action onClick, bool canOpen = true) =>
        SetPeriodAndAction(endDate, onClick, canOpen);

    /// <summary>Shows the card of the event's first boss; an event not in the table keeps the stand-in.</summary>
    public void ShowBoss(long bossEventId)
    {
        var firstLevel = GameData.BossEventTable?[bossEventId]?.FirstBossLevelId ?? 0;
        BossPicture.Show(GameData.BossLevelTable?[firstLevel]?.BossCardId ?? 0);
    }
}
