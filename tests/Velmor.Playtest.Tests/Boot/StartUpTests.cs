using Client.DataModel;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests.Boot;

public sealed class StartUpTests
{
    [Fact]
    public Task A_new_player_goes_from_the_logo_through_the_title_terms_and_download_to_the_prologue() =>
        Journey.Play(player =>
        {
            player.Boot();
            StartUp.StandInForNextScenes();
            player.WaitFor("TitleLogo");
            player.Wait(1.2f);
            player.Picture("boot-logo");
            player.WaitFor("TapToStart", 2 * Player.Patience);
            player.Wait(0.5f);
            player.Picture("boot-title");
            player.TapToStart();
            player.WaitFor("TermsPage");
            player.Wait(1);
            player.Picture("boot-terms");
            player.AgreeToTerms();
            player.WaitForText("will be downloaded", 2 * Player.Patience);
            player.Picture("boot-confirm");
            player.TapText("Download");
            player.WaitFor("Loading");
            player.Wait(0.5f);
            player.Picture("boot-download");
            player.WaitUntil(() => Director.ThisScene == SceneNames.Prologue, 4 * Player.Patience);
            Assert.NotEqual("", GameData.GetAssetVersion());
        });
}
