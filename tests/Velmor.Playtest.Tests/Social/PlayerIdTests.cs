/*
 * Plays two runs in one windowed journey against a local backend and compares the player id,
 * wherever it is shown, with one expected string. The first run only enters home, so that the
 * second boots as a player who already exists; both have to be given the same server address. The
 * expected string is built once, at the title, and the options, the clipboard, the mail and the
 * friends board are then held against it in turn.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Option;
using Kavo.Foundation;

namespace Velmor.Playtest.Tests.Social;

/// <summary>
/// A returning player's id, as the title, the options, the mail to support and the friends write it: all in one form,
/// digits alone, as the copy button puts it on the clipboard and the search takes it.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class PlayerIdTests
{
    [Fact]
    public async Task The_title_the_options_the_mail_and_the_friends_write_the_player_id_alike()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(PlayHost.Window);
        await journey.Run(player => player.EnterHomePastArrivals(url));
        await journey.Run(player =>
        {
            player.BootGame(hasPlayedTutorial: true, server: url);
            player.WaitForTitle();
            // Parsed to a number and written again with the game's own format, so the expected
            // text does not depend on how the id is stored or on the machine's culture. An id that
            // is not a number throws here.
            var id = long.Parse(GameData.LocalUserId, CultureInfo.InvariantCulture)
                .ToString(Defines.UserIdFormat, CultureInfo.InvariantCulture);
            player.Picture("title/player-id");
            Assert.True(player.SeesText($"Player ID {id}"), "The title writes the id in another form.");

            player.AnswerStartUp(SceneNames.Home);
            player.PassArrivals();
            OptionsJourneyTests.OpenOptions(player);
            player.Picture("options/player-id");
            Assert.True(player.SeesText(id), "The options write the id in another form.");

            player.Tap(nameof(LayerHomeOptionButtonId.IdCopy));
            player.WaitForText("Player ID Copied");
            Assert.Equal(id, Clipboard.Text);
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            OptionsJourneyTests.WaitForIdle<LayerHomeOption>(player);

            // Without a mail program the game shows the mail in a dialog, where its text can be
            // read.
            player.HasMailProgram = false;
            player.Tap(nameof(LayerHomeOptionButtonId.Enquiry));
            player.WaitForText("No mail program opened the mail.");
            Assert.True(player.SeesText($"Player ID: {id}"), "The mail writes the id in another form.");
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            OptionsJourneyTests.WaitForIdle<LayerHomeOption>(player);
            player.Tap(nameof(LayerHomeOptionButtonId.Close));
            player.WaitForHomeTop();

            FriendsJourneyTests.OpenTheBoard(player);
            var follows = FriendsJourneyTests.OpenTheFollows(player);
            player.Wait(0.5f);
            player.Picture("friends/player-id");
            Assert.Equal(id, follows.MyUserIdGuiNumberl.Text);
        });
    }
}
