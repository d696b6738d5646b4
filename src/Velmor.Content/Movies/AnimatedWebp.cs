/*
 * Lays out the WebP container by hand around still pictures that Skia encodes. Encode collects the
 * chunks in a memory stream first, because the RIFF header ahead of them states their total
 * length. For each bitmap, PictureData walks the chunks of the encoded still and keeps those with
 * pixels, and FrameHeader supplies the 16 bytes that precede them in the frame's chunk. The caller
 * still owns the bitmaps afterwards.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Velmor.Content;

/// <summary>
/// Writes an animated WebP file: each frame is encoded as a still picture, and its picture data is carried into a
/// frame chunk of one container with the canvas size and a loop count.
/// </summary>
public static class AnimatedWebp
{
    private const int Quality = 82;
    private const byte AnimationFlag = 0x02;
    private const byte AlphaFlag = 0x10;
    private const byte DoNotBlend = 0x02;
    private const int HeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    /// <summary>A file that shows the frames one after the other, each for its time, looping for ever.</summary>
    public static byte[] Encode(IReadOnlyList<SKBitmap> frames, int frameMilliseconds)
    {
        if (frames.Count == 0)
        {
            throw new ArgumentException("A movie needs at least one frame.", nameof(frames));
        }
        // The first frame sets the canvas, so later frames must not be larger.
        var (width, height) = (frames[0].Width, frames[0].Height);
        using var body = new MemoryStream();
        WriteChunk(body, "VP8X", CanvasHeader(width, height));
        // Four bytes of background colour, then a two-byte loop count, where 0 means endless.
        WriteChunk(body, "ANIM", [0, 0, 0, 0, 0, 0]);
        foreach (var frame in frames)
        {
            WriteChunk(
                body,
                "ANMF",
                [.. FrameHeader(frame.Width, frame.Height, frameMilliseconds), .. PictureData(frame)]
            );
        }

        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts "WEBP" and the body, but neither "RIFF" nor this field: a body of 100 bytes gives
        // 104.
        WriteUInt32(file, (uint)(4 + body.Length));
        file.Write(Encoding.ASCII.GetBytes("WEBP"));
        body.WriteTo(file);
        return file.ToArray();
    }

    private static byte[] CanvasHeader(int width, int height)
    {
        var header = new byte[10];
        header[0] = AnimationFlag | AlphaFlag;
        // The format stores sizes less one: a width of 480 is written as 479, bytes DF 01 00.
        WriteUInt24(header.AsSpan(4), width - 1);
        WriteUInt24(header.AsSpan(7), height - 1);
        return header;
    }

    private static byte[] FrameHeader(int width, int height, int milliseconds)
    {
        // Bytes 0 to 5 stay zero, which puts the frame at the canvas's top left corner.
        var header = new byte[16];
        WriteUInt24(header.AsSpan(6), width - 1);
        WriteUInt24(header.AsSpan(9), height - 1);
        WriteUInt24(header.AsSpan(12), milliseconds);
        // The frame replaces the pixels beneath it, so its transparent parts do not let the
        // previous frame show through.
        header[15] = DoNotBlend;
        return header;
    }

    /// <summary>The chunks of a still WebP picture that carry its pixels, without the still file's own header.</summary>
    private static byte[] PictureData(SKBitmap frame)
    {
        using var pixels = frame.PeekPixels();
        using var still = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException("The frame cannot be encoded.");
        var bytes = still.ToArray();
        using var data = new MemoryStream();
        for (var at = HeaderSize; at + ChunkHeaderSize <= bytes.Length; )
        {
            var name = Encoding.ASCII.GetString(bytes, at, 4);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
            // An odd payload is followed by a pad byte that its size leaves out: size 5 takes 8 +
            // 5 + 1 = 14 bytes.
            var whole = ChunkHeaderSize + size + (size & 1);
            if (name is "ALPH" or "VP8 " or "VP8L")
            {
                data.Write(bytes, at, Math.Min(whole, bytes.Length - at));
            }
            at += whole;
        }
        return data.ToArray();
    }

    private static void WriteChunk(Stream stream, string name, byte[] payload)
    {
        stream.Write(Encoding.ASCII.GetBytes(name));
        WriteUInt32(stream, (uint)payload.Length);
        stream.Write(payload);
        if ((payload.Length & 1) != 0)
        {
            stream.WriteByte(0);
        }
    }

    private static void WriteUInt32(Stream stream, uint value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        stream.Write(bytes);
    }

    private static void WriteUInt24(Span<byte> target, int value)
    {
        target[0] = (byte)value;
        target[1] = (byte)(value >> 8);
        target[2] = (byte)(value >> 16);
    }
}
