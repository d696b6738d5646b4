/*
 * Plays the game's web requests against a local server and checks what their caller is left with.
 * Each test makes a Requester, whose stack idles in an infinite-loop state, pushes request states
 * on it and lets the player's frames run. The last request pushed runs first, and WaitForCaller
 * returns once the idle state is current again. Results are read from the stack's Error and Label,
 * GameData and the backend's request counts. Two tests use Listen to put a bare socket in the
 * backend's place.
 */
using System.Net;
using System.Net.Sockets;
using Client.DataModel;
using Kavo.Foundation;
using Kavo.IAP;
using Kavo.Process;
using Server.Common;
using Server.Common.Cryptography;
using Velmor.Engine;
using Velmor.Playtest;
using static Kavo.Process.SharedStateDelegates;

namespace Velmor.Game.Tests.WebApi;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class RequestStateTests
{
    [Fact]
    public Task The_login_sequence_gets_a_uuid_once_and_sets_the_session_and_the_clock() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            Assert.Equal($"{gv.Instance.My.Id}", GameData.LocalUserId);
            // Backend.Now may trail the game's clock, start-up time plus real seconds, by up to
            // one second but may not run ahead of it.
            Assert.InRange((Director.StartupTime.AddSeconds(Time.Real) - game.Backend.Now).TotalSeconds, 0, 1);

            // With the stored launch reply gone, the second sequence has to launch again, while
            // the uuid and the login are reused. That gives one GetUuid, two Launch and one Login
            // below.
            GameData.RemoveApiResponse(GameData.ApiKeyOfLaunch);
            game.LoggedIn();
            game.Stack.Push(Purchaser.StateUpdateItemList_);
            Purchaser.Layer = game.Layer;
            game.WaitForCaller();

