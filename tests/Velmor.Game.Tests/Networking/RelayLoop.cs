using System.Diagnostics;
using Velmor.Engine;
using Velmor.Relay;

namespace Velmor.Game.Tests.Networking;

/// <summary>Runs the engine and a bare relay client together until something has come about.</summary>
internal static class RelayLoop
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Until(RelayClient peer, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "The relay never got there.");
            Thread.Sleep(1);
            peer.Poll();
            Loop.Step(0.01f);
        }
    }
}
