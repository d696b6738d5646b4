/*
 * Plays seeded random battles in two overlapping soak runs at once and checks that none in the
 * longer run fails.
 */
namespace Velmor.Playtest.Tests.Battles;

public sealed class SoakTests
{
    [Fact]
    public async Task Random_battles_run_to_their_end_and_a_seed_repeats_its_battle()
    {
        var runs = await Task.WhenAll(
            Soak.Run(firstSeed: 1, battles: 15, processes: 1),
            Soak.Run(firstSeed: 10, battles: 6, processes: 1)
        );

        Assert.All(runs[0], result => Assert.True(result.Failure is null, $"Seed {result.Seed}: {result.Failure}"));
        // Seeds 10 to 15 end the first run and make up the whole second one.
        Assert.Equal(runs[0].TakeLast(6), runs[1]);
    }
}
