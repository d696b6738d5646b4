/*
 * Runs one script over the showcase scene, whose widgets write what they did into a "Report" text
 * that AssertReports polls. The helpers share that report, so their order matters: ClickButtons
 * leaves "Primary" in it, and ScrollList relies on that to show that a drag is not taken for a
 * tap. The script ends with a resize and one more tap, to check that pointer positions still reach
 * the widgets.
 */
using Velmor.Playtest.Showcase;

namespace Velmor.Playtest.Tests;

/// <summary>Works every widget of the kit, with one script on every host.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class ShowcaseTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.RealInput)]
    public Task Every_widget_answers_the_player(PlayHost host) => Journey.Play(host, player =>
        {
            player.Show(ShowcaseScene.Build);
            ClickButtons(player);
            ScrollList(player);
            TypeName(player);
            ChooseValues(player);
            OpenAndLeaveDialog(player);
            player.Picture("showcase");

            // In a wide window the game stands between bars, at half its size.
            player.ResizeWindow(900, 568);
            // This button has not been tapped before, so its name in the report can only come from
            // this tap.
            player.Tap("Secondary");
            AssertReports(player, "Secondary");
            player.Picture("showcase-resized");
        });

    private static void ClickButtons(Player player)
    {
        player.Tap("Primary");
        AssertReports(player, "Primary");

        // The press is sent by position although the button refuses taps, and the report must keep
        // the name of the button tapped before.
        Assert.False(player.CanTap("Disabled"));
        player.TapAt(player.MiddleOf("Disabled"));
        AssertReports(player, "Primary");
    }

    private static void ScrollList(Player player)
    {
        Assert.False(player.Sees("Row 5"));
        // The drag begins on a row, so a scroll that also counted as a tap would replace "Primary"
        // in the report.
        player.Drag("Row 2", by: new Vector2(0, 200));
        AssertReports(player, "Primary");
        player.Tap("Row 5");
        AssertReports(player, "Row 5");

        player.Wheel("List", notches: 5);
        player.WaitFor("Row 1");
    }

    private static void TypeName(Player player)
    {
        player.Tap("Name");
        // One letter too many is typed: Backspace has to take the last "r" before Enter hands over
        // "Ayla of Velmor".
        player.Type("Ayla of Velmorr");
        player.Strike(EditKey.Backspace);
        player.Strike(EditKey.Enter);
        AssertReports(player, "Ayla of Velmor");

        // The text is longer than the field takes, so the report must hold just its first
        // NameLimit characters. SelectAll comes first so that the paste replaces the earlier name
        // instead of adding to it.
        Clipboard.Text = "ヴェルモア Velmor, and more than the field can take";
        player.Tap("Name");
        player.Strike(EditKey.SelectAll);
        player.Strike(EditKey.Paste);
        player.Strike(EditKey.Enter);
        AssertReports(player, Clipboard.Text[..ShowcaseScene.NameLimit]);
    }

    private static void ChooseValues(Player player)
    {
        player.Tap("Toggle");
        AssertReports(player, "True");

        player.Drag("Slider", by: new Vector2(200, 0));
        AssertReports(player, "10");

        player.Tap("Element");
        player.Picture("showcase-dropdown");
        player.TapText("Water");
        AssertReports(player, "Water");
    }

    private static void OpenAndLeaveDialog(Player player)
    {
        player.Tap("Danger");
        player.WaitFor("Dialog");
        // While the dialog is open, the button behind it must not take taps.
        Assert.False(player.CanTap("Primary"));
        player.Picture("showcase-dialog");

        player.Back();
        player.WaitForNo("Dialog");
    }

    private static void AssertReports(Player player, string expected) =>
        player.WaitUntil(() => player.Read("Report") == expected, seconds: 5, $"the report \"{expected}\"");
}
