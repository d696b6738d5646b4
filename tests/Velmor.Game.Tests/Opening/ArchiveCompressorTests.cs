/*
 * Checks AssetBundleCompressor both at its inner steps and through whole files. The inner path
 * finds asset names in the input, cuts it into blocks at those names, looks for runs that blocks
 * share, and writes the result as copy and literal records. Join builds inputs in which each block
 * follows a name. Pack and RoundTrip work through files in a temporary folder, where Pack leaves
 * the container that RoundTrip then decompresses.
 */
using System.Text;
using Kavo.AssetBundles;
using static Kavo.AssetBundles.AssetBundleCompressor;

namespace Velmor.Game.Tests.Opening;

public sealed class ArchiveCompressorTests : IDisposable
{
    /// <summary>
    /// A name as the input carries it: its length as a four-byte integer, then its letters, seven
    /// bytes in all. A block starts right after it.
    /// </summary>
    private static readonly byte[] Cut = [.. int2bytes(3), .. "tex"u8];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmor-compressor-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_file_without_names_is_one_literal_after_the_header()
    {
        var input = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();

        var container = Pack(input, [], CompressMode.Raw);

        // Eight header bytes, a four-byte literal length and the 100 bytes themselves. Bytes 4 to
        // 7 hold the unpacked length. An empty input has no record at all, which leaves the header
        // alone.
        Assert.Equal(8 + 4 + 100, container.Length);
        Assert.Equal<byte>([0x00, 0x00, 0xEE, 0x99, 100, 0, 0, 0, 100, 0, 0, 0], container[..12]);
        Assert.Equal(input, container[12..]);
        Assert.Equal(8, Pack([], ["tex"], CompressMode.Raw).Length);
    }

    [Theory]
    [InlineData(16, true, 1)]
    [InlineData(15, true, 0)]
    [InlineData(40, false, 0)]
    public void Blocks_share_a_run_only_when_it_is_long_enough_and_ends_in_a_difference(
        int run,
        bool differs,
        int expected
    )
    {
        // A run of 16 gives one copy, a run of 15 none. In the third case the second block is
        // nothing but the run and reaches the end of the input without a differing byte, so even
        // 40 equal bytes give no copy.
        var shared = Bytes(run, 7);
        byte[] first = [.. shared, 1, .. Bytes(5, 9)];
        byte[] second = differs ? [.. shared, 2, .. Bytes(5, 3)] : [.. shared];
        var input = Join(Bytes(4, 5), first, second);

        var blocks = CreateSrcBlocks(CreateOffsets(input, CreateTargets(["a/tex.png"])), input.Length);
        var copies = CreateCopyBlocks(input, blocks);

        Assert.Equal(2, blocks.Count);
        Assert.Equal(expected, copies.Count);
        if (expected == 1)
        {
            Assert.Equal(
                (blocks[0].Start, blocks[1].Start, run),
                (copies[0].SrcOffset, copies[0].DstOffset, copies[0].Length)
            );
        }
    }

    [Fact]
    public void A_copy_trimmed_to_meet_its_neighbour_leaves_an_empty_literal_between_them()
    {
        // The third block equals the first in bytes 0 to 39 and the second in bytes 20 to 59. The
        // two runs overlap by 20, so one copy stays whole and the other shrinks to bytes 40 to 59.
        var x = Bytes(60, 11);
        byte[] first = [.. x[..40], Flip(x[40]), .. Bytes(25, 90).Select(Flip)];
        byte[] second = [.. x[..20].Select(Flip), .. x[20..], 200];
        byte[] third = [.. x, 1];
        var input = Join([], first, second, third);

        var copies = CreateCopyBlocks(
            input,
            CreateSrcBlocks(CreateOffsets(input, CreateTargets(["tex"])), input.Length)
        );
        using var stream = new MemoryStream();
        WriteBlocksToStream(stream, input, copies);

        // The second block also shares bytes 20 to 39 with the first, so the third block's copies
        // are taken from the end of the list.
        var (kept, trimmed) = (copies[^2], copies[^1]);
        Assert.Equal((40, 20, kept.DstEnd), (kept.Length, trimmed.Length, trimmed.DstOffset));
        // A copy record is its length with the top bit set, then the source offset; a literal
        // record is a plain length, then its bytes. Copies that touch still need a literal of
        // length 0 between them.
        byte[] records =
        [
            .. uint2bytes(0x80000000 | 40),
            .. int2bytes(kept.SrcOffset),
            .. int2bytes(0),
            .. uint2bytes(0x80000000 | 20),
        ];
        Assert.True(SimpleBoyerMooreSearch(stream.ToArray(), 0, records) >= 0);
        Assert.Equal(input, ExpandBlocks(stream.ToArray(), input.Length));

        static byte Flip(byte value) => (byte)~value;
    }

