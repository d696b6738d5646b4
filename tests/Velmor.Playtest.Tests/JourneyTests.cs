/*
 * Tests the journey driver with scripts that have to fail, reading the PlaytestException's message
 * for the reason, and with one Journey object run twice to see what outlives a restart. The
 * failing cases use the static Journey.Play, while the restart case holds its own instance across
 * both runs and disposes of it at the end.
 */
namespace Velmor.Playtest.Tests;

/// <summary>The driver itself: a journey that passed whatever happened would make every other one worthless.</summary>
public sealed class JourneyTests
{
    [Fact]
    public async Task A_logged_error_fails_the_journey_unless_it_is_allowed()
    {
        var failure = await Assert.ThrowsAsync<PlaytestException>(() =>
            Journey.Play(player =>
            {
                // Only errors about "clip" are let through. Both errors are posted to the main
                // thread and the step gives them a frame to run in, so the one about "sprite" must
                // be what ends the journey.
                player.AllowError("clip");
                MainThread.Post(() => Log.Missing("clip", "open"));
                MainThread.Post(() => Log.Missing("sprite", "frame"));
                player.Step();
            })
        );
        Assert.Contains("logged an error: Missing sprite: frame", failure.Message);
    }

    [Fact]
    public async Task A_covered_button_is_not_tapped_and_the_failure_says_what_is_in_view()
    {
        var failure = await Assert.ThrowsAsync<PlaytestException>(() =>
            Journey.Play(player =>
            {
                // The veil fills the canvas, can be hit and is added after the button, so it
                // receives the tap aimed at Ok.
                player.Show(() =>
                    Canvas
                        .Create("Dialog")
                        .Add(
                            new Rect("Ok").Size(100).With(new Button()).With(new Label { Text = "Fine" }),
                            new Rect("Veil").Fill().Hittable()
                        )
                );
                player.Tap("Ok");
            })
        );
        Assert.Contains("/Ok reaches", failure.Message);
        Assert.Contains("Ok [Button] \"Fine\"", failure.Message);
    }

    [Fact]
    public async Task A_restart_keeps_the_data_folder_and_nothing_else()
    {
        using var journey = new Journey();
        var name = "Ayla";
        await journey.Run(_ =>
        {
            File.WriteAllText(Path.Combine(App.DataFolder, "name"), name);
            Time.Scale = 2;
        });

        // Run returns what the script printed: "Ayla" comes from the file that the first run
        // wrote, and 1 shows that its time scale of 2 is gone.
        var printed = await journey.Run(_ =>
            Console.Write($"{File.ReadAllText(Path.Combine(App.DataFolder, "name"))} {Time.Scale}")
        );
        Assert.Equal("Ayla 1", printed);
    }
}
