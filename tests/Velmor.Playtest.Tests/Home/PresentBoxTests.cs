/*
 * Drives the game in a window through the present box, the arena season's rewards and the boss
 * rewards, checking what the lists hold and where pictures and words stand. Each test starts with
 * OpenHome and PassTheGreetings, in that order, because the greeting dialogs have to be gone
 * before the home top can be reached. From there a step taps a button by the name of its enum
 * member, waits for the layer it opens, takes a picture and asserts on that layer's data. Counts
 * are read from the account in gv.Instance and compared with the lists on screen.
 */
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.BossPreparation;
using Kavo.Process;
using Server.Common;

namespace Velmor.Playtest.Tests.Home;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class PresentBoxTests
{
    /// <summary>
    /// ReceiveAPresent begins by tapping a button of the home top, so the greetings have to be
    /// passed before it.
    /// </summary>
    [Fact]
    public Task A_present_is_received_by_tapping_and_then_shows_in_the_history() =>
        Journey.Play(PlayHost.Window, player =>
        {
            player.OpenHome();
            PassTheGreetings(player);
            ReceiveAPresent(player);
        });

    /// <summary>From the home top: receives the first present, finds it in the history, and closes the box.</summary>
    internal static void ReceiveAPresent(Player player)
    {
        // Taken before anything is received, as the base for the later checks: with 2 waiting, the
        // box lists 2, then 1 after the receipt and still 1 when opened again.
        var waiting = gv.Instance.My.PresentCount;
        Assert.True(waiting > 0, "A new account has its welcome present waiting.");

        var receive = OpenTheBox(player);
        Assert.Equal(waiting, receive.PresentDataList.Count);
        // Rows that show an icon have an inactive CardRoot and are left out. If no row shows a
        // card, All holds on the empty sequence and the wait ends at once. The picture and the
        // layout check below need the illustrations in place.
        player.WaitUntil(() =>
            receive
                .CirculationScroller.Items.Select(item => item.Get<UIPresentReceive>()!)
                .Where(shown => shown.CardRoot.ActiveInHierarchy)
                .All(shown => shown.Card.CompletedLoadCardIllust)
        );
        player.Wait(0.5f);
        player.Picture("presents/waiting");
        AssertPicturesCentredAndWordsClear(receive);
        // Kept before the tap, since the present has to be gone from this list afterwards. Its Id
        // is looked for in the waiting list and its ObjectId in the history.
        var first = receive.PresentDataList[0];
        // The row is found by its DataIndex rather than its place in Items, so that the button
        // tapped belongs to PresentDataList[0].
        var row = receive
            .CirculationScroller.Items.Select(item => item.Get<UIPresentReceive>()!)
            .First(shown => shown.DataIndex == 0);
        player.Tap(row.ReceiveButton);
        player.WaitForLayer<LayerHomeAcquisitionDialog>();
        player.Wait(0.3f);
        player.Picture("presents/received");
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        // The tab has to be idle again under the closed dialog before the count and the list are
        // read.
        WaitForIdle<LayerHomePresentReceive>(player);
        Assert.Equal(waiting - 1, gv.Instance.My.PresentCount);
        Assert.DoesNotContain(receive.PresentDataList, present => present.Id == first.Id);

        player.Tap(nameof(LayerHomePresentButtonId.HistoryWindow));
        var history = WaitForIdle<LayerHomePresentHistory>(player);
        player.Picture("presents/history");
        Assert.Contains(history.ReceivedPresentList, present => present.ObjectId == first.ObjectId);

        // The back key closes the whole box from either tab, and so does its close button.
        player.Back();
        player.WaitForHomeTop();
        // Opening the box anew shows that the shorter list outlasts the closed layer.
        Assert.Equal(waiting - 1, OpenTheBox(player).PresentDataList.Count);
        player.Tap(nameof(LayerHomePresentButtonId.Close));
        player.WaitForHomeTop();
    }