    [Fact]
    public void Overlapping_copies_are_trimmed_so_that_the_longer_one_keeps_its_bytes()
    {
        var shared = Bytes(40, 21);
        var input = Join([], [.. shared, 1], [.. shared, 2], [.. shared[..30], 3]);
        var blocks = CreateSrcBlocks(CreateOffsets(input, CreateTargets(["tex"])), input.Length);

        var copies = CreateCopyBlocks(input, blocks);

        Assert.All(copies.Zip(copies.Skip(1)), pair => Assert.True(pair.First.DstEnd <= pair.Second.DstOffset));
        Assert.Equal(input, RoundTrip(input, ["tex"], CompressMode.Raw));
    }

    [Theory]
    [InlineData(CompressMode.Raw)]
    [InlineData(CompressMode.Deflate)]
    [InlineData(CompressMode.LZMA)]
    public void Every_mode_unpacks_to_the_same_bytes(CompressMode mode)
    {
        var random = new Random(5);
        var picture = new byte[300];
        random.NextBytes(picture);
        var noise = new byte[257];
        random.NextBytes(noise);
        // The last block repeats the first 100 bytes of the picture in place, then the whole
        // picture 101 bytes further on.
        var input = Join(noise, [.. picture, 1, .. noise], [.. picture, 2], [.. picture[..100], 9, .. picture]);

        Assert.Equal(input, RoundTrip(input, ["x/tex.asset", "other"], mode));
        Assert.Equal(noise, RoundTrip(noise, [], mode));
        Assert.Empty(RoundTrip([], [], mode));
    }

    [Fact]
    public void Damaged_or_foreign_containers_fail_without_an_output()
    {
        var output = Path.Combine(_folder.FullName, "out");
        var packed = Pack(Bytes(64, 1), [], CompressMode.Raw);

        // In turn: foreign first bytes, a stated length of 65 for 64 bytes, a missing last byte,
        // and a copy of 4 bytes from offset 60 before anything has been unpacked.
        byte[][] damaged =
        [
            [1, 2, 3, 4, .. packed[4..]],
            [.. packed[..4], 65, .. packed[5..]],
            [.. packed[..^1]],
            [.. packed[..8], .. int2bytes(unchecked((int)0x80000004)), .. int2bytes(60)],
        ];
        foreach (var container in damaged)
        {
            var input = Path.Combine(_folder.FullName, "damaged");
            File.WriteAllBytes(input, container);
            Assert.Throws<InvalidDataException>(() => Decompress(input, output));
            Assert.False(File.Exists(output));
        }

        // The input exists, left behind by the loop, so it is the unknown mode that gets refused.
        var error = Assert.Throws<ArgumentException>(() =>
            Compress(Path.Combine(_folder.FullName, "damaged"), [], output, (CompressMode)7)
        );
        Assert.Equal("Unknown compress mode", error.Message);
    }

    /// <summary>
    /// The result counts from the start of the haystack, not from the offset: "abc" sought from 1
    /// is found at 3.
    /// </summary>
    [Theory]
    [InlineData("abcabcabd", 0, "abd", 6)]
    [InlineData("abcabcabd", 0, "abc", 0)]
    [InlineData("abcabcabd", 1, "abc", 3)]
    [InlineData("aaaaa", 2, "aaa", 2)]
    [InlineData("abc", 0, "abcd", -1)]
    [InlineData("xyz", 0, "q", -1)]
    public void The_search_finds_the_first_match_from_the_offset(
        string haystack,
        int offset,
        string needle,
        int found
    ) =>
        Assert.Equal(
            found,
            SimpleBoyerMooreSearch(Encoding.ASCII.GetBytes(haystack), offset, Encoding.ASCII.GetBytes(needle))
        );

    /// <summary>
    /// As 37 is odd, 256 consecutive numbers give 256 different bytes, so the short sequences used
    /// here hold no repeats of their own.
    /// </summary>
    private static byte[] Bytes(int count, int seed) => [.. Enumerable.Range(seed, count).Select(i => (byte)(i * 37))];

    /// <summary>A prefix, then each block after the name "tex".</summary>
    private static byte[] Join(byte[] prefix, params byte[][] blocks) =>
        [.. prefix, .. blocks.SelectMany(block => Cut.Concat(block))];

    private byte[] Pack(byte[] input, string[] names, CompressMode mode)
    {
        var (source, packed) = (Path.Combine(_folder.FullName, "in"), Path.Combine(_folder.FullName, "packed"));
        File.WriteAllBytes(source, input);
        Compress(source, names, packed, mode);
        return File.ReadAllBytes(packed);
    }

    private byte[] RoundTrip(byte[] input, string[] names, CompressMode mode)
    {
        Pack(input, names, mode);
        var restored = Path.Combine(_folder.FullName, "restored");
        Decompress(Path.Combine(_folder.FullName, "packed"), restored);
        return File.ReadAllBytes(restored);
    }
}
