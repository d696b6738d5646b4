using System.Runtime.InteropServices;

namespace Velmor.Playtest.Tests;

/// <summary>The game's process gives back the memory of pictures that it has let go, as a long session needs.</summary>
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

    private static nint AllocateFilled()
    {
        var block = Marshal.AllocHGlobal(BlockBytes);
        Marshal.Copy(Enumerable.Repeat((byte)1, BlockBytes).ToArray(), 0, block, BlockBytes);
        return block;
    }
}
