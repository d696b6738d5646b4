using System.Text.Json;
using System.Text.Json.Nodes;
using Server.Common.Cryptography;
using Velmor.Engine;

namespace Velmor.Backend.Testing;

/// <summary>A device that speaks to the web API without the game: a second player, or one that breaks the rules.</summary>
public sealed class WireClient(string url)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly CryptoObjectConstants Settings = CryptoObjectConstants.Parse(
        File.ReadAllText(
            Path.Combine(LocalBackend.Content.OutputFolder, "resources", $"{CryptoObjectConstants.ResourcePath}.json")
        )
    );

    /// <summary>The server's cipher turned round: a device seals with the key of requests and opens with that of replies.</summary>
    private static readonly CryptoObjectConstants TurnedSettings = new()
    {
        Type = Settings.Type,
        Padding = Settings.Padding,
        Mode = Settings.Mode,
        KeySize = Settings.KeySize,
        BlockSize = Settings.BlockSize,
        SendAndReceive = Settings.SendAndReceive,
        EncKey = Settings.DecKey,
        DecKey = Settings.EncKey,
    };

    private readonly WireCipher _cipher = new(TurnedSettings);

    public string Url { get; set; } = url;
    public string AppVersion { get; set; } = App.Version;
    public string? Uuid { get; set; }
    public string? SessionId { get; set; }
    public long UserId { get; private set; }

    /// <summary>Logs in, with a new account the first time, and returns the account's snapshot.</summary>
    public async Task<JsonNode> LogIn()
    {
        Uuid ??= (string?)(await Call("GetUuid"))[nameof(Uuid)];
        var snapshot = await Call("Login", new { Uuid });
        UserId = (long)snapshot["UserData"]!["Id"]!;
        return snapshot;
    }

    /// <summary>The result of a request that must succeed.</summary>
    public async Task<JsonNode> Call(string endpoint, object? data = null)
    {
        var reply = await Send(endpoint, data);
        return reply["Result"] ?? throw new BackendException($"{endpoint} was refused with {reply["ResultCode"]}.");
    }

    /// <summary>The result code of a request.</summary>
    public async Task<int> Try(string endpoint, object? data = null) =>
        (int)(await Send(endpoint, data))["ResultCode"]!;

    /// <summary>The whole envelope of the reply to a request.</summary>
    public Task<JsonNode> Send(string endpoint, object? data = null) => SendParam(endpoint, Seal(Envelope(data)));

    public string Envelope(object? data) =>
        JsonSerializer.Serialize(
            new
            {
                AppVersion,
                SessionId,
                Data = data ?? new { },
            }
        );

    public string Seal(string text) => _cipher.Seal(text);

    /// <exception cref="HttpRequestException">There was no answer, or its status is an error.</exception>
    public async Task<JsonNode> SendParam(string endpoint, string param)
    {
        using var form = new FormUrlEncodedContent([new("param", param)]);
        using var response = await Http.PostAsync($"{Url}/api/{endpoint}", form);
        var outer = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        var reply = JsonNode.Parse(_cipher.Open((string)outer["Param"]!))!;
        SessionId = (string?)reply[nameof(SessionId)] ?? SessionId;
        return reply;
    }
}
