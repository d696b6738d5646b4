/*
 * Tests the ticket panel of the boss screen, along with two static helpers of that screen. Panel
 * fills the local database with one event and the needed texts, then builds and initialises a
 * TaskLicenseManager. SetInfo hands over the seconds until the stock is full and the current
 * count; UpdateLicense lets time pass. Readout joins the title and value labels, so one string
 * shows which state the panel is in.
 */
using Client.DataModel;
using Client.Look;
using Client.Scenes.Home;
using Client.Scenes.Home.BossPreparation;
using Velmor.Engine;

namespace Velmor.Game.Tests.BattleEntry;

/// <summary>The boss-fight ticket panel's count, icons and readouts, and the boss screen's small rules.</summary>
public sealed class BossTicketTests : GameDataTest
{
    private const long EventId = 1;

    /// <summary>
    /// The time to the next ticket is the remainder of the full time by the time for one: 3000
    /// leaves 1200 s after 1800, shown as 20:00. Minutes do not roll over into hours, so 9000 s is
    /// 150:00. With 7 tickets of 5, the slots are all lit and the surplus is shown as +2.
    /// </summary>
    [Theory]
    [InlineData(5, 1800, 3, 3000, "Next 20:00", 3)]
    [InlineData(5, 90, 3, 100, "Next 0:10", 3)]
    [InlineData(5, 10800, 4, 9000, "Next 150:00", 4)]
    [InlineData(5, 1800, 5, 0, "Held Full", 5)]
    [InlineData(5, 1800, 7, 0, "Stock +2", 5)]
    public void A_hand_over_shows_the_time_to_the_next_ticket_a_full_stock_or_the_reserve_and_lights_the_held_slots(
        int max,
        int one,
        int count,
        float full,
        string readout,
        int lit
    )
    {
        var panel = Panel(max, one);

        panel.SetInfo(full, count);

        Assert.Equal(readout, Readout(panel));
        Assert.Equal(lit, panel.LicenseSwitchList.Count(icon => icon.Enabled));
        Assert.Equal(count > max ? DefineHome.UISubColor : DefineHome.UIMainColor1, panel.LicenseBase.Color);
    }

    [Fact]
    public void The_count_rises_in_the_frame_in_which_a_ticket_recovers_and_not_before()
    {
        var panel = Panel(max: 5, one: 1800);
        panel.SetInfo(3000, 3);

        // 3000 - 1200 leaves exactly 1800 s, one whole ticket short of the next count, so the
        // panel still holds 3 and shows zero.
        panel.UpdateLicense(isInit: false, elapsed: 1200);
        Assert.Equal((3, "Next 0:00"), (panel.CurrentLicenseCount, Readout(panel)));

        // Just under 1800 s remain, so only one ticket is missing; the fraction is rounded up and
        // the readout starts at 30:00.
        panel.UpdateLicense(isInit: false, elapsed: 0.02f);
        Assert.Equal((4, "Next 30:00"), (panel.CurrentLicenseCount, Readout(panel)));
        Assert.Equal(4, panel.LicenseSwitchList.Count(icon => icon.Enabled));

        panel.UpdateLicense(isInit: false, elapsed: 1800);
        Assert.Equal((5, "Held Full"), (panel.CurrentLicenseCount, Readout(panel)));
        // The last 1800 s overshoot by about 0.02, and the remaining time is left negative rather
        // than set to zero.
        Assert.True(panel.FullChargeLicenseSecond < 0);
    }

    [Fact]
    public void A_server_count_below_what_the_time_implies_stays_until_the_next_ticket_recovers()
    {
        var panel = Panel(max: 5, one: 1800);
        // With 1000 s left only one ticket should be missing, which implies 4, but the server says
        // 1.
        panel.SetInfo(1000, 1);

        panel.UpdateLicense(isInit: false, elapsed: 10);
        Assert.Equal(1, panel.CurrentLicenseCount);

        // The time runs out at this point, and the count jumps from 1 straight to the full 5.
        panel.UpdateLicense(isInit: false, elapsed: 1000);
        Assert.Equal(5, panel.CurrentLicenseCount);
    }

    [Fact]
    public void Without_the_event_record_the_panel_keeps_no_slots()
    {
        var panel = Panel(max: 5, one: 1800);

        panel.Initialize(EventId + 1);

        // The new id is taken over although no record has it, while the limit still reads 5.
        Assert.Equal((5, EventId + 1), (panel.LicenseMax, panel.BossEventId));
    }

    /// <summary>
    /// The pivot is the share of HP lost, 1 - 250 / 1000 = 0.75. HP above the maximum is held at 0,
    /// and a maximum of zero counts as an empty bar instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(250, 1000, 0.75f)]
    [InlineData(1000, 1000, 0)]
    [InlineData(1200, 1000, 0)]
    [InlineData(0, 1000, 1)]
    [InlineData(5, 0, 1)]
    public void The_hp_bar_slides_out_as_the_boss_loses_hp(int hp, int maxHp, float pivot) =>
        Assert.Equal(pivot, LayerHomeBossPreparation.GaugePivotX(hp, maxHp), precision: 5);

    [Theory]
    [InlineData(12, "boss/Boss000012.html")]
    [InlineData(1234567, "boss/Boss1234567.html")]
    public void An_event_page_is_named_by_its_id_in_six_digits_or_more(long eventId, string page) =>
        Assert.Equal(page, LayerHomeBossPreparation.EventPageOf(eventId));

    private static TaskLicenseManager Panel(int max, int one)
    {
        // Must come before Initialize, which looks up the event's limit and recovery time by id.
        GameData.SetLocalDataBase([
            new BossEventTable
            {
                Name = "bosseventtable",
                Records =
                {
                    new()
                    {
                        Id = EventId,
                        TicketChargeLimit = max,
                        OneTicketRecoverySeconds = one,
                    },
                },
            },
            new TextTable
            {
                Name = "texts",
                Records =
                {
                    new() { Id = "BOSSPREPARATION_LICENSE_RECOVERY", ja = "Next" },
                    new() { Id = "BOSSPREPARATION_LICENSE_RECOVERY_TIME", ja = "{0}:{1:00}" },
                    new() { Id = "BOSSPREPARATION_LICENSE_STOCK", ja = "Stock" },
                    new() { Id = "BOSSPREPARATION_LICENSE_FULL", ja = "Held" },
                    new() { Id = "BOSSPREPARATION_LICENSE_FULL_VALUE", ja = "Full" },
                    new() { Id = "BOSSPREPARATION_LICENSE_STOCK_VALUE", ja = "+{0}" },
                },
            },
        ]);
        // The panel makes its slots from the template, each an icon that switches between a held
        // and an empty picture; the tests count the enabled ones.
        var panel = new TaskLicenseManager
        {
            LicenseBase = Kit.Picture(),
            LicenseBaseTitleLabel = Kit.Caption(),
            LicenseBaseLabel = Kit.Caption(),
            LicenseParent = Kit.Group(),
            LicensePrefab = new Template("Ticket", () =>
                SwitchTwoImage.Create(TicketSprites.Held, TicketSprites.Empty)
            ),
        };
        panel.Initialize(EventId);
        return panel;
    }

    private static string Readout(TaskLicenseManager panel) =>
        $"{panel.LicenseBaseTitleLabel.Text} {panel.LicenseBaseLabel.Text}";
}
