/*
 * Runs particle emitters on a headless host and checks their life cycle, their control through the
 * node tree and their drawing below a canvas. Run advances the clock by the given seconds and Step
 * by one frame, so the counts follow from the settings alone. Emitter attaches a new emitter to a
 * node of its own.
 */
using Velmor.Engine.UI;

namespace Velmor.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => Loop.Reset();

    [Fact]
    public void An_effect_emits_for_its_duration_and_finishes_once_with_its_last_particle()
    {
        var emitter = Emitter(
            new()
            {
                Delay = 0.5f,
                Duration = 1,
                Rate = 10.5f,
                Burst = 5,
                Life = 2,
            }
        );
        var finishes = 0;
        emitter.Finished += () => finishes++;

        _host.Run(0.4f);
        Assert.Equal(0, emitter.ParticleCount);
        // At 1.7 s the emission from 0.5 to 1.5 s is over: the burst of 5 and 10 whole particles
        // out of 10.5 make 15, and the earliest lives until 2.5 s.
        _host.Run(1.3f);
        Assert.Equal((15, false, 0), (emitter.ParticleCount, emitter.IsEmitting, finishes));
        _host.Run(3);
        Assert.Equal((false, 1), (emitter.IsAlive, finishes));
    }

    [Fact]
    public void Pause_stop_and_clear_reach_the_emitters_below()
    {
        var settings = new ParticleSettings
        {
            Loop = true,
            Burst = 4,
            Life = 100,
            MaxParticles = 10,
        };
        var child = Emitter(settings);
        var parent = Emitter(settings).Add(child);
        _host.Step();

        parent.Pause();
        _host.Run(2);
        Assert.Equal(4, child.ParticleCount);

        parent.Play();
        // Half a second after the pause there is still no second burst, so the 2 paused seconds
        // did not count towards the loop.
        _host.Run(0.5f);
        Assert.Equal(4, child.ParticleCount);
        // Further bursts of 4 would pass 10, where MaxParticles holds the count.
        _host.Run(4);
        Assert.Equal(10, child.ParticleCount);

        parent.Stop();
        // Stopping ends emission only; particles with a life of 100 s keep the child alive until
        // Clear.
        Assert.True(child.IsAlive);
        parent.Clear();
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void Reactivating_the_node_starts_the_effect_afresh()
    {
        var emitter = Emitter(new() { Burst = 3, Life = 100 });
        _host.Run(2);

        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        // Read before another step, so the new burst has not been emitted yet.
        Assert.Equal((0, true), (emitter.ParticleCount, emitter.IsEmitting));
    }

    [Fact]
    public void Below_a_canvas_it_is_faded_by_groups_and_drawn_by_no_camera()
    {
        var camera = new Node().Attach<Camera>();
        var canvas = Canvas
            .Create("Canvas")
            .With(new CanvasGroup { Alpha = 0.5f })
            .Add(Emitter(new() { Burst = 2, Alphas = [1] }));
        _host.Step();

        var list = new DrawList();
        canvas.Draw(list);
        // Two particles of four vertices each give 8 alphas, each 1 times the group's 0.5.
        Assert.Equal(Enumerable.Repeat(0.5f, 8), list.Vertices.ToArray().Select(vertex => vertex.Color.A));
        Assert.True(new DrawOrder().SeenBy(camera).IsEmpty);
    }

    private static ParticleEmitter Emitter(ParticleSettings settings) =>
        new Node().Attach(new ParticleEmitter(settings));
}
