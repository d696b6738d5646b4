/*
 * Drives the boot scene from the logo to the prologue, and through the refusals and side menus
 * that can interrupt it. Tests in Journey.Play boot first, then change the backend's or the
 * device's state before TapToStart, so that the checks behind the title meet the change. Two tests
 * create their own LocalBackend instead, because an account or a broken page has to exist before
 * the game boots, and they pass its address to BootGame. Results are read from the static GameData
 * and gv.Instance, which is why a wait for IsLoggedIn comes before an account id is used.
 */
using Client.DataModel;
using Client.Scenes.BootUp;
using Client.Scenes.Prologue;
using Kavo.Foundation;
using Server.Common;
using Sequence = Client.Scenes.Prologue.LayerMain.PrologueSequence;

namespace Velmor.Playtest.Tests.Boot;

/// <summary>The start of the release build, on the road of a new player and against a backend that says no.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class StartUpTests
{
    [Fact]
    public Task A_new_player_goes_from_the_logo_through_the_title_terms_and_download_to_the_prologue() =>
        Journey.Play(player =>
        {
            player.BootGame();
            player.WaitFor("TitleLogo");
            player.Wait(1.2f);
            player.Picture("boot-logo");
            player.WaitForTitle();
            player.Wait(0.5f);
            player.Picture("boot-title");
            Assert.True(player.SeesText("Velmor") && player.SeesText("Tap to Start"));

            player.TapToStart();
            player.WaitFor("TermsPage");
            player.WaitForText("1. Your account");
            player.Wait(0.5f);
            player.Picture("boot-terms");
            player.AgreeToTerms();
            player.WaitForText("will be downloaded", 2 * Player.Patience);
            player.Wait(0.5f);
            player.Picture("boot-confirm");
            player.TapText("Download");
            player.WaitFor("Loading");
            // The busy indicator fades in only after a moment, so that a short wait never shows it.
            player.WaitUntil(() => Stage.Find<Kavo.UI.Processing>() is { HasShown: true });
            player.Picture("boot-download");
            // The negated "or" fails if either button is seen, so both must be hidden while the
            // download runs.
            Assert.False(player.Sees(nameof(BootUpButtonId.Support)) || player.Sees(nameof(BootUpButtonId.TakeOver)));
            player.WaitToLeave(SceneNames.Prologue);

            Assert.NotEqual("", GameData.GetAssetVersion());
            Assert.NotEqual("", GameData.AgreedTermsOfServiceVersion);
            // The counts cover the whole road from boot to prologue: neither the terms nor the
            // download may cause a second launch or login.
            Assert.Equal(1, player.Backend.RequestCount("Launch"));
            Assert.Equal(1, player.Backend.RequestCount("Login"));
            PlayThePrologueOnWhatWasDownloaded(player);
        });

    /// <summary>
    /// Taps through every screen of the prologue, which shows only what the first download kept: a picture that it
    /// left out would end in the notice of damaged data and a new start.
    /// </summary>
    private static void PlayThePrologueOnWhatWasDownloaded(Player player)
    {
        // A missing layer fails the pattern just as an early step does, so the wait goes on
        // through the scene change. Once it ends the layer exists, which the null-forgiving lookup
        // on the next line relies on.
        player.WaitUntil(() => Stage.Find<LayerMain>() is { CurrentStep: >= Sequence.Screen1 });
        var prologue = Stage.Find<LayerMain>()!;
        // These are the steps that wait for a tap. The second screen is listed as Screen2C because
        // Screen2B runs on into it without one.
        Sequence[] steps = [Sequence.Screen1, Sequence.Screen2C, Sequence.Screen3, Sequence.Screen4, Sequence.Screen5];
        foreach (var step in steps)
        {
            player.WaitForTapAt(prologue, step);
            Assert.False(player.SeesText("Data Damaged"));
            // A tap on the last screen would lead out of the prologue into the tutorial, so it is
            // left out and the closing check still finds the prologue scene.
            if (step != Sequence.Screen5)
            {
                player.Tap("TapArea");
            }
        }
        player.Wait(1);
        player.Picture("boot-prologue-evokers");
        Assert.Equal(SceneNames.Prologue, Director.ThisScene);
    }

    [Fact]
    public Task Skipping_the_staging_and_declining_the_terms_lead_back_to_the_title_and_the_terms_again() =>
        Journey.Play(player =>
        {
            player.BootGame();
            player.WaitFor("Skip");
            player.Tap("Skip");
            player.WaitForTitle();
            player.TapToStart();
            player.WaitFor("TermsPage");
            // The button can be present before it accepts input, so the tap waits for CanTap.
            // Button1 is the refusal, as the message awaited next shows.
            player.WaitUntil(() => player.CanTap("Button1"));
            player.Tap("Button1");
            player.WaitForText("You can play once you have agreed to the terms.\nThey will be shown again.");
            player.TapText("OK");

            player.TapToStart();
            player.AgreeToTerms();
            player.DownloadAndLeave(SceneNames.Prologue);
            // The title was tapped twice, once before the refusal and once before the agreement,
            // and the check is requested for each. The rune list is requested only once over both
            // passes.
            Assert.Equal(2, player.Backend.RequestCount("CheckBeforeTransitionHome"));
            Assert.Equal(1, player.Backend.RequestCount("GetBuyRuneList"));
        });

    [Fact]
    public Task Maintenance_shows_the_servers_message_and_the_title_again_until_it_is_over() =>
        Journey.Play(player =>
        {
            player.BootGame();
            // Set before the tap, so that the check behind the title gets the maintenance answer
            // with this exact text.
            player.Backend.MaintenanceMessage = "Back at noon, with new cards.";
            player.TapToStart();
            player.WaitForText("Back at noon, with new cards.");
            player.Wait(0.5f);
            player.Picture("boot-maintenance");
            player.TapText("OK");

            // Null ends the maintenance. The same run then goes on from the title without a second
            // BootGame, which shows that the refusal left the game usable.
            player.Backend.MaintenanceMessage = null;
            player.PlayThroughStartUp(SceneNames.Prologue);
        });

    [Fact]
    public Task A_required_update_opens_the_store_page_and_never_lets_the_player_in() =>
        Journey.Play(player =>
        {
            player.BootGame();
            player.Backend.RequiredVersion = new Version(99, 0);
            player.TapToStart();
            // Three rounds show that the dialog returns after each visit to the store page. Only
            // the first round takes the picture.
            for (var time = 0; time < 3; time++)
            {
                player.WaitForText("Update Required");
                if (time == 0)
                {
                    player.Wait(0.5f);
                    player.Picture("boot-update");
                }
                player.TapText("Update");
                // The old dialog must be gone before the next round looks for "Update Required",
                // or that wait could be met by the dialog just answered and one dialog would count
                // twice.
                player.WaitForNo("Frame");
            }
            player.WaitForText("Update Required");
            // Three taps must have opened the page three times, while the fourth dialog awaited
            // above still bars the way.
            Assert.Equal(
                3,
                player.OpenedUrls.Count(url => url.EndsWith("/html/Update.html", StringComparison.Ordinal))
            );
            Assert.Equal(SceneNames.BootUp, Director.ThisScene);
        });

    [Fact]
    public Task A_locked_account_is_told_so_and_restarted() =>
        Journey.Play(player =>
        {
            player.BootGame();
            // The lock is set by account id, which is read only after the login. The account is
            // therefore locked between a login that succeeded and the tap that meets the refusal.
            player.WaitUntil(() => GameData.IsLoggedIn);
            player.Backend.SetLocked(gv.Instance.My.Id, isLocked: true);
            player.TapToStart();
            player.WaitForText("This account has been locked.\nPlease contact support if you think this is a mistake.");
            // Kept to recognise the restart: the wait below ends only when a SceneBootUp other
            // than this one is found, and a moment with no scene at all does not match its
            // pattern.
            var lockedOut = Stage.Find<SceneBootUp>();
            player.Wait(0.5f);
            player.Picture("boot-account-locked");
            player.TapText("OK");

            player.WaitUntil(() => Stage.Find<SceneBootUp>() is { } restarted && restarted != lockedOut);
            // The reason is still in GameData after the scene has been replaced, so it outlives
            // the restart.
            Assert.Equal(ResetReason.AccountLock, GameData.ResetReason);

            // Nothing has been downloaded for the version that the launch named, so the checks run without a tap.
            player.WaitForText("Account Locked");
        });

    [Fact]
    public Task An_unreachable_backend_brings_a_dialog_and_a_retry_never_a_hang() =>
        Journey.Play(player =>
        {
            player.BootGame(server: "http://127.0.0.1:9");
            // Twice the usual patience, since the dialog comes only after the attempt to connect
            // has failed.
            player.WaitForText("Connection Failed", 2 * Player.Patience);
            player.Wait(0.5f);
            player.Picture("boot-connection-failed");
            player.TapText("Retry");
            player.WaitForText("Connection Failed", 2 * Player.Patience);
        });

    [Fact]
    public Task An_account_that_moved_away_starts_this_device_again_as_a_new_player() =>
        Journey.Play(player =>
        {
            // Starting with the tutorial played makes the fall back to TutorialStep.Prologue,
            // checked at the end, a real change.
            player.BootGame(hasPlayedTutorial: true);
            player.WaitUntil(() => GameData.IsLoggedIn);
            var myId = gv.Instance.My.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The stored id now differs from that of the account logged in, and the tap on the
            // title is answered with "Account Moved". The true id was saved just before, for the
            // comparison at the end.
            GameData.LocalUserId = "77";
            player.TapToStart();
            player.WaitForText("Account Moved");
            player.Wait(0.5f);
            player.Picture("boot-account-moved");
            player.TapText("OK");

            // A new player's road: the terms are asked again, and the prologue follows. The title asks for no tap,
            // since the version that the launch named has not been downloaded yet.
            player.AgreeToTerms();
            player.DownloadAndLeave(SceneNames.Prologue);
            // After the restart the device stores the logged-in account's id again in place of 77,
            // and the tutorial is back at its first step.
            Assert.Equal((myId, (int)TutorialStep.Prologue), (GameData.LocalUserId, GameData.GetTutorialStep()));
            // The restart logs in a second time but does not repeat the launch.
            Assert.Equal((1, 2), (player.Backend.RequestCount("Launch"), player.Backend.RequestCount("Login")));
        });

    [Fact]
    public async Task A_take_over_code_moves_an_account_onto_this_device()
    {
        using var backend = new LocalBackend();
        // Plays the other device: it logs in straight on the backend, without a game, and obtains
        // the code for its account. This has to be done before the journey starts, since the code
        // is typed in there.
        var other = new WireClient(backend.Url);
        await other.LogIn();
        const string Password = "Secret123";
        var code = (string)(await other.Call("RefreshInheritInfo", new { InheritPassword = Password }))["InheritId"]!;
        // Plain values for the lambda below, which captures neither the backend nor the client.
        var (url, otherId) = (backend.Url, other.UserId);

        using var journey = new Journey();
        await journey.Run(player =>
        {
            player.BootGame(server: url);
            player.WaitForTitle();
            player.Tap("TakeOver");
            player.WaitForText("Take Over an Account");
            player.Wait(0.5f);
            player.Picture("boot-take-over-menu");
            player.TapText("Enter a Code");
            player.WaitFor("InheritId");
            player.Wait(0.5f);
            player.Picture("boot-take-over");
            player.Fill("InheritId", code);
            // A wrong password comes first. The same code is accepted afterwards, so a failed
            // attempt does not use it up.
            player.Fill("Password", "wrong0000");
            player.TapText("OK");
            player.WaitForText("Password Not Valid", 2 * Player.Patience);
            player.TapText("OK");

            player.Fill("InheritId", code);
            player.Fill("Password", Password);
            player.TapText("OK");
            player.WaitForText("Take Over This Account?");
            player.Wait(0.5f);
            player.Picture("boot-take-over-confirm");
            player.TapText("OK");
            player.WaitForText("Welcome Back");
            player.TapText("OK");

            // IsLoggedIn alone would not do, because it can still be true from this device's own
            // login. The id must also have become that of the other account.
            player.WaitUntil(() => GameData.IsLoggedIn && gv.Instance.My.Id == otherId, 2 * Player.Patience);
            Assert.Equal(TutorialStep.EndOfTutorial, (TutorialStep)GameData.GetTutorialStep());
        });
    }

    [Fact]
    public async Task A_terms_page_that_fails_unmasks_the_input_and_can_be_fetched_again()
    {
        using var backend = new LocalBackend();
        // The page is deleted from the sources before they are published, so the backend has no
        // terms page to serve and loading it fails.
        backend.PublishChangedContent(sources => File.Delete(Path.Combine(sources, "pages", "TermsService.html")));
        // Finds the folder that the published pages are served from by looking for a page that was
        // not deleted. Single throws unless exactly one Update.html lies below a folder named
        // html, so the page put back later cannot land in the wrong place. A match at
        // data/x/html/Update.html gives data/x/html.
        var pages = Path.GetDirectoryName(
            Directory
                .GetFiles(backend.DataFolder, "Update.html", SearchOption.AllDirectories)
                .Single(file =>
                    file.Contains(
                        $"{Path.DirectorySeparatorChar}html{Path.DirectorySeparatorChar}",
                        StringComparison.Ordinal
                    )
                )
        )!;
        // Read after the deletion above, which worked on another folder, so the text of the page
        // is still there to be put back.
        var page = File.ReadAllText(Path.Combine(LocalBackend.Content.SourceFolder, "pages", "TermsService.html"));
        var url = backend.Url;

        using var journey = new Journey();
        await journey.Run(player =>
        {
            player.BootGame(server: url);
            player.TapToStart();
            player.WaitForText("The page could not be loaded.");
            // The input mask must lift within a second of the message, since a mask left on would
            // keep the player from the retry button.
            player.WaitUntil(() => !Kavo.Process.SystemUI.MaskEnabled, seconds: 1);
            // With no page loaded, Buttons[1] must not accept input.
            Assert.False(Stage.Find<LayerBootUpTermsOfServiceDialog>()!.Buttons[1].Interactable);

            // The page is put back while the game runs and before the retry, so the second fetch
            // finds it without a restart.
            File.WriteAllText(Path.Combine(pages, "TermsService.html"), page);
            player.Tap("RetryButton");
            player.AgreeToTerms();
            player.DownloadAndLeave(SceneNames.Prologue);
        });
    }

    [Fact]
    public Task Support_writes_a_mail_with_the_players_id_and_clears_the_downloads() =>
        Journey.Play(player =>
        {
            player.BootGame();
            player.WaitForTitle();
            // The id is compared with the one in the mail, so it is read only after the login.
            player.WaitUntil(() => GameData.IsLoggedIn);
            var downloads = Kavo.AssetBundles.AssetBundleManager.DownloadClientPath;
            var userId = GameData.LocalUserId;
            // A precondition for the check after the clearing: something has been downloaded by
            // now, so a missing folder later means that it was removed.
            Assert.True(File.Exists(downloads + SceneBootUp.AcfPath));

            player.Tap("Support");
            player.WaitForText("Clear the Cache");
            player.Wait(0.5f);
            player.Picture("boot-support");
            player.TapText("Contact Us");
            player.WaitUntil(() => player.OpenedUrls.Any(url => url.StartsWith("mailto:", StringComparison.Ordinal)));
            // The link is percent-encoded: "Player ID: 42" becomes "Player%20ID%3A%2042". Single
            // also demands that one tap opened exactly one mail.
            Assert.Contains(
                $"Player%20ID%3A%20{userId}",
                player.OpenedUrls.Single(url => url.StartsWith("mailto:", StringComparison.Ordinal)),
                StringComparison.Ordinal
            );

            player.Tap("Support");
            player.WaitForText("Clear the Cache");
            player.TapText("Clear the Cache");
            player.WaitForText("Cache Cleared");
            Assert.False(Directory.Exists(downloads));
            // Clearing empties the recorded version along with the files, so the game does not
            // count deleted data as present.
            Assert.Equal("", GameData.GetAssetVersion());
            player.TapText("OK");
            // The OK leads into the start-up again, which is answered here up to the prologue
            // without another BootGame.
            player.AnswerStartUp(SceneNames.Prologue);
        });

    [Fact]
    public Task Support_without_a_mail_program_shows_the_mail_to_copy_at_every_tap() =>
        Journey.Play(player =>
        {
            player.HasMailProgram = false;
            player.BootGame();
            player.WaitForTitle();
            player.WaitUntil(() => GameData.IsLoggedIn);
            // The second round shows that the fallback is not a one-time notice.
            for (var tap = 0; tap < 2; tap++)
            {
                player.Tap("Support");
                player.WaitForText("Clear the Cache");
                player.TapText("Contact Us");
                player.WaitForText("No mail program opened the mail.");
                Assert.True(player.SeesText(Defines.MailAdress) && player.SeesText("A question about Velmor"));
                player.Wait(0.5f);
                player.Picture("boot-support-mail-by-hand");
                player.TapText("Copy");
                player.WaitForText("Mail Copied");
                player.TapText("OK");
                // Without this wait, the notice of the first round could satisfy the second
                // round's wait for the same text.
                player.WaitUntil(() => !player.SeesText("Mail Copied"));
                // Compared as a pair, so that a failure shows which half is missing, the address
                // at the start or the player's id.
                Assert.Equal(
                    (true, true),
                    (
                        Clipboard.Text.StartsWith("To: " + Defines.MailAdress, StringComparison.Ordinal),
                        Clipboard.Text.Contains("Player ID: " + GameData.LocalUserId, StringComparison.Ordinal)
                    )
                );
                // Emptied so that the next round passes only if its own tap on Copy fills the
                // clipboard.
                Clipboard.Text = "";
            }
        });
}
