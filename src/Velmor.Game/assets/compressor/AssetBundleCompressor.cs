using System.Globalization;
using System.IO.Compression;
using System.Text;
using Kavo.Utility;
using SharpCompress.Compressors.LZMA;

namespace Kavo.AssetBundles;

/// <summary>
/// Packs an archive file into a smaller container and back. Packing cuts the file into blocks where the given object
/// names occur, replaces runs that two blocks share at the same place by references to the first copy, and stores the
/// result raw, with DEFLATE or with LZMA. Nothing in the running game reads or writes these containers.
/// </summary>
public static partial class AssetBundleCompressor
{
    public const uint MagicRaw = 0x99EE0000;
    public const uint MagicDeflate = 0x99EE0001;
    public const uint MagicLzma = 0x99EE0002;
    public const int LzmaDictSize = 0x100000;

    private const int HeaderSize = 8;
    private const int LzmaPropertiesSize = 5;

    public enum CompressMode
    {
        Raw,
        Deflate,
        LZMA,
    }

    /// <exception cref="ArgumentException">The mode is none of <see cref="CompressMode"/>.</exception>
    public static void Compress(string inputPath, IEnumerable<string> names, string outputPath, CompressMode mode)
    {
        var input = ReadFile(inputPath);
        var targets = CreateTargets(names);
        var blocks = CreateSrcBlocks(CreateOffsets(input, targets), input.Length);
        var copies = CreateCopyBlocks(input, blocks);

        FileHelper.SafeDeleteFile(outputPath);
        using (var output = File.Create(outputPath))
        {
            var magic = mode switch
            {
                CompressMode.Raw => MagicRaw,
                CompressMode.Deflate => MagicDeflate,
                CompressMode.LZMA => MagicLzma,
                _ => throw new ArgumentException("Unknown compress mode"),
            };
            output.Write(uint2bytes(magic));
            output.Write(int2bytes(input.Length));
            WriteBody(output, input, copies, mode);
        }

        var outputSize = new FileInfo(outputPath).Length;
        var ratio = input.Length == 0 ? 0 : outputSize * 100.0 / input.Length;
        Report($"Reducled to {ratio:F2}% | {inputPath}:{input.Length} => {outputPath}:{outputSize}");
    }

    /// <exception cref="InvalidDataException">The file is no container, or a damaged one.</exception>
    public static void Decompress(string inputPath, string outputPath)
    {
        var container = ReadFile(inputPath);
        if (container.Length < HeaderSize)
        {
            throw new InvalidDataException("Unknown header");
        }

        var length = bytes2int(container, 4);
        var body = container.AsSpan(HeaderSize);
        var blockStream = bytes2uint(container, 0) switch
        {
            MagicRaw => body.ToArray(),
            MagicDeflate => DeflateData(new MemoryStream(body.ToArray())),
            MagicLzma => DecompressLZMA(body),
            _ => throw new InvalidDataException("Unknown header"),
        };
        var output = ExpandBlocks(blockStream, length);
        WriteFile(outputPath, output);
        Report($"Inflate {inputPath}:{container.Length} => {outputPath}:{output.Length}");
    }

    public static byte[] ReadFile(string path) => File.ReadAllBytes(path);

    public static void WriteFile(string path, byte[] bytes)
    {
        FileHelper.SafeDeleteFile(path);
        File.WriteAllBytes(path, bytes);
    }

    public static byte[] uint2bytes(uint value) => BitConverter.GetBytes(value).InLittleEndian();

    public static byte[] int2bytes(int value) => BitConverter.GetBytes(value).InLittleEndian();

