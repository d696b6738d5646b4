/*
 * Measures the showcase scene in a window twice over the same number of frames, first idle and
 * then with moving sprites added. The printed lines, headed by the graphics device and processor
 * count, make up the report.
 */
using Velmor.Engine;
using Velmor.Engine.UI;
using Velmor.Playtest;
using Velmor.Playtest.Showcase;

namespace Velmor.Dev;

/// <summary>Steps and draws the showcase scene in a window, idle and then under a swarm of moving sprites.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int Frames = 400;
    private const int Sprites = 300;

    public string Name => "drawing";

    public async Task<string> Run()
    {
        using var journey = new Journey(PlayHost.Window);
        return await journey.Run(Measure);
    }

    private static void Measure(Player player)
    {
        Console.WriteLine($"{Device.Graphics.Name}, {Environment.ProcessorCount} processors");
        player.Show(ShowcaseScene.Build);
        Console.WriteLine($"Idle: {player.Measure(Frames)} (aim: under 1024 bytes)");

        // Added only after the idle measurement, since the swarm stays in the scene from here on.
        Canvas.Create("Swarm", sortOrder: 1).Add(SpriteSwarm.Create(Sprites));
        Console.WriteLine($"With {Sprites} moving sprites: {player.Measure(Frames)} (aim: p95 of 16 ms or less)");
    }
}
