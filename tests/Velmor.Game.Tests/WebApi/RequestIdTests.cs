using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Kavo.Process;
using Server.Common;
using Server.Common.Cryptography;
using Velmor.Playtest;
using static Kavo.Process.SharedStateDelegates;

namespace Velmor.Game.Tests.WebApi;

/// <summary>The requests that name a title, a user, a mission or an offer send its whole 64-bit id.</summary>
public sealed class RequestIdTests
{
    /// <summary>An id whose low 32 bits are those of a small one, so that a cut id would name another thing.</summary>
    private const long WideId = (1L << 32) + 101;

    private static readonly (string Endpoint, string Key, Action<StateStack, SceneLayerBase> Push)[] Requests =
    [
        ("ChangeTitle", "TitleId", (stack, layer) => PushStateRequestChangeTitleApi(stack, layer, WideId)),
        ("SearchUser", "UserId", (stack, layer) => PushStateRequestSearchUserApi(stack, layer, WideId)),
        ("GetFriendChatList", "UserId", (stack, layer) => PushStateRequestGetFriendChatListApi(stack, layer, WideId)),
        ("ChangeMission", "UserMissionId", (stack, layer) => PushStateRequestChangeMissionApi(stack, layer, WideId)),
        ("ReceiveMissionReward", "MissionId", (stack, layer) =>
            PushStateRequestReceiveMissionRewardApi(stack, layer, WideId)
        ),
        ("BuyOrbItem", "OrbShopId", (stack, layer) => PushStateRequestBuyOrbItemApi(stack, layer, WideId)),
    ];

    [Fact]
    public Task Each_request_sends_the_id_past_32_bits_as_it_was_given() =>
        Journey.Play(player =>
        {
            using var game = new Requester(player);
            using var server = new ListeningServer();
            player.WaitsForWork = false;
            foreach (var (endpoint, key, push) in Requests)
            {
                push(game.Stack, game.Layer);
                var request = server.WaitForRequest(player);
                Assert.Equal(endpoint, request.Endpoint);
                Assert.Equal(WideId, (long)request.Body["Data"]![key]!);
                game.Stack.Pull();
            }
        });

    /// <summary>A server that reads each request and never answers, so that the test sees what the game sends.</summary>
    private sealed class ListeningServer : IDisposable
    {
        private static readonly TimeSpan ArrivalTimeout = TimeSpan.FromSeconds(60);
        private static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(10);

        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly CryptoObject _cipher = CryptoObjectFactory.create(RequestSide());

        /// <summary>The connections, held open so that the game neither hears an answer nor tries again.</summary>
        private readonly ConcurrentBag<TcpClient> _connections = [];

        public ListeningServer()
        {
            _listener.Start();
            GameConfig.Game_Server_Url = $"http://{_listener.LocalEndpoint}/api";
            _ = Task.Run(Serve);
        }

        public BlockingCollection<(string Endpoint, JsonNode Body)> Received { get; } = [];

        /// <summary>
        /// Runs frames until the next request has arrived. Nothing answers, so the engine's clock would run ahead of the
        /// network: each frame waits a little for the request, and the whole wait counts the computer's time.
        /// </summary>
        public (string Endpoint, JsonNode Body) WaitForRequest(Player player)
        {
            var waited = Stopwatch.StartNew();
            (string, JsonNode) request;
            while (!Received.TryTake(out request, FrameWait))
            {
                if (waited.Elapsed > ArrivalTimeout)
                {
                    throw new TimeoutException($"No request arrived within {ArrivalTimeout}.");
                }
                player.Step();
            }
            return request;
        }

        public void Dispose()
        {
            _listener.Dispose();
            Received.Dispose();
            foreach (var connection in _connections)
            {
                connection.Dispose();
            }
        }

        private async Task Serve()
        {
            while (true)
            {
                var connection = await _listener.AcceptTcpClientAsync();
                _connections.Add(connection);
                _ = Task.Run(() => Read(connection));
            }
        }

        private async Task Read(TcpClient connection)
        {
            var reader = new StreamReader(connection.GetStream(), Encoding.ASCII);
            var start = (await reader.ReadLineAsync())!;
            var length = 0;
            for (var line = await reader.ReadLineAsync(); line is { Length: > 0 }; line = await reader.ReadLineAsync())
            {
                if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                {
                    length = int.Parse(line["Content-Length:".Length..].Trim(), CultureInfo.InvariantCulture);
                }
            }
            var form = new char[length];
            await reader.ReadBlockAsync(form);
            var param = WebUtility.UrlDecode(new string(form)["param=".Length..]);
            var path = start.Split(' ')[1];
            var endpoint = path[(path.LastIndexOf('/') + 1)..path.IndexOf('?', StringComparison.Ordinal)];
            Received.Add((endpoint, JsonNode.Parse(_cipher.decrypto(param))!));
        }

        /// <summary>The cipher's settings as a server holds them: it opens with the key that a client seals with.</summary>
        private static CryptoObjectConstants RequestSide()
        {
            var settings = CryptoObjectConstants.Parse(
                File.ReadAllText(
                    Path.Combine(
                        LocalBackend.Content.OutputFolder,
                        "resources",
                        $"{CryptoObjectConstants.ResourcePath}.json"
                    )
                )
            );
            return new CryptoObjectConstants
            {
                Type = settings.Type,
                Padding = settings.Padding,
                Mode = settings.Mode,
                KeySize = settings.KeySize,
                BlockSize = settings.BlockSize,
                SendAndReceive = settings.SendAndReceive,
                EncKey = settings.DecKey,
                DecKey = settings.EncKey,
            };
        }
    }
}
