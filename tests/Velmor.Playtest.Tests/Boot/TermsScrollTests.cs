using Client.Scenes.Home;
using Client.Scenes.Home.Option;
using Velmor.Playtest.Tests.Social;

namespace Velmor.Playtest.Tests.Boot;

/// <summary>The terms that a player agrees to are read to their end, with the X server's own pointer.</summary>
public sealed class TermsScrollTests
{
    private const string FirstSection = "1. Your account";
    private const string LastSection = "6. Questions";

    /// <summary>More notches than the whole page takes.</summary>
    private const int ToTheEnd = -40;

    /// <summary>A drag down the screen, whose y is up.</summary>
    private static readonly Vector2 Down = new(0, -300);

    [Fact]
    public Task On_first_launch_the_wheel_and_drags_on_the_text_and_its_scrollbar_reach_the_end_of_the_terms() =>
        Journey.Play(PlayHost.RealInput, player =>
        {
            player.BootGame();
            player.TapToStart();
            player.WaitFor("TermsPage");
            WheelToTheEnd(player);
            player.Picture("boot-terms-end");

            // A drag down on the text pulls it back to its start.
            var middle = player.MiddleOf("Page");
            player.Drag(middle - Down, middle + Down);
            player.Drag(middle - Down, middle + Down);
            player.WaitForText(FirstSection);
            Assert.False(player.SeesText(LastSection));

            player.Drag(player.MiddleOf("Handle"), player.MiddleOf("Scrollbar") + 2 * Down);
            player.WaitForText(LastSection);
            player.AgreeToTerms();
        });

    [Fact]
    public Task Under_about_the_wheel_reaches_the_end_of_the_terms() => Journey.Play(PlayHost.RealInput, player =>
        {
            player.EnterHomePastArrivals();
            OptionsJourneyTests.OpenOptions(player);
            player.Tap(nameof(LayerHomeOptionButtonId.AboutGame));
            OptionsJourneyTests.WaitForIdle<LayerHomeAboutGame>(player);
            player.Tap(nameof(LayerHomeAboutGameButtonId.TermsService));
            player.WaitForLayer<LayerHomeWebViewDialog>();
            WheelToTheEnd(player);
            player.Picture("options/about-termsservice-end");
        });

    /// <summary>From the start of the terms to their last section, which shows only once they are scrolled.</summary>
    private static void WheelToTheEnd(Player player)
    {
        player.WaitForText(FirstSection);
        Assert.False(player.SeesText(LastSection));
        player.Wheel("Page", ToTheEnd);
        player.WaitForText(LastSection);
        player.Wait(0.5f);
        Assert.True(player.SeesText(LastSection));
    }
}