    public static uint bytes2uint(byte[] bytes, int offset) =>
        System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(offset));

    public static int bytes2int(byte[] bytes, int offset) =>
        System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    /// <summary>The names to cut at: file names without extension, each once, in the order given.</summary>
    public static List<ByteAndStringName> CreateTargets(IEnumerable<string> names) =>
        [
            .. names
                .Select(Path.GetFileNameWithoutExtension)
                .OfType<string>()
                .Distinct(StringComparer.Ordinal)
                .Select(name => new ByteAndStringName(name)),
        ];

    /// <summary>The places just after each occurrence of each name, ascending. Matches do not overlap.</summary>
    public static List<int> CreateOffsets(byte[] input, IReadOnlyList<ByteAndStringName> targets)
    {
        var offsets = new List<int>();
        foreach (var target in targets)
        {
            for (var p = SimpleBoyerMooreSearch(input, 0, target.Bytes); p >= 0; )
            {
                var after = p + target.Bytes.Length;
                target.Offsets.Add(after);
                offsets.Add(after);
                p = SimpleBoyerMooreSearch(input, after, target.Bytes);
            }
        }
        offsets.Sort();
        return offsets;
    }

    /// <summary>A block from each cut point to the next; the last runs to the end.</summary>
    public static List<SrcBlock> CreateSrcBlocks(IReadOnlyList<int> offsets, int inputLength) =>
        [.. offsets.Select((start, i) => new SrcBlock(start, i + 1 < offsets.Count ? offsets[i + 1] : inputLength))];

    /// <summary>The start of the first match of the needle at or after the offset; -1 when there is none.</summary>
    public static int SimpleBoyerMooreSearch(byte[] haystack, int offset, byte[] needle)
    {
        var last = needle.Length - 1;
        var shifts = new int[256];
        Array.Fill(shifts, needle.Length);
        for (var i = 0; i < needle.Length; i++)
        {
            shifts[needle[i]] = last - i;
        }

        for (var end = offset + last; end < haystack.Length; )
        {
            if (haystack[end] != needle[last])
            {
                end += shifts[haystack[end]];
                continue;
            }

            var matched = 1;
            while (matched <= last && haystack[end - matched] == needle[last - matched])
            {
                matched++;
            }
            if (matched > last)
            {
                return end - last;
            }
            end++;
        }
        return -1;
    }

    private static byte[] InLittleEndian(this byte[] bytes)
    {
        if (!BitConverter.IsLittleEndian)
        {
            Array.Reverse(bytes);
        }
        return bytes;
    }

    private static void WriteBody(Stream output, byte[] input, IReadOnlyList<CopyBlock> copies, CompressMode mode)
    {
        switch (mode)
        {
            case CompressMode.Raw:
                WriteBlocksToStream(output, input, copies);
                break;
            case CompressMode.Deflate:
                using (var deflate = new DeflateStream(output, CompressionLevel.Optimal, leaveOpen: true))
                {
                    WriteBlocksToStream(deflate, input, copies);
                }
                break;
            default:
                WriteLzma(output, input, copies);
                break;
        }
    }

    private static void WriteLzma(Stream output, byte[] input, IReadOnlyList<CopyBlock> copies)
    {
        using var blocks = new MemoryStream();
        WriteBlocksToStream(blocks, input, copies);
        using var encoded = new MemoryStream();
        byte[] properties;
        using (var encoder = LzmaStream.Create(new LzmaEncoderProperties(false, LzmaDictSize), false, encoded))
        {
            encoder.Write(blocks.GetBuffer(), 0, (int)blocks.Length);
            properties = encoder.Properties;
        }
        output.Write(properties);
        output.Write(int2bytes((int)blocks.Length));
        output.Write(encoded.GetBuffer(), 0, (int)encoded.Length);
    }

    private static void Report(string line) =>
        DebugHelper.Log(line.ToString(CultureInfo.InvariantCulture), context: null);

    /// <summary>A name to cut at, as it stands in an archive: its length, then its letters.</summary>
    public sealed class ByteAndStringName(string baseName)
    {
        public string BaseName { get; } = baseName;

        public byte[] Bytes { get; } = [.. int2bytes(baseName.Length), .. Encoding.ASCII.GetBytes(baseName)];

        /// <summary>The places just after each occurrence.</summary>
        public List<int> Offsets { get; } = [];
    }

    public readonly record struct SrcBlock(int Start, int End)
    {
        public int Length => End - Start;
    }

    /// <summary>The <see cref="Length"/> bytes at <see cref="DstOffset"/> equal those at the earlier <see cref="SrcOffset"/>.</summary>
    public sealed class CopyBlock(int srcOffset, int dstOffset, int length)
    {
        public int SrcOffset { get; set; } = srcOffset;
        public int DstOffset { get; set; } = dstOffset;
        public int Length { get; set; } = length;
        public int DstEnd => DstOffset + Length;
    }
}
