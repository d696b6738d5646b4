using System.Runtime.InteropServices;

namespace Velmor.Playtest.Tests;

/// <summary>The game's process gives back the C heap's memory that it has let go, as a long session needs.</summary>
public sealed class NativeHeapTests
{
    private const int Blocks = 64;

    /// <summary>About the size of a picture's pixels on their way to the graphics device.</summary>
    private const int BlockBytes = 4 << 20;

    [Fact]
    public Task Freed_picture_sized_blocks_go_back_to_the_system_while_others_stay() =>
        Journey.Play(player =>
        {
            player.StartGame();
            // As in the game, whose first picture has come and gone before the others.
            Marshal.FreeHGlobal(AllocateFilled());
            var blocks = Enumerable.Range(0, Blocks).Select(_ => AllocateFilled()).ToList();
            var (freed, kept) = (
                blocks.Where((_, index) => index % 2 == 0),
                blocks.Where((_, index) => index % 2 == 1)
            );

            // Each freed block lies between two that are still in use.
            var held = ProcessMemory.ResidentBytes();
            freed.ToList().ForEach(Marshal.FreeHGlobal);
            var returned = held - ProcessMemory.ResidentBytes();
            kept.ToList().ForEach(Marshal.FreeHGlobal);

            Assert.True(returned > Blocks / 2 * BlockBytes * 3L / 4, $"Only {returned >> 20} MB went back.");
        });

    /// <summary>Blocks that the C heap serves from its own pages, as it does a label's text on its way to the device.</summary>
    private const int SmallBlocks = 1024;

    private const int SmallBlockBytes = 64 << 10;

    /// <summary>Frames for the window to see that a full collection has come and gone.</summary>
    private const int FramesAfterCollection = 30;

    [Fact]
    public Task Free_pages_between_small_blocks_go_back_to_the_system_after_a_full_collection() =>
        Journey.Play(PlayHost.Window, player =>
        {
            player.StartGame();
            player.DrawsEveryFrame = true;
            // The window's first frames make what it keeps for all others.
            player.Step(FramesAfterCollection);
            var blocks = Enumerable.Range(0, SmallBlocks).Select(_ => AllocateFilled(SmallBlockBytes)).ToList();
            var (freed, kept) = (
                blocks.Where((_, index) => index % 2 == 0),
                blocks.Where((_, index) => index % 2 == 1)
            );

            var held = ProcessMemory.ResidentBytes();
            freed.ToList().ForEach(Marshal.FreeHGlobal);
            GC.Collect();
            player.Step(FramesAfterCollection);
            var returned = held - ProcessMemory.ResidentBytes();
            kept.ToList().ForEach(Marshal.FreeHGlobal);

            var freedBytes = SmallBlocks / 2 * SmallBlockBytes;
            Assert.True(returned > freedBytes * 3L / 4, $"Only {returned >> 20} MB of {freedBytes >> 20} went back.");
        });

    private static nint AllocateFilled(int bytes = BlockBytes)
    {
        var block = Marshal.AllocHGlobal(bytes);
        Marshal.Copy(Enumerable.Repeat((byte)1, bytes).ToArray(), 0, block, bytes);
        return block;
    }
}