    [Fact]
    public Task The_boss_rewards_list_each_level_and_every_drop() => Journey.Play(PlayHost.Window, player =>
        {
            player.OpenHome();
            PassTheGreetings(player);
            var top = player.WaitForHomeTop();
            SharedStateDelegates.PushStateRequestGetBossEventInfoApi(top.Sm, top);
            // The home top has to be back from the event info request before the next state is
            // pushed on the same state machine.
            player.WaitForHomeTop();

            // The boss preparation screen opens it so; until the game has that screen, the home top stands in.
            ModelHome.Instance!.HomeStateDelegates.PushStateSceneLoader(
                top.Sm,
                LayerHomeBossRewardDialog.Archive,
                "Home_BossRewardDialog",
                top,
                isShowLoadUI: true
            );
            var initial = player.WaitForLayer<LayerHomeBossInitialReward>();
            player.Wait(0.3f);
            player.Picture("presents/boss-first-defeat");
            Assert.NotEmpty(initial.UIBossInitialList);

            // The second tab is a layer of its own with its own list, so it is waited for and
            // checked apart from the first.
            player.Tap(nameof(LayerHomeBossRewardDialogButtonId.BossDropReward));
            var drops = player.WaitForLayer<LayerHomeBossDropReward>();
            player.Wait(0.3f);
            player.Picture("presents/boss-drops");
            Assert.NotEmpty(drops.BossDropDataList);
            player.Tap(nameof(LayerHomeBossRewardDialogButtonId.Ok));
            player.WaitForHomeTop();
        });

    private static LayerHomePresentReceive OpenTheBox(Player player)
    {
        player.Tap(nameof(LayerHomeTopButtonId.Present));
        return WaitForIdle<LayerHomePresentReceive>(player);
    }

