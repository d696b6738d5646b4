using System.Runtime.CompilerServices;
using Client.Scenes.Home;
using Client.Scenes.Home.Card;

namespace Velmor.Playtest.Tests;

/// <summary>What the graphics device holds for a screen goes with the screen, in a window that draws every frame.</summary>
public sealed class DeviceMemoryTests
{
    private const int Returns = 4;

    /// <summary>What the device may hold more after some returns home than after the first: a label's new text or so.</summary>
    private const long ReturnSlackBytes = 4L << 20;

    /// <summary>Frames for the home's deferred collection to run and the renderer to see what it let go.</summary>
    private const int SettleFrames = 30;

    /// <summary>The tips that the card area may show on a first visit.</summary>
    private const int MostTips = 3;

    [Fact]
    public Task The_home_tops_surfaces_go_when_it_closes_and_returns_home_hold_no_more_than_the_first() =>
        Journey.Play(PlayHost.Window, player =>
        {
            player.DrawsEveryFrame = true;
            player.EnterHomePastArrivals();
            var surface = HomeTopSurface();
            player.Step(SettleFrames);
            Assert.True(IsOnTheDevice(surface));

            VisitTheCardArea(player);
            Assert.False(IsOnTheDevice(surface));

            var held = new List<long>();
            for (var visit = 0; visit < Returns; visit++)
            {
                player.Tap("MenuHome");
                player.WaitForHomeTop();
                player.Step(SettleFrames);
                held.Add(player.Window!.DeviceBytes);
                VisitTheCardArea(player);
            }
            Assert.True(
                held[^1] <= held[0] + ReturnSlackBytes,
                $"The device held {string.Join(", ", held.Select(bytes => $"{bytes >> 20} MB"))} at each return."
            );
        });

    /// <summary>The surface that the home top's evoker is drawn into, held weakly, as the renderer holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> HomeTopSurface() => new(HomeVisits.HomeTop!.RenderCamera.TargetTexture!);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsOnTheDevice(WeakReference<Texture> texture) =>
        texture.TryGetTarget(out var alive) && alive.HostData is not null;

    /// <summary>Opens the deck list from the menu, past the tips that it shows the first time, and lets it settle.</summary>
    private static void VisitTheCardArea(Player player)
    {
        player.Tap("MenuCard");
        player.WaitUntil(() => HomeVisits.TopLayer is LayerHomeDeckList or LayerHomeTutorialDialog);
        for (var tip = 0; tip < MostTips; tip++)
        {
            player.Step(SettleFrames);
            if (HomeVisits.TopLayer is LayerHomeTutorialDialog)
            {
                player.TapText("OK");
            }
        }
        player.WaitForLayer<LayerHomeDeckList>();
    }
}
