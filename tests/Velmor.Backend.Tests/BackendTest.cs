/*
 * Gives a test its own LocalBackend and a logged-in WireClient, with helpers to fight, move the
 * clock and read the database. xUnit makes a new instance for a test, awaits InitializeAsync
 * before the body and DisposeAsync after it. Requests go through Me or a NewPlayer, while time and
 * the service's state change through Backend.Controls.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Client.DataModel;
using Microsoft.Data.Sqlite;

namespace Velmor.Backend.Tests;

/// <summary>A fresh backend whose clock stands still, and one player who is logged in.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    protected const int SingleSummon = 11;
    protected const int Ranked = 1;
    protected const int Practice = 3;

    /// <summary>
    /// Property initializers run before a constructor's body, so Backend is already serving when
    /// its Url is read here.
    /// </summary>
    protected BackendTest() => Me = new WireClient(Backend.Url);

    protected LocalBackend Backend { get; } = new(standingTime: new DateTime(2036, 5, 10, 12, 0, 0));
    protected WireClient Me { get; }

    /// <summary>A complete starter deck. Every new account has the same one under the same id.</summary>
    protected JsonNode Deck { get; private set; } = null!;

    /// <summary>
    /// Usable once InitializeAsync has set Deck, which stays as it was at the first login whatever
    /// a test saves later.
    /// </summary>
    protected long DeckId => (long)Deck["Id"]!;

    public async ValueTask InitializeAsync() => Deck = (await Me.LogIn())["UserDeckList"]![0]!;

    public ValueTask DisposeAsync()
    {
        // Throws if the backend gathered faults, so a test fails on them even when its own asserts
        // passed.
        Backend.Dispose();
        GC.SuppressFinalize(this);
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// A new object on each call, so a test may spoil one field and still send a sound result for
    /// the same session afterwards.
    /// </summary>
    protected static JsonObject FightResult(string? session, bool isWin = true) =>
        new()
        {
            ["FightSessionId"] = session,
            ["IsWin"] = isWin,
            ["IsGiveUp"] = false,
            ["IsPerfectWin"] = false,
            ["OpponentUserId"] = 0,
            ["ConsumeMagicPoint"] = 30,
            ["RepatriationCount"] = 1,
            ["ReducedLifeCount"] = 2,
            ["DrawCountBySkill"] = 0,
            ["BounceCount"] = 0,
            ["BlockSkillCount"] = 0,
            ["TotalBuff"] = 500,
            ["MyTotalPowerList"] = new JsonArray(9000, 7000),
            ["DamageList"] = new JsonArray(700, 700),
            ["SummonMonsterElementList"] = new JsonArray(9, 9),
        };

    /// <summary>
    /// A row without the key makes the cast throw, so a missing value cannot shorten the list
    /// unseen.
    /// </summary>
    protected static List<long> Column(JsonNode? rows, string key) =>
        [.. rows!.AsArray().Select(row => (long)row![key]!)];

    protected async Task<WireClient> NewPlayer()
    {
        var player = new WireClient(Backend.Url);
        await player.LogIn();
        return player;
    }

    protected async Task<string?> StartFight(int kind) =>
        (string?)(await Me.Call("StartFight", new { DeckId, MatchType = kind }))["FightSessionId"];

    protected async Task<JsonNode> Fight(int kind, bool isWin = true) =>
        await Me.Call("ResultFight", FightResult(await StartFight(kind), isWin));

    /// <summary>The progress of the achievement of fifty battles fought, as the title list shows it.</summary>
    protected async Task<int> BattlesFought() =>
        (int)
            (await Me.Call("GetRewardTitleProgressList"))["RewardTitleProgressList"]!
                .AsArray()
                .Single(title => (long)title!["TargetMissionId"]! == BattlesFoughtMission)!["TargetMissionCount"]!;

    /// <summary>
    /// Must match exactly one title, or Single throws.
    /// </summary>
    private const long BattlesFoughtMission = 10103;

    /// <summary>
    /// Shifts add up: passing fifteen minutes twice moves the clock by thirty.
    /// </summary>
    protected void Pass(TimeSpan time) => Backend.Controls.ClockShift += time;

    /// <summary>Moves the backend's clock on to that moment.</summary>
    protected void PassUntil(DateTime moment) => Pass(moment - Backend.Controls.Now);

    /// <summary>A date of a reply in the form of the master tables.</summary>
    protected static string Date(JsonNode? date) =>
        DateTime
            .Parse((string)date!, CultureInfo.InvariantCulture)
            .ToString(TableDates.FixedFormat, CultureInfo.InvariantCulture);

    /// <summary>Everything that the database holds.</summary>
    protected string Stored()
    {
        // Without pooling, disposing the connection closes the file, which Dispose of the backend
        // must be able to delete.
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(Backend.DataFolder, "backend.db")};Pooling=false"
        );
        connection.Open();
        // UNION ALL keeps equal rows, so a duplicate would show as a change too.
        using var query = new SqliteCommand(
            "SELECT group_concat(text) FROM (SELECT state AS text FROM accounts UNION ALL SELECT deck FROM deck_codes)",
            connection
        );
        return (string)query.ExecuteScalar()!;
    }
}
