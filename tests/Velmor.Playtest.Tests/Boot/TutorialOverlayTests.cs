/*
 * Checks how the tutorial dialog types its text, on a stream built by hand rather than in a
 * running tutorial. Setup takes records that each push a state: a mask, the dialog, three pages
 * and the hiding. ReadToPause then reports how many characters stand at each pause, and Tap leads
 * on.
 */
using Client.Tutorial;

namespace Velmor.Playtest.Tests.Boot;

public sealed class TutorialOverlayTests
{
    [Fact]
    public Task The_dialog_pauses_at_full_stops_and_a_tap_skips_the_typing() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var stream = player
                .Show(() => Canvas.Create("Root").Add(TutorialStream.Create(0)))
                .GetInChildren<TutorialStream>()!;
            var label = stream.Description.Label;
            var mask = new TutorialRecord((s, record) => s.PushStateShowMask(record)) { MaskAlpha = -1 };
            stream.Setup([
                mask,
                new((s, record) => s.PushStateShowDialog(record)),
                Page("あいう。えお"),
                Page("かきくけこさしすせそたちつてと。なにぬねの"),
                Page(""),
                new((s, record) => s.PushStateHideDialog(record)),
            ]);

            // The first page has six characters with the full stop as its fourth, so typing pauses
            // at 4 and a tap brings it to 6.
            Assert.Equal(4, ReadToPause());
            // A MaskAlpha of -1 ends as an alpha of 0.5.
            Assert.Equal((0.2f, 0.5f), (mask.Duration, stream.Mask.Alpha));
            Tap();
            Assert.Equal(6, ReadToPause());
            Tap();

            // Tapping at two characters skips the pause at the full stop, the 16th, and shows all
            // 21.
            player.WaitUntil(() => label.VisibleLength == 2);
            Tap();
            Assert.Equal(label.Text.Length, ReadToPause());
            Tap();
            player.WaitForNo("Dialog");

            int ReadToPause()
            {
                player.WaitFor("Wait");
                player.Wait(0.5f);
                return label.VisibleLength;
            }

            void Tap()
            {
                player.TapAt(Screen.Size / 2);
                player.Step(2);
            }
        });

    private static TutorialRecord Page(string text) =>
        new((stream, record) => stream.PushStateDrawDialog(record)) { Description = text };
}
