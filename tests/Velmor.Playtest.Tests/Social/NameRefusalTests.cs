using Client.Scenes.Home;
using Client.Scenes.Home.Option;

namespace Velmor.Playtest.Tests.Social;

/// <summary>
/// A name that others would see is refused on the option screen with the dialog of its code, by keys, and a real name
/// that only begins with a forbidden word is taken.
/// </summary>
public sealed class NameRefusalTests
{
    [Fact]
    public async Task A_forbidden_word_and_an_invisible_name_are_refused_with_their_dialogs_and_a_real_name_is_taken()
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        using var journey = new Journey(PlayHost.Window);
        await journey.Run(player =>
        {
            player.EnterHomePastArrivals(url);
            var option = OptionsJourneyTests.OpenOptions(player);
            var name = HomeVisits.Account.Name;

            Refuse(player, option, "Sh I t", "Text Not Allowed", "options/name-forbidden");
            Refuse(player, option, "\u3164", "Name Not Valid", "options/name-blank");
            Refuse(player, option, "Sh\u3164it", "Text Not Allowed", "options/name-filler");
            Assert.Equal(name, HomeVisits.Account.Name);

            // A real name that merely begins with a forbidden word is taken.
            player.Fill("PlayerName", "Shitara");
            player.WaitUntil(() => HomeVisits.Account.Name == "Shitara");
            OptionsJourneyTests.WaitForIdle<LayerHomeOption>(player);
            player.Picture("options/name-taken");
            Assert.Equal("Shitara", option.PlayerNameInputField.Text);
        });
    }

    private static void Refuse(Player player, LayerHomeOption option, string typed, string title, string picture)
    {
        var name = HomeVisits.Account.Name;
        player.Fill("PlayerName", typed);
        player.WaitForText(title);
        player.Wait(0.5f);
        player.Picture(picture);
        player.TapText("OK");
        OptionsJourneyTests.WaitForIdle<LayerHomeOption>(player);
        Assert.Equal((name, name), (HomeVisits.Account.Name, option.PlayerNameInputField.Text));
    }
}
