using System.Globalization;

namespace Velmor.Playtest.Tests;

/// <summary>
/// Random taps, drags and back keys over home and its screens. The test run walks a few hundred actions on each seed;
/// setting VELMOR_WANDER_ACTIONS walks that many on each, so that the seeds together make the long walk.
/// </summary>
public sealed class HomeWanderTests
{
    private const string ActionsVariable = "VELMOR_WANDER_ACTIONS";
    private const int ShortWalk = 200;
    private const int LeastScreensSeen = 4;

    public static TheoryData<int> Seeds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task Random_play_over_home_raises_no_error_and_always_finds_the_way_home(int seed)
    {
        var actions = ActionsPerSeed();
        using var journey = new Journey(name: $"Wander{seed}") { TimeLimit = TimeSpan.FromMinutes(60) };
        var seen = await journey.Run(player =>
        {
            player.EnterHomePastArrivals();
            var wander = new HomeWander(player, seed);
            wander.Walk(actions);
            Console.WriteLine(string.Join(' ', wander.ScreensSeen));
        });

        TestContext.Current.TestOutputHelper?.WriteLine($"Seed {seed} saw: {seen}");

        // However short, a walk leaves the home top for some of the screens and dialogs that it opens.
        Assert.True(seen.Split(' ').Length >= LeastScreensSeen, $"Seed {seed} saw only: {seen}");
    }

    private static int ActionsPerSeed() =>
        Environment.GetEnvironmentVariable(ActionsVariable) is { Length: > 0 } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : ShortWalk;
}
