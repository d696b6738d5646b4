using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Kavo.Utility;

/// <summary>Files, their hashes and their hashed names. The safe operations change nothing outside the data folder.</summary>
public static class FileHelper
{
    private const string SourceAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";
    private const string SubstitutionAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_~";
    private const int EncryptedNameLength = 22;

    /// <summary>Whether the path, once ".." and the like are resolved, lies inside the data folder.</summary>
    public static bool IsPersistentDataFile(string? path) => IsInside(App.DataFolder, path);

    /// <summary>Whether the path, once ".." and the like are resolved, lies inside the folder and is not the folder itself.</summary>
    public static bool IsInside(string folder, string? path) =>
        !string.IsNullOrWhiteSpace(path)
        && !path.Contains('\0')
        && Canonical(path).StartsWith(Canonical(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>Whether a text from outside can be put behind a folder and name nothing but a file in that folder.</summary>
    public static bool IsPlainFileName([NotNullWhen(true)] string? name) =>
        name is [not '.', ..] && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '~');

    public static string Combine(string a, string b) => a + "/" + b;

    public static byte[]? ReadBytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static long GetSize(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Writes the whole file, so that it is never seen half written.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        var unfinished = path + ".part";
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
    }

    /// <summary>Whether the file exists and holds exactly these bytes.</summary>
    public static bool Verify(string path, byte[]? bytes) =>
        bytes is not null && ReadBytes(path) is { } content && content.AsSpan().SequenceEqual(bytes);

    public static bool Verify(string aPath, string bPath) => Verify(aPath, ReadBytes(bPath));

    public static void MakeDir(string path) => Directory.CreateDirectory(path);

    public static bool ExistsFileAt(string path) => File.Exists(path);

    public static bool ExistsDirectoryAt(string path) => Directory.Exists(path);

    public static bool SafeDeleteFile(string path)
    {
        if (!IsPersistentDataFile(path) || !File.Exists(path))
        {
            return false;
        }

        File.Delete(path);
        return true;
    }

    public static bool SafeDeleteDirectory(string path, bool recursive)
    {
        if (!IsPersistentDataFile(path) || !Directory.Exists(path))
        {
            return false;
        }

        Directory.Delete(path, recursive);
        return true;
    }

    public static bool SafeCopyFile(string srcPath, string dstPath) => SafeTransfer(File.Copy, srcPath, dstPath);

    public static bool SafeMoveFile(string srcPath, string dstPath) => SafeTransfer(File.Move, srcPath, dstPath);

    [SuppressMessage("Security", "CA5351", Justification = "The hash names content; it guards against no attacker.")]
    public static byte[] ComputeMd5Hash(string path)
    {
        using var file = File.OpenRead(path);
        return MD5.HashData(file);
    }

    public static string Md5HashToString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    /// <summary>Reads pairs of hexadecimal digits. An odd one at the end is ignored.</summary>
    public static byte[] StringToMd5Hash(string hex) => Convert.FromHexString(hex.AsSpan(0, hex.Length / 2 * 2));

    /// <summary>A 16-byte hash as a file name of 22 characters.</summary>
    public static string ToEncryptedName(byte[] hash) =>
        Substitute(
            string.Concat(Convert.ToBase64String(hash).Take(EncryptedNameLength)),
            SourceAlphabet,
            SubstitutionAlphabet
        );

    public static string ToEncryptedName(string path) => ToEncryptedName(ComputeMd5Hash(path));

    public static byte[] ToDecryptedArray(string name) =>
        Convert.FromBase64String(Substitute(name, SubstitutionAlphabet, SourceAlphabet) + "==");

    private static string Canonical(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    private static string Substitute(string text, string from, string to) =>
        string.Concat(text.Select(c => to[from.IndexOf(c, StringComparison.Ordinal)]));

    private static bool SafeTransfer(Action<string, string, bool> transfer, string srcPath, string dstPath)
    {
        if (!IsPersistentDataFile(dstPath))
        {
            return false;
        }

        transfer(srcPath, dstPath, true);
        return true;
    }
}
