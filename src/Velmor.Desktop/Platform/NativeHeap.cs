using System.Runtime.InteropServices;

namespace Velmor.Desktop;

/// <summary>
/// Keeps the C heap from holding on to the memory of pictures. Each picture passes through it in blocks of megabytes on
/// its way to the graphics device, and a software device keeps its copies there too. Left to itself, the GNU C library
/// serves such blocks from its heap once one of them has been freed, and the heap seldom gives them back, so that the
/// process grows with every screen that brings new pictures.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>From this size on, a block is mapped on its own and returned to the system when it is freed.</summary>
    private const int MappedBlockBytes = 128 << 10;

    /// <summary>The C library's <c>M_MMAP_THRESHOLD</c>; setting it also ends the library's own adjustment of it.</summary>
    private const int MappedBlockOption = -3;

    /// <summary>Whether the C library has shown that it cannot trim its heap, so that it is not asked again.</summary>
    private static bool _cannotTrim;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            if (SetOption(MappedBlockOption, MappedBlockBytes) == 0)
            {
                Log.Warning("The C library kept its own threshold for mapped blocks.");
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    /// <summary>
    /// Gives the system back the pages of the C heap that no block uses any more, those between blocks still in use
    /// among them. Screens and pictures leave such holes when they go, and the C library returns on its own only what
    /// lies at the top of a heap.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux() || _cannotTrim)
        {
            return;
        }

        try
        {
            // It answers whether any page went back, which changes nothing here.
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways; it would fail the same way after every full collection.
            _cannotTrim = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);
}
