namespace Velmor.Engine;

/// <summary>
/// The pictures made from files that are still in use, so that a file read again, by a screen opened again or from
/// an archive loaded again, gives the picture already made: its pixels and the host's copy of them are not made twice.
/// </summary>
internal static class DecodedPictures
{
    private static readonly Dictionary<string, List<WeakReference<Texture>>> ByName = new(StringComparer.Ordinal);

    /// <summary>
    /// The picture in use that was made from this file under this name, else the one that this makes, which is null
    /// when the file is no picture.
    /// </summary>
    public static Texture? GetOrAdd(string name, byte[] file, Func<Texture?> create)
    {
        lock (ByName)
        {
            if (!ByName.TryGetValue(name, out var made))
            {
                made = ByName[name] = [];
            }
            made.RemoveAll(picture => !picture.TryGetTarget(out _));
            foreach (var picture in made)
            {
                if (picture.TryGetTarget(out var texture) && texture.IsMadeFrom(file))
                {
                    return texture;
                }
            }
            if (create() is not { } created)
            {
                return null;
            }
            made.Add(new WeakReference<Texture>(created));
            return created;
        }
    }
}
