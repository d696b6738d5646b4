/*
 * Opens each story screen from the menu bar once, in the order a player would reach them, takes a
 * picture and measures the layout. The test method does the walking and checks the events' order,
 * dates and labels; the private assertions take an open screen and compare the bounds of its
 * parts. All bounds come from the screen's own canvas, with Y as the lower edge and Top as the
 * upper one, so larger values lie higher. Each screen has to be measured while it is open, before
 * the next tap.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Story;

namespace Velmor.Playtest.Tests.Story;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class StorySelectionTests
{
    [Fact]
    public Task The_story_screens_open_from_the_menu_bar() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("MenuStory");
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitForLayer<LayerHomeStoryMain>();
            player.Wait(0.5f);
            player.Picture("story/main");
            player.Tap("UIStoryChapter1");
            player.WaitForLayer<LayerHomeChapterSummaryDialog>();
            player.Wait(0.5f);
            player.Picture("story/summary");
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            var episodes = player.WaitForLayer<LayerHomeStoryEpisode>();
            player.Wait(0.5f);
            player.Picture("story/episodes");
            AssertThePanelFitsItsRows(episodes.CanvasLayer, episodes.PopBody, episodes.CirculationScroller);
            player.Tap(nameof(LayerStoryEpisodeButtonId.Close));
            player.WaitForLayer<LayerHomeStoryMain>();
            player.Tap(nameof(LayerStoryTopButtonId.FeatureReward));
            var featured = player.WaitForLayer<LayerHomeStoryFeatureRewardDialog>();
            player.Wait(0.5f);
            player.Picture("story/feature-rewards");
            AssertTheFrameFitsItsRows(featured);
            player.Back();
            player.WaitForLayer<LayerHomeStoryMain>();
            player.Tap(nameof(LayerStoryTopButtonId.EventStory));
            var list = player.WaitForLayer<LayerHomeStoryEventList>();
            player.Wait(0.5f);
            player.Picture("story/event-list");
            // The newest event stands first, which is why UIEventStory0 below opens event 5.
            Assert.Equal([5, 4, 3, 2, 1], list.EventIdList);
            // The event stories run through the game month of the server's time.
            var start = TableDates.Read(TableDates.MonthStart, GameData.RecievedServerTime);
            // Start and end are both worked out from the server's time of the last reply, not from
            // the machine's clock, so the expected dates move along with the game.
            var end = TableDates.Read(TableDates.MonthEnd, GameData.RecievedServerTime);
            player.WaitForText(string.Create(CultureInfo.InvariantCulture, $"{start:yyyy/MM/dd} – {end:yyyy/MM/dd}"));
            // Each event ran through a month of its own, and only the newest is on now; each shows its lead's face.
            var rows = list
                .CirculationScroll.Items.Select(item => item.Require<UIEventStory>())
                .Where(row => row.Node.ActiveSelf && list.EventIdList.Contains(row.DataId))
                .DistinctBy(row => row.DataId)
                .ToList();
            // The rows were narrowed to active ones, one for each listed event, so a smaller count
            // means that an event has no visible row.
            Assert.Equal(list.EventIdList.Count, rows.Count);
            // Two events with the same season text would leave fewer distinct labels than rows.
            Assert.Equal(rows.Count, rows.Select(row => row.EventSeasonLabel.Text).Distinct().Count());
            Assert.Equal([5L], rows.Where(row => row.EventOpen.ActiveSelf).Select(row => row.DataId));
            Assert.All(rows, row => Assert.NotNull(row.EmblemImage.Sprite));
            AssertWordsStandClearOfTheFace(list.CanvasLayer, rows);
            player.Tap("UIEventStory0");
            player.WaitForLayer<LayerHomeStoryEvent>();
            player.Wait(0.5f);
            player.Picture("story/event");
            player.WaitForText(string.Create(CultureInfo.InvariantCulture, $"Ends {end:MM/dd HH:mm}"));
            player.Tap(nameof(LayerStoryTopButtonId.EventMission));
            var missions = player.WaitForLayer<LayerHomeStoryEventMission>();
            player.Wait(0.5f);
            player.Picture("story/event-missions");
            AssertRowsStandInsideTheRim(missions);
        });

    /// <summary>
    /// Checks the name and the season of each row. The gap runs from the right edge of the face to
    /// the left edge of the label: a face ending at 200 and a label beginning at 190 give -10, an
    /// overlap, which fails.
    /// </summary>
    private static void AssertWordsStandClearOfTheFace(Canvas canvas, IEnumerable<UIEventStory> rows)
    {
        const float LeastGap = Client.Look.Theme.Gap;
        foreach (var row in rows)
        {
            var face = canvas.ScreenBounds(row.EmblemImage.Rect).Right;
            foreach (var label in new[] { row.EventNameLabel, row.EventSeasonLabel })
            {
                var gap = canvas.ScreenBounds(label.Rect).X - face;
                Assert.True(gap >= LeastGap, $"event {row.DataId}: {label.Node.Name} begins {gap} from the face");
            }
        }
    }

    /// <summary>
    /// Measures both sides of each visible row against the panel, since a row that is too wide or
    /// off centre may touch only one rim.
    /// </summary>
    private static void AssertRowsStandInsideTheRim(LayerHomeStoryEventMission missions)
    {
        // Clear of the panel's ornamented rim, less half a pixel for rounding.
        const float LeastInset = Client.Look.Theme.Margin - 0.5f;
        var canvas = missions.CanvasLayer;
        var frame = canvas.ScreenBounds(missions.PopBody);
        var rows = missions.CirculationScroller.Items.Where(item => item.ActiveInHierarchy).ToList();
        // Without a visible row the loop would check nothing and the test would pass.
        Assert.NotEmpty(rows);
        foreach (var row in rows.Select(item => canvas.ScreenBounds(item.Require<UIStoryEventMission>().Body.Rect)))
        {
            Assert.True(row.X - frame.X >= LeastInset, $"a mission row stands {row.X - frame.X} from the left rim");
            Assert.True(
                frame.Right - row.Right >= LeastInset,
                $"a mission row stands {frame.Right - row.Right} from the right rim"
            );
        }
    }

    /// <summary>No more than a row's room stands empty between the last row and the button below it.</summary>
    private static void AssertTheFrameFitsItsRows(LayerHomeStoryFeatureRewardDialog dialog)
    {
        var canvas = dialog.CanvasLayer;
        var rows = dialog
            .CirculationScoller.Items.Where(item => item.ActiveInHierarchy)
            .Select(item => canvas.ScreenBounds(item))
            .ToList();
        // Every reward needs a visible row; otherwise the lowest visible row would not be the last
        // one, and the space below it would mean nothing.
        Assert.Equal(dialog.FeatureRewardDataList.Count, rows.Count);
        var lowest = rows.Min(row => row.Y);
        // The highest top edge among the visible buttons is where the free space under the rows
        // ends.
        var button = dialog.Buttons.Where(b => b.Node.ActiveInHierarchy).Max(b => canvas.ScreenBounds(b.Rect).Top);
        // With the last row's foot at 300, a button's top at 180 and rows 100 high, 120 stand
        // empty: another row would have fitted, so the frame is too tall.
        Assert.True(
            lowest - button < dialog.CirculationScoller.ItemSize.Y,
            $"{lowest - button} stand empty between the rows and the button"
        );
    }

    /// <summary>Under the last row stands no more than a row's room above the panel's foot and its buttons.</summary>
    private static void AssertThePanelFitsItsRows(Canvas canvas, Rect panel, CirculationScroller rows)
    {
        // The room that the foot may take up: one button with padding above and below it. It is
        // not counted as empty.
        const float FootRoom = Client.Look.Theme.ButtonHeight + 2 * Client.Look.Theme.Padding;
        // Only active items count, as the scroller may hold others that are switched off.
        var lowest = rows.Items.Where(item => item.ActiveInHierarchy).Min(item => canvas.ScreenBounds(item).Y);
        // With the last row's foot at 400, the panel's foot at 100 and a foot room of 120, 180
        // stand empty, which passes only if a row is higher than that.
        var empty = lowest - canvas.ScreenBounds(panel).Y - FootRoom;
        Assert.True(empty < rows.ItemSize.Y, $"{empty} stand empty under the rows");
    }
}