            Assert.Equal(
                (1, 2, 1),
                (
                    game.Backend.RequestCount("GetUuid"),
                    game.Backend.RequestCount("Launch"),
                    game.Backend.RequestCount("Login")
                )
            );
            Assert.NotEmpty(Purchaser.DisplayList);
            Assert.DoesNotContain(player.LogLines, line =>
                line.Contains(GameData.Uuid) || line.Contains(gv.Instance.SessionId!)
            );
        });

    [Fact]
    public Task A_listed_code_is_handed_back_after_its_dialog_unless_that_is_hidden() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();

            // Code 47 comes back without a dialog to close. Code 3 below reaches the caller only
            // after INVALID_ARGUMENT is dismissed, and its count of 1 shows that it isn't sent
            // again.
            PushStateRequestGetValidInheritInfoApi(game.Stack, game.Layer);
            game.WaitForCaller();
            Assert.Equal(47, game.Stack.Error);

            PushStateRequestStrengthenMonsterApi(game.Stack, game.Layer, "no such card");
            game.CloseDialog("INVALID_ARGUMENT");
            game.WaitForCaller();
            Assert.Equal((3, 1), (game.Stack.Error, game.Backend.RequestCount("StrengthenMonster")));
        });

    [Theory]
    [InlineData("USER_NOT_FOUND")]
    [InlineData("GENERAL_ERROR")]
    public Task Any_other_code_shows_a_dialog_and_is_then_sent_again(string preset) =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            if (preset == "GENERAL_ERROR")
            {
                // A table with GENERAL_ERROR alone leaves code 13 without a preset of its own, so
                // the general dialog has to stand in. The other case keeps the full table and gets
                // USER_NOT_FOUND.
                var general = new DialogPresetTable
                {
                    Name = "dialogpresettable",
                    Records = { GameData.DialogPresetTable![preset]! },
                };
                GameData.DataBaseMap.SetValue(general.Name, general);
            }
            game.Backend.Refuse("ChangeName", 13);

            PushStateRequestChangeNameApi(game.Stack, game.Layer, "Ada", isTutorial: false);
            player.Wait(3);
            // Refusal ends while the dialog is still up, because closing it sends the request
            // again. One refused and one accepted request make the count 2.
            game.Backend.StopRefusing("ChangeName");
            game.CloseDialog(preset);
            game.WaitForCaller();

            Assert.Equal(("Ada", 2), (gv.Instance.My.Name, game.Backend.RequestCount("ChangeName")));
        });

    [Theory]
    [InlineData("SyncHome", 10, "NETWORK_DISCONNECT", ResetReason.Fatal)]
    [InlineData("SyncHome", 70, "NETWORK_DISCONNECT", ResetReason.Fatal)]
    [InlineData("SyncHome", 5, "MAINTENANCE", ResetReason.InMaintenance)]
    [InlineData("SyncHome", 9, "ACCOUNT_LOCK", ResetReason.AccountLock)]
    [InlineData("SyncHome", 11, "NEED_APPLICATION_UPDATE", ResetReason.AppUpdated)]
    [InlineData("GetBuyRuneList", 2, "NETWORK_DISCONNECT", ResetReason.Fatal)]
    public Task A_lost_session_or_a_closed_service_restarts_after_its_dialog(
        string endpoint,
        int code,
        string preset,
        ResetReason reason
    ) =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            game.Backend.Refuse(endpoint, code);

            // The rune list is pushed last and so runs first. Where SyncHome is refused, the list
            // succeeds before it; where the list is refused, SyncHome is still waiting beneath it.
            PushStateRequestSyncHomeApi(game.Stack, game.Layer);
            PushStateRequestGetBuyRuneListApi(game.Stack, game.Layer, isTitle: false);
            player.Wait(2);
            Assert.True(GameData.IsLoggedIn);
            game.CloseDialog(preset);

            player.WaitUntil(() => GameData.ResetReason == reason);
            Assert.Equal(1, game.Backend.RequestCount(endpoint));
        });

    [Fact]
    public Task Start_up_and_the_catalogue_hand_maintenance_back_with_its_message() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();
            game.Backend.MaintenanceMessage = "Back at noon";
            Action[] pushes =
            [
                () => PushStateRequestCheckBeforeTransitionHomeApi(game.Stack, game.Layer),
                () => PushStateRequestGetBuyRuneListApi(game.Stack, game.Layer, isTitle: true),
            ];

            foreach (var push in pushes)
            {
                game.Stack.SetPhaseAndClearNumericalVariables(0);
                push();
                game.WaitForCaller();
                Assert.Equal((5, "Back at noon"), (game.Stack.Error, game.Stack.Label));
            }
        });

    [Fact]
    public Task Without_a_layer_a_failure_is_sent_again_once_a_second() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player);
            game.Backend.Refuse("Launch", 2);

            PushStateRequestLaunchApi(game.Stack, layer: null);
            // Tries fall at about 0, 1 and 2 seconds, so stopping at 2.9 counts three, just before
            // a fourth is due.
            player.Wait(2.9f);
            Assert.Equal(3, game.Backend.RequestCount("Launch"));

            game.Backend.StopRefusing("Launch");
            game.WaitForCaller();
            Assert.True(GameData.IsLaunched);
        });

    [Fact]
    public Task A_cipher_that_cannot_be_made_fails_the_call_unsent_and_the_next_call_makes_it() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player);
            var resources = App.ResourceFolder;
            App.ResourceFolder = WithoutCipherSettings(resources);

            PushStateRequestLaunchApi(game.Stack, layer: null);
            player.Wait(2.5f);
            Assert.Equal(0, game.Backend.RequestCount("Launch"));
            Assert.Contains(player.LogLines, line => line.Contains("The cipher settings are missing."));

            // The first push is still on the stack and keeps trying, so restoring the folder is
            // enough for a later try to make the cipher and send the one Launch counted.
            App.ResourceFolder = resources;
            game.WaitForCaller();
            Assert.Equal((true, 1), (GameData.IsLaunched, game.Backend.RequestCount("Launch")));
        });

    [Fact]
    public Task Pulling_a_request_drops_its_reply() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player).LoggedIn();

            PushStateRequestChangeNameApi(game.Stack, game.Layer, "Late", isTutorial: false);
            player.Step();
            // Lets the reply arrive without running a frame that would handle it, so Pull removes
            // the state with the answer already waiting. The 20 seconds after that give a late
            // effect time to show.
            MainThread.WaitForWork(TimeSpan.FromMinutes(1));
            game.Stack.Pull();
            player.Wait(20);

            Assert.Equal(1, game.Backend.RequestCount("ChangeName"));
            Assert.NotEqual("Late", gv.Instance.My.Name);
            Assert.False(GameData.ContainsApiResponse(GameData.ApiKeyOfChangeName));
        });

    [Fact]
    public Task A_silent_server_times_out_after_fifteen_seconds_behind_the_indicator() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player);
            // The listener never accepts or answers, so the connection opens and the request hangs
            // until the client gives up.
            using var silent = Listen();
            player.WaitsForWork = false;

            // Both waits count the engine's seconds, which pass as fast as the frames can run.
            PushStateRequestLaunchApi(game.Stack, game.Layer);
            player.Step();
            var sentAt = Time.Real;
            player.Wait(GameConfig.Default_Timeout - 1);
            Assert.True(SystemUI.HasProcessingIndicatorShown());
            Assert.Null(game.Layer.NextLayer);
            player.Picture("requests/connecting");

            player.WaitUntil(() => game.Layer.NextLayer is not null);
            Assert.InRange(Time.Real - sentAt, GameConfig.Default_Timeout, GameConfig.Default_Timeout + 0.1);
            game.WaitForDialog("NETWORK_CONNECTION_FAILED");
            player.Picture("requests/time-out");
            game.CloseDialog("NETWORK_CONNECTION_FAILED");
        });

    [Fact]
    public Task A_failed_transport_is_tried_three_times() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player);
            using var broken = Listen();
            var attempts = 0;
            // Answers each connection with an empty 503 and closes it, so that each try needs a
            // new connection and attempts equals the number of tries. The loop runs off the main
            // thread, hence the interlocked count, and ends when accepting throws on the disposed
            // listener.
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    var socket = await broken.AcceptSocketAsync();
                    Interlocked.Increment(ref attempts);
                    socket.Send("HTTP/1.1 503 Unavailable\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"u8);
                }
            });

            PushStateRequestChangeNameApi(game.Stack, game.Layer, "Ada", isTutorial: true);
            game.CloseDialog("NETWORK_CONNECTION_FAILED");
            game.WaitForCaller();

            Assert.Equal((1, 3), (game.Stack.Error, attempts));
        });

    /// <summary>A folder that holds every resource of the given one but the cipher's settings.</summary>
    private static string WithoutCipherSettings(string resources)
    {
        // The settings' whole folder is skipped and the other entries are linked, not copied.
        // Names are compared at the top level only, so that folder must lie directly under the
        // resources.
        var folder = Directory.CreateTempSubdirectory("velmor-resources-").FullName;
        var settingsFolder = Path.GetDirectoryName(CryptoObjectConstants.ResourcePath)!;
        foreach (var entry in new DirectoryInfo(resources).EnumerateFileSystemInfos())
        {
            if (entry.Name != settingsFolder)
            {
                File.CreateSymbolicLink(Path.Combine(folder, entry.Name), entry.FullName);
            }
        }
        return folder;
    }

    /// <summary>
    /// Points the game's server address at a new loopback listener, which the caller has to
    /// dispose. Port 0 lets the system choose a free port, and LocalEndpoint gives the chosen one
    /// only after Start.
    /// </summary>
    private static TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        GameConfig.Game_Server_Url = $"http://{listener.LocalEndpoint}/api";
        return listener;
    }
}