    /// <summary>Waits until a tab of the box has its list and takes clicks.</summary>
    private static T WaitForIdle<T>(Player player)
        where T : LayerHomePresentTab
    {
        // The pattern fails on a null layer or a null process, so the wait goes on through scene
        // changes. The idle state is recognised by its method's name as text; renaming StateIdle_
        // would leave this wait unfulfilled.
        player.WaitUntil(() =>
            HomeVisits.TopLayer is T { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );
        return (T)HomeVisits.TopLayer!;
    }

    /// <summary>Takes the login bonuses, looks at the season's rewards from its announcement, and reads past the news.</summary>
    private static void PassTheGreetings(Player player)
    {
        // The two words only name the rounds, and their values go unused. Each round expects a
        // bonus dialog and then the dialog of what it gave, so an account with one bonus would get
        // stuck in the second round.
        foreach (var _ in new[] { "daily", "welcome" })
        {
            player.WaitForLayer<LayerHomeLoginBonusDialog>();
            player.Wait(1);
            player.Tap("Close");
            player.WaitForLayer<LayerHomeAcquisitionDialog>();
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        }

        var announcement = player.WaitForLayer<LayerHomeArenaAnnounceDialog>();
        // Announcements with a single button are tapped away until one offers more. With button
        // counts of 1, 1 and 3, the loop taps twice and leaves the third one open.
        while (announcement.ButtonCount == 1)
        {
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            // Without this wait, the next WaitForLayer could hand back the announcement that was
            // just tapped away, as it has the same type.
            player.WaitUntil(() => HomeVisits.TopLayer != announcement);
            announcement = player.WaitForLayer<LayerHomeArenaAnnounceDialog>();
        }
        SeeTheSeasonRewards(player);
        // The rewards were opened from this very announcement, so the same instance has to be on
        // top and take input again before Button3 is tapped.
        player.WaitUntil(() => HomeVisits.TopLayer == announcement && announcement.Interactable);
        player.Tap(nameof(LayerHomeDialogButtonId.Button3));

        var news = player.WaitForLayer<LayerHomeNewsDialog>();
        // The dialog can be up before its list is filled, so the news is awaited before it is
        // closed.
        player.WaitUntil(() => news.CirculationScroller.DataCount > 0);
        player.Tap("Close");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        player.WaitForHomeTop();
    }

    private static void SeeTheSeasonRewards(Player player)
    {
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        var points = player.WaitForLayer<LayerHomeArenaPointReward>();
        player.Wait(0.3f);
        player.Picture("presents/season-points");
        Assert.NotEmpty(points.UIArenaPointRewardList);
        // The points are compared with their own descending order: 300, 200, 200, 100 passes,
        // while 100, 300 fails.
        Assert.Equal(
            points.ArenaPointDataList.Select(row => row.Point).OrderDescending(),
            points.ArenaPointDataList.Select(row => row.Point)
        );

        player.Tap(nameof(LayerHomeArenaRewardDialogButtonId.RankReward));
        var ranks = player.WaitForLayer<LayerHomeArenaRankReward>();
        player.Wait(0.3f);
        player.Picture("presents/season-ranks");
        Assert.NotEmpty(ranks.UIArenaRankRewardList);
        AssertEmblemsStandInTheirRows(ranks);

        player.Back();
        player.WaitUntil(() => HomeVisits.TopLayer is LayerHomeArenaAnnounceDialog);
    }

    /// <summary>Each rank's emblem stands whole inside its row, beside the title that names the rank.</summary>
    private static void AssertEmblemsStandInTheirRows(LayerHomeArenaRankReward ranks)
    {
        var canvas = ranks.CanvasLayer;
        foreach (var row in ranks.UIArenaRankRewardList)
        {
            // Both boxes are measured through the same canvas, so their edges compare directly. Y
            // is the lower edge and Top the upper: in a row from 100 to 180, an emblem from 110 to
            // 170 passes and one from 95 fails. The right edge is not compared.
            var (emblem, body) = (canvas.ScreenBounds(row.ArenaRank!.RankImage.Rect), canvas.ScreenBounds(row.Body));
            Assert.True(
                emblem.Y >= body.Y && emblem.Top <= body.Top && emblem.X >= body.X,
                $"the emblem of {row.RankRewardNameLabel.Text} at {emblem} leaves its row at {body}"
            );
            Assert.False(row.ArenaRank.RankLabel.Node.ActiveInHierarchy, "the emblem names its rank again");
        }
    }

    /// <summary>
    /// Each waiting row's picture stands in the middle of its well, and its words begin clear of the well and end short of
    /// the row's Take button.
    /// </summary>
    private static void AssertPicturesCentredAndWordsClear(LayerHomePresentReceive receive)
    {
        const float Tolerance = 1;
        var canvas = receive.CanvasLayer;
        foreach (var row in receive.CirculationScroller.Items.Select(item => item.Get<UIPresentReceive>()!))
        {
            // The row's own parts stand on the row, where the card below them has parts of the same names.
            Box BoundsOf(string name) => canvas.ScreenBounds((Rect)row.Node.Children.Single(part => part.Name == name));
            var (well, button) = (BoundsOf("Well"), canvas.ScreenBounds(row.ReceiveButton.Rect));
            // A row shows either a card or an icon, and the card root's own active flag tells
            // which of the two to measure.
            var picture = canvas.ScreenBounds(row.CardRoot.ActiveSelf ? row.CardRoot : row.IconRoot);
            // The distance is measured in a straight line: off by 0.6 both ways is about 0.85 and
            // passes, off by 0.8 both ways is about 1.13 and fails.
            Assert.True(
                Vector2.Distance(picture.Center, well.Center) <= Tolerance,
                $"row {row.DataIndex}'s picture stands at {picture.Center}, its well's middle at {well.Center}"
            );
            // Both comparisons are strict, so touching counts as meeting. With the well ending at
            // 120 and the button starting at 400, words from 121 to 399 pass and words from 120
            // fail.
            foreach (var words in new[] { "Name", "Detail", "Date" }.Select(BoundsOf))
            {
                Assert.True(
                    words.X > well.Right && words.Right < button.X,
                    $"row {row.DataIndex}'s words at {words} meet the well at {well} or the button at {button}"
                );
            }
        }
    }
}
