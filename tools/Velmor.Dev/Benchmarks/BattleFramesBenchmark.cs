/*
 * Runs the same scripted practice battle in a window and then headless, so that the cost of
 * drawing can be told from that of the update. The script prints a line per stage, and each
 * journey's output becomes a section of the report. The second run starts only after the first has
 * been awaited, so the two do not compete.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>What the frames of a battle's stages cost, drawn in a window and then without drawing.</summary>
internal sealed class BattleFramesBenchmark : IBenchmark
{
    private const int IdleFrames = 200;

    public string Name => "battle-frames";

    public async Task<string> Run()
    {
        using var drawn = new Journey(PlayHost.Window);
        using var headless = new Journey(PlayHost.Headless);
        return $"""
            Drawn (aim: p95 of 25 ms or less)
            {await drawn.Run(Measure)}
            The update alone (aim: p95 of 1 ms or less)
            {await headless.Run(Measure)}
            """;
    }

    private static void Measure(Player player)
    {
        player.PrepareBattles();
        var battle = player.StartPractice(1, 2, data => (data.SkipMulligan, data.FieldId) = (true, "meadow"));
        var opening = player.WaitFor<LayerStart>();
        Console.WriteLine($"  opening: {player.MeasureWhile(() => !opening.IsDestroyed)}");

        player.WaitForPlacement();
        Console.WriteLine($"  placing cards: {player.Measure(IdleFrames)}");
        player.PlayPlacement();
        // Measures from the end of placement until the battle reaches SetInvoke, however many
        // frames that takes.
        Console.WriteLine($"  evoke: {player.MeasureWhile(() => battle.BattlePhase != BattlePhase.SetInvoke)}");

        player.WaitForPlacement();
        player.PlayPlacement();
        Console.WriteLine($"  invoke and attack: {player.MeasureWhile(() => battle.TurnCount == 1)}");
    }
}
