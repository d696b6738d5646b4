namespace Velmor.Desktop;

/// <summary>
/// Returns the C heap's free pages to the system a moment after each full collection of the game's own heap. A full
/// collection comes when a screen or a scene has gone, and it lets go of what held native memory for it: pictures on
/// their way to the device, their copies there, decoders and sounds. The moment lets the renderer free the copies of
/// the pictures that went.
/// </summary>
internal sealed class HeapReturn
{
    /// <summary>The frames after a full collection in which the renderer frees the copies of the pictures that went.</summary>
    private const int FramesAfterCollection = 10;

    /// <summary>No full collection has come since the pages last went back.</summary>
    private const int NoReturnDue = -1;

    private int _collectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    private int _framesUntilReturn = NoReturnDue;

    /// <summary>Called once a frame has been drawn.</summary>
    public void EndFrame()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (collections != _collectionsSeen)
        {
            _collectionsSeen = collections;
            _framesUntilReturn = FramesAfterCollection;
        }
        if (_framesUntilReturn == NoReturnDue)
        {
            return;
        }
        if (_framesUntilReturn == 0)
        {
            NativeHeap.ReturnFreePages();
        }
        _framesUntilReturn--;
    }
}
