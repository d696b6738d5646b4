using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Keeps costly results between builds, by the hash of what they were made from.</summary>
public sealed class ContentCache(string folder)
{
    private readonly ConcurrentDictionary<string, Hash128> _codeHashes = new();
    private readonly ConcurrentDictionary<string, Lazy<string>> _used = new();

    /// <summary>
    /// The result kept for this input, or a new one. The input must hold everything that the result depends on,
    /// except the code in and below the caller's own folder: a change there makes the result anew.
    /// </summary>
    public byte[] Get(string input, Func<byte[]> make, [CallerFilePath] string callerPath = "")
    {
        var code = _codeHashes.GetOrAdd(Path.GetDirectoryName(callerPath) ?? "", HashCodeIn);
        var key = HashOf($"{code}\n{Path.GetFileName(callerPath)}\n{input}").ToString();
        return File.ReadAllBytes(_used.GetOrAdd(key, _ => new Lazy<string>(() => Store(key, make))).Value);
    }

    /// <summary>Deletes the results that this build did not ask for.</summary>
    internal void Prune()
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        foreach (var file in files.Where(file => !_used.ContainsKey(Path.GetFileName(file))))
        {
            File.Delete(file);
        }
    }

    private static Hash128 HashOf(string text) => Hash128.Compute(Encoding.UTF8.GetBytes(text));

    private static Hash128 HashCodeIn(string codeFolder)
    {
        if (!Directory.Exists(codeFolder))
        {
            return HashOf(typeof(ContentCache).Module.ModuleVersionId.ToString());
        }
        var files = Directory.GetFiles(codeFolder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return HashOf(string.Concat(files.Select(File.ReadAllText)));
    }

    private string Store(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, key);
        if (!File.Exists(path))
        {
            OutputFolder.WriteWhole(path, make());
        }
        return path;
    }
}
