/*
 * Works through the option screen on a LocalBackend and then checks in fresh starts what was kept.
 * The main test runs one Journey three times on the same account: to learn its id, to change the
 * options and issue a take-over code, and to hear the chosen music. A second Journey then moves
 * the account with that code. Values leave a run as prefixed console lines, which ReadLine picks
 * out. The helpers of the long run each begin and end on the idle option screen, so they can
 * follow one another. A separate test covers the contact mail when no mail program answers.
 */
using System.Globalization;
using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Option;
using Kavo.Media.Cues;
using Server.Common;

namespace Velmor.Playtest.Tests.Social;

/// <summary>
/// The option screen by pointer and keys: a name refused and then taken, a title worn, the music chosen, the help and
/// the pages read, the record seen, and a take-over code issued that a second device then uses.
/// </summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class OptionsJourneyTests
{
    /// <summary>
    /// ReadLine takes the last output line that starts with this prefix, so the code must be
    /// printed on a line of its own.
    /// </summary>
    private const string CodePrefix = "code=";
    private const string IdPrefix = "me=";
    /// <summary>
    /// The code is issued under this password and redeemed with it in TakeOverWith, so both places
    /// use the one constant.
    /// </summary>
    private const string Password = "Lantern42";
    private const string NewName = "Aldric";

    /// <summary>The title that the test gives the player, beside the one every player owns.</summary>
    private const long ChosenTitle = 2;

    /// <summary>The music that plays until the player chooses other.</summary>
    private const long DefaultHomeMusic = 1;
    /// <summary>
    /// HearTheChosenMusic asserts that the kept choices differ from these two, so they must match
    /// what the game plays by default.
    /// </summary>
    private const long DefaultBattleMusic = 2;

    /// <summary>How far a row's edge may stand past the view's, in design pixels, and still count as in view.</summary>
    private const float EdgeSlack = 1;

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public async Task The_options_change_the_profile_and_issue_a_code_that_moves_the_account(PlayHost host)
    {
        using var backend = new LocalBackend();
        var url = backend.Url;
        string output;
        using (var first = new Journey(host))
        {
            // The first run is only for the id, because the backend can give a title to an account
            // only after that account exists.
            var me = ReadLine(
                await first.Run(player =>
                {
                    player.EnterHomePastArrivals(url);
                    Console.WriteLine(IdPrefix + HomeVisits.Account.Id.ToString(CultureInfo.InvariantCulture));
                }),
                IdPrefix
            );
            // The title is given between two runs, so the next start already finds it among the
            // player's own.
            backend.Controls.Give(long.Parse(me, CultureInfo.InvariantCulture), ItemType.Title, ChosenTitle, count: 1);
            output = await first.Run(player =>
            {
                var top = player.EnterHomePastArrivals(url);
                var option = OpenOptions(player);
                player.Wait(0.5f);
                player.Picture("options/top");
                Rename(player, option);
                ChooseATitle(player, option, top);
                ChooseTheMusic(player);
                ReadTheHelp(player);
                ReadTheAboutPages(player, option);
                SeeTheRecord(player);
                // The code is shown inside the run but needed by the second journey, so it is
                // printed for ReadLine to pick up.
                Console.WriteLine(CodePrefix + IssueATakeOverCode(player));
                player.Back();
                player.WaitForHomeTop();
                Assert.Equal(NewName, HomeVisits.Account.Name);
            });
            // A fresh run on the same journey, so the music must come from what was saved and not
            // from the screen's own state.
            await first.Run(player => HearTheChosenMusic(player, url));
        }

        var code = ReadLine(output, CodePrefix);
        // A new Journey stands for the second device: it is given nothing from the first but the
        // server's address and the code.
        using var second = new Journey(host);
        await second.Run(player => TakeOverWith(player, url, code));
    }

    [Fact]
    public Task Contact_us_without_a_mail_program_shows_the_mail_to_copy_at_every_tap() =>
        Journey.Play(player =>
        {
            player.HasMailProgram = false;
            player.EnterHomePastArrivals();
            OpenOptions(player);
            // The second round shows that the dialog comes at each tap and not just at the first.
            // The clipboard is emptied at the end of a round, so the next one cannot pass on text
            // copied earlier.
            for (var tap = 0; tap < 2; tap++)
            {
                player.Tap(nameof(LayerHomeOptionButtonId.Enquiry));
                player.WaitForText("No mail program opened the mail.");
                Assert.True(player.SeesText(Defines.MailAdress) && player.SeesText("A question about Velmor"));
                player.Wait(0.5f);
                player.Picture("options/contact-us");
                // Button2 copies the mail, which brings up a second dialog, and Button1 then
                // closes that one.
                player.Tap(nameof(LayerHomeDialogButtonId.Button2));
                player.WaitForText("Mail Copied");
                player.Tap(nameof(LayerHomeDialogButtonId.Button1));
                WaitForIdle<LayerHomeOption>(player);
                var playerId = HomeVisits.Account.Id.ToString(CultureInfo.InvariantCulture);
                Assert.Equal(
                    (true, true),
                    (
                        Clipboard.Text.StartsWith("To: " + Defines.MailAdress, StringComparison.Ordinal),
                        Clipboard.Text.Contains("Player ID: " + playerId, StringComparison.Ordinal)
                    )
                );
                Clipboard.Text = "";
            }
        });

    /// <summary>The value that a journey wrote on a line of its output after that prefix.</summary>
    internal static string ReadLine(string output, string prefix) =>
        output.Split('\n').Last(line => line.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..].Trim();

    internal static LayerHomeOption OpenOptions(Player player)
    {
        player.Tap(nameof(LayerHomeTopButtonId.Option));
        return WaitForIdle<LayerHomeOption>(player);
    }

    /// <summary>The achievement of fifty battles fought, whose title the title list shows with its progress.</summary>
    internal const long BattlesFoughtMission = 10103;

    /// <summary>From the home top, the progress that the title list shows for the battles fought.</summary>
    internal static string BattlesFoughtShown(Player player)
    {
        // Leaves the title list open on return, so the caller has to go back before using another
        // screen. Single throws if the title is not among the scroller's widgets.
        OpenOptions(player);
        player.Tap(nameof(LayerHomeOptionButtonId.TitleChange));
        var titles = WaitForIdle<LayerHomeTitleChange>(player);
        return titles
            .CirculationScroller.Items.Select(item => item.Require<UITitleChange>())
            .Single(shown => shown.TitleData?.TargetMissionId == BattlesFoughtMission)
            .MissionProgressLabel.Text;
    }

    /// <summary>Waits until that screen is on top, takes taps and idles.</summary>
    internal static T WaitForIdle<T>(Player player)
        where T : HomeLayerBase
    {
        // The state is recognised by its method name, "StateIdle_", so renaming that method in a
        // screen would make this wait run out.
        player.WaitUntil(() =>
            HomeVisits.TopLayer is T { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );
        // The wait has just seen a T on top, so the cast holds.
        return (T)HomeVisits.TopLayer!;
    }

    /// <summary>
    /// A refused name must leave both the account and the input field at the old name. The accepted
    /// one is then awaited on the account first, since the field is compared only after the
    /// backend's answer has arrived.
    /// </summary>
    private static void Rename(Player player, LayerHomeOption option)
    {
        var name = HomeVisits.Account.Name;
        player.Fill("PlayerName", "<Aldric>");
        player.WaitForText("Text Not Allowed");
        player.Wait(0.5f);
        player.Picture("options/name-refused");
        player.TapText("OK");
        WaitForIdle<LayerHomeOption>(player);
        Assert.Equal((name, name), (HomeVisits.Account.Name, option.PlayerNameInputField.Text));

        player.Fill("PlayerName", NewName);
        player.WaitUntil(() => HomeVisits.Account.Name == NewName);
        WaitForIdle<LayerHomeOption>(player);
        Assert.Equal(NewName, option.PlayerNameInputField.Text);
    }

    private static void ChooseATitle(Player player, LayerHomeOption option, LayerHomeTop top)
    {
        player.Tap(nameof(LayerHomeOptionButtonId.TitleChange));
        var titles = WaitForIdle<LayerHomeTitleChange>(player);
        player.Wait(0.3f);
        player.Picture("options/titles");
        // TakeWhile stops at the first title that is not owned, so this is the leading block of
        // owned ones. It must already be in order of TitleId, which comparing it with its sorted
        // self shows.
        var owned = titles.TitleDataList.TakeWhile(row => row.IsPossession).ToList();
        Assert.Equal(owned.OrderBy(row => row.TitleId), owned);
        // The player owns two titles and wears one, so the row found here is ChosenTitle, the one
        // that TakeOverWith later expects on the second device.
        var row = titles
            .CirculationScroller.Items.Select(item => item.Require<UITitleChange>())
            .First(shown =>
                shown.TitleData is { IsPossession: true } data && data.TitleId != HomeVisits.Account.TitleId
            );
        // The id is noted before the tap, so the checks below do not depend on what the row shows
        // after the change.
        var chosen = row.TitleId;
        player.Tap(row.ButtonSwitchObjectColor);
        player.WaitForText("称号を変更しました");
        player.TapText("OK");
        WaitForIdle<LayerHomeTitleChange>(player);
        Assert.Equal(chosen, HomeVisits.Account.TitleId);
        // The title now worn cannot be chosen again, so its button must have stopped taking taps.
        Assert.False(row.ButtonSwitchObjectColor.Interactable);
        player.Back();
        WaitForIdle<LayerHomeOption>(player);
        // The new title has to reach both the option screen and the home header, which hold
        // separate labels.
        Assert.Equal(GameData.GetItemName(ItemType.Title, chosen), option.TitleNameLabel.Text);
        Assert.Equal(option.TitleNameLabel.Text, ModelHome.Instance!.Header.TitleLabel.Text);
        _ = top;
    }

    private static void ChooseTheMusic(Player player)
    {
        // Each pair names the dialog's button and the kind of music it leads to. That kind is also
        // the index under which the choice is stored, hence the cast below.
        foreach (var (button, index) in new[] { ("Button1", BgmChangeType.Home), ("Button2", BgmChangeType.Battle) })
        {
            player.Tap(nameof(LayerHomeOptionButtonId.ChangeBgm));
            player.WaitForLayer<LayerHomeVerticalButtonDialog>();
            player.Tap(button);
            var music = WaitForIdle<LayerHomeBgmChange>(player);
            player.Wait(0.3f);
            player.Picture($"options/music-{index.ToString().ToLowerInvariant()}");
            AssertNamesClearTheirButtons(music);
            // Takes a visible track that is not the current choice. Picking the current one would
            // change nothing, and the check after the restart would then find the default.
            var row = music
                .CirculationScroller.Items.Select(item => item.Require<UIBgmChange>())
                .First(shown => shown.Node.ActiveSelf && !shown.IsSetting);
            // Playing a track and choosing it are separate: the first button only starts it, and
            // the second stores it as the configured music.
            player.Tap(row.PlayBgmButton);
            player.WaitUntil(() => music.PlayBgmId == row.BgmConfigRecord!.Id);
            player.Tap(row.BgmSetButtonSwitchObjectColor);
            player.WaitUntil(() => GameData.GetConfiguredBgmId((int)index) == row.BgmConfigRecord!.Id);
            Assert.True(row.IsSetting);
            player.Tap("Close");
            WaitForIdle<LayerHomeOption>(player);
        }
    }

    /// <summary>Each music's name, however long, ends a gap short of its choose button.</summary>
    private static void AssertNamesClearTheirButtons(LayerHomeBgmChange music)
    {
        var canvas = music.CanvasLayer;
        foreach (
            var row in music
                .CirculationScroller.Items.Where(item => item.ActiveInHierarchy)
                .Select(item => item.Require<UIBgmChange>())
        )
        {
            // Both edges are measured on the same canvas, so they can be subtracted. A button that
            // starts at 500 and a name that ends at 480 leave a gap of 20, and a name running
            // under its button gives a negative one.
            var gap =
                canvas.ScreenBounds((Rect)row.BgmSetButtonSwitchObjectColor.Node).X
                - canvas.ScreenBounds(row.BgmNameLabel.Rect).Right;
            Assert.True(gap >= Client.Look.Theme.Gap, $"\"{row.BgmNameLabel.Text}\" ends {gap} short of its button");
        }
    }

    /// <summary>After a restart the home plays the chosen home music, and the next battle the chosen battle music.</summary>
    private static void HearTheChosenMusic(Player player, string url)
    {
        player.EnterHomePastArrivals(url);
        var home = GameData.GetConfiguredBgmRecord(GameData.HomeBgmIndex)!;
        var battle = GameData.GetConfiguredBgmRecord(GameData.BattleBgmIndex)!;
        // Without these two checks a lost choice could pass, because the default music would be
        // both configured and playing.
        Assert.NotEqual(DefaultHomeMusic, home.Id);
        Assert.NotEqual(DefaultBattleMusic, battle.Id);
        player.WaitUntil(() => MusicManager.CurrentPlayer.CueName == home.CueName);

        // A practice battle is started from the home, as the battle music can be heard only there.
        player.ChoosePracticeDecks();
        player.Tap(NewPlayer.PracticeConfirm);
        player.Battle();
        player.WaitUntil(() => MusicManager.CurrentPlayer.CueName == battle.CueName);
    }

    private static void ReadTheHelp(Player player)
    {
        player.Tap(nameof(LayerHomeOptionButtonId.Help));
        var help = WaitForIdle<LayerHomeHelp>(player);
        player.Picture("options/help");
        Assert.True(help.ItemList.Count >= 8);
        // The list is copied first because pages open and close during the loop, and a change to
        // ItemList meanwhile would break the enumeration.
        foreach (var topic in help.ItemList.ToList())
        {
            player.Tap(topic.HelpButton);
            var page = WaitForIdle<LayerHomeSubHelp>(player);
            Assert.NotEmpty(page.UihelpList);
            // Questions are opened on the first topic only; for the others it is enough that their
            // page is not empty.
            if (topic.DataIndex == 0)
            {
                player.Tap(page.UihelpList[0].HelpButton);
                // An answer counts as open only when its animation has ended, since positions read
                // during the movement would not be final.
                player.WaitUntil(() => page.UihelpList[0] is { IsOpen: true, IsTweening: false });
                player.Wait(0.3f);
                player.Picture("options/help-question");
                // The lowest question that is fully in view is opened on purpose: its answer
                // unfolds downward, so the page may have to scroll. The wait then asks for the
                // whole question with its answer, not just its button, to be in view.
                var last = page.UihelpList.Last(question => IsInView(page, (Rect)question.HelpButton.Node));
                player.Tap(last.HelpButton);
                player.WaitUntil(() => last is { IsOpen: true, IsTweening: false } && IsInView(page, last.Rect));
            }
            player.Back();
            WaitForIdle<LayerHomeHelp>(player);
        }
        player.Tap("Close");
        WaitForIdle<LayerHomeOption>(player);
    }

    /// <summary>Whether the whole of a part of the help page lies in the page's view, as it is scrolled to.</summary>
    private static bool IsInView(LayerHomeSubHelp page, Rect part)
    {
        // A fraction of 0 gives the part's lower edge and 1 its upper edge, both turned into the
        // viewport's own coordinates. In a view from 0 to 600, a part from -0.5 to 100 counts as
        // in view because of EdgeSlack, while one from -2 to 100 does not.
        var view = page.ObjectViewFitScrollRect.Viewport;
        float EdgeInView(float fraction) =>
            view.InverseTransformPoint(part.WorldPointAt(new Vector2(0.5f, fraction))).Y;
        return EdgeInView(0) >= view.Bounds.Y - EdgeSlack && EdgeInView(1) <= view.Bounds.Top + EdgeSlack;
    }

    /// <summary>Each page about the game, with the options panel out of sight behind the list, one pop-up at a time.</summary>
    private static void ReadTheAboutPages(Player player, LayerHomeOption option)
    {
        player.Tap(nameof(LayerHomeOptionButtonId.AboutGame));
        WaitForIdle<LayerHomeAboutGame>(player);
        player.Picture("options/about");
        // The options panel must be hidden while this list is open, and the wait at the end checks
        // that it comes back.
        Assert.False(option.PopBody.ActiveInHierarchy);
        // The pages come from the game's own table, so a page added there is visited too, provided
        // its button carries the name of its key.
        foreach (var page in LayerHomeAboutGame.Pages.Keys)
        {
            player.Tap(page.ToString());
            player.WaitForLayer<LayerHomeWebViewDialog>();
            player.Wait(0.5f);
            player.Picture($"options/about-{page.ToString().ToLowerInvariant()}");
            player.Back();
            WaitForIdle<LayerHomeAboutGame>(player);
        }
        player.Back();
        WaitForIdle<LayerHomeOption>(player);
        player.WaitUntil(() => option.PopBody.ActiveInHierarchy);
    }

    private static void SeeTheRecord(Player player)
    {
        player.Tap(nameof(LayerHomeOptionButtonId.Record));
        var record = WaitForIdle<LayerHomeRecordDialog>(player);
        player.Wait(0.3f);
        player.Picture("options/record");
        Assert.Equal(6, record.ElementResultArray.Length);
        // This screen is left by its own Close button, and the option screen has to be idle again
        // before the take-over code is issued.
        player.Tap("Close");
        WaitForIdle<LayerHomeOption>(player);
    }

    /// <summary>Issues a code under a refused password first, then under a good one, and returns the code.</summary>
    private static string IssueATakeOverCode(Player player)
    {
        player.Tap(nameof(LayerHomeOptionButtonId.TakeOver));
        player.WaitForLayer<LayerHomeVerticalButtonDialog>();
        player.Tap("Button1");
        WaitForIdle<LayerHomeTakeoverPassword>(player);
        player.Picture("options/takeover-password");
        // The refusal must return to the same password screen, where the second attempt is then
        // made without opening it anew.
        player.Fill("Password", "short");
        player.Tap("Button2");
        player.WaitForText("Password Not Valid");
        player.TapText("OK");

        WaitForIdle<LayerHomeTakeoverPassword>(player);
        player.Fill("Password", Password);
        player.Tap("Button2");
        var shown = WaitForIdle<LayerHomeTakeover>(player);
        player.Picture("options/takeover-code");
        // The password is shown beside the code, because the player needs both on the other
        // device.
        Assert.Equal(Password, shown.PasswordLabel.Text);
        var code = shown.TakeoverCodeLabel.Text;
        player.Tap(nameof(LayerHomeTakeoverButtonId.IdCopy));
        player.WaitForText("Code Copied");
        player.TapText("OK");
        WaitForIdle<LayerHomeTakeover>(player);
        // The clipboard must hold exactly the code on the screen, since that is what the player
        // would paste.
        Assert.Equal(code, Clipboard.Text);
        player.Tap(nameof(LayerHomeTakeoverButtonId.Close));
        WaitForIdle<LayerHomeOption>(player);
        return code;
    }

    private static void TakeOverWith(Player player, string url, string code)
    {
        // Stops at the title instead of entering the home, because the take-over is offered before
        // any login.
        player.BootGame(server: url);
        player.WaitForTitle();
        player.Tap("TakeOver");
        player.WaitForText("Take Over an Account");
        player.TapText("Enter a Code");
        player.WaitFor("InheritId");
        player.Fill("InheritId", code);
        // A wrong password is tried first, to show that it is refused and that the failed attempt
        // does not use up the code. Both fields are filled again for the second try.
        player.Fill("Password", "wrong0000");
        player.TapText("OK");
        player.WaitForText("Password Not Valid", 2 * Player.Patience);
        player.TapText("OK");
        player.Fill("InheritId", code);
        player.Fill("Password", Password);
        player.TapText("OK");
        // The account changes hands only after this confirmation, so an unanswered dialog would
        // leave the wait for the login below to run out.
        player.WaitForText("Take Over This Account?");
        player.TapText("OK");
        player.WaitForText("Welcome Back");
        player.TapText("OK");
        // Being logged in is not enough, as the name must be the one chosen on the first device.
        // The title is compared too, so the profile is seen to have moved with the account.
        player.WaitUntil(() => GameData.IsLoggedIn && gv.Instance.My.Name == NewName, 2 * Player.Patience);
        Assert.Equal((NewName, ChosenTitle), (gv.Instance.My.Name, gv.Instance.My.TitleId));
    }
}
