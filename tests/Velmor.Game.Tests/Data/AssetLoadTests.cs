/*
 * Polls AssetLoad by hand, as a frame loop would, and checks what reaches its callback. Two tests
 * feed it the Answering fake, whose outcome its constructor flag fixes; the third starts from
 * AssetLoad.Of, so the bundle manager has to be ticked beside the load.
 */
using Kavo.AssetBundles;
using Kavo.Foundation;

namespace Velmor.Game.Tests;

/// <summary>A picture that cannot be had never holds a screen: its load ends, and a stand-in takes its place.</summary>
public sealed class AssetLoadTests : GameDataTest
{
    private const string StandIn = "stand-in";

    public AssetLoadTests() => _ = Director.Instance;

    [Fact]
    public void A_load_that_keeps_failing_is_tried_three_times_and_then_given_up()
    {
        var taken = new List<object?>();
        var load = new AssetLoad(() => new Answering(answers: true), taken.Add);

        // The limit of 10 polls turns a load that never gives up into a failed count instead of a
        // hanging test.
        var polls = 0;
        while (!load.IsOver && polls < 10)
        {
            load.Poll();
            polls++;
        }

        Assert.Equal(3, polls);
        Assert.Equal([null], taken);
    }

    [Fact]
    public void A_load_that_never_answers_ends_once_when_it_is_given_up()
    {
        var taken = new List<object?>();
        var load = new AssetLoad(() => new Answering(answers: false), taken.Add);

        load.Poll();
        load.End();
        // The first End hands over null; this one and the Poll after it must add no second entry.
        load.End();
        load.Poll();

        Assert.Equal([null], taken);
    }

    [Fact]
    public void A_picture_from_an_archive_that_is_not_there_is_replaced_by_the_stand_in()
    {
        var taken = new List<string>();
        var load = AssetLoad.Of<string>("cards/card0999999a", "card0999999a", taken.Add, StandIn);

        for (var frame = 0; frame < 600 && !load.IsOver; frame++)
        {
            load.Poll();
            AssetBundleManager.Tick();
        }
        load.End();

        Assert.Equal([StandIn], taken);
    }

    /// <summary>An operation that fails at once, or never answers at all.</summary>
    private sealed class Answering(bool answers) : LoadAssetOperation
    {
        public override bool IsDone => false;

        public override bool HasError => answers;
    }
}
