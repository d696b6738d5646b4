namespace Kavo.AssetBundles;

/// <summary>One downloadable file of the content.</summary>
public sealed class AssetInfo(string name, string hash, int size, int type)
{
    public AssetInfo()
        : this("", "", 0, 0) { }

    public AssetInfo(AssetInfo other)
        : this(other.Name, other.Hash, other.Size, other.Type) { }

    public AssetInfo(string name, Hash128 hash, int size, int type)
        : this(name, hash.ToString(), size, type) { }

    public AssetInfo(string name, uint word0, uint word1, uint word2, uint word3, int size, int type)
        : this(name, new Hash128(word0, word1, word2, word3), size, type) { }

    /// <summary>The name by which the game asks for the file.</summary>
    public string Name { get; set; } = name;

    /// <summary>The content hash: the file's name on the server and in the download folder.</summary>
    public string Hash { get; set; } = hash;

    public int Size { get; set; } = size;

    /// <summary>A code of the server's, which the client only keeps.</summary>
    public int Type { get; set; } = type;

    /// <summary>A scratch flag of the comparisons.</summary>
    public bool Mark { get; set; }
}
