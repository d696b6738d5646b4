/*
 * Turns float samples into blocks of fixed size and back. EncodeBlock stores the two starting
 * samples and hands each run of 32 to EncodeSlice, which picks a predictor through PeakError, then
 * a step, and packs the codes. The two latest samples pass from slice to slice as the history.
 * Both directions must compute it alike, because DecodeBlock has only the samples that it rebuilt
 * itself.
 */
using System.Buffers.Binary;

namespace Velmor.Engine;

/// <summary>
/// The sound codec: four bits a sample. A block holds one channel and stands alone: the two samples before it, then
/// slices that each name a predictor and a step size and give the prediction errors in steps.
/// </summary>
internal static class Adpcm
{
    public const int BlockFrames = 256;
    /// <summary>
    /// 4 + 256 / 32 * 17 = 140 bytes.
    /// </summary>
    public const int BlockBytes = HistoryBytes + BlockFrames / SliceFrames * SliceBytes;

    private const int HistoryBytes = 4;
    private const int SliceFrames = 32;
    private const int SliceBytes = 1 + SliceFrames / 2;
    private const int StepBits = 6;
    private const int MaxCode = 7;
    private const float FullScale = short.MaxValue;

    // Weights of the last sample and the one before it, from noise to smooth tones.
    private static readonly (float Last, float Earlier)[] Predictors =
    [
        (0, 0),
        (0.9375f, 0),
        (1.53125f, -0.859375f),
        (1.890625f, -0.921875f),
    ];

    // Five steps to the octave, from the smallest 16-bit step.
    private static readonly float[] Steps =
    [
        .. Enumerable.Range(0, 1 << StepBits).Select(index => MathF.Pow(2, index / 5f) / FullScale),
    ];

    /// <summary>
    /// Rounds up: 257 frames take two blocks, 0 take none.
    /// </summary>
    public static int BlockCount(int frames) => (frames + BlockFrames - 1) / BlockFrames;

    /// <summary>Encodes the block that starts at a frame. What lies outside the channel counts as its nearest end.</summary>
    public static void EncodeBlock(ReadOnlySpan<float> channel, int start, Span<byte> block)
    {
        BinaryPrimitives.WriteInt16LittleEndian(block, ToShort(channel[Math.Max(start - 1, 0)]));
        BinaryPrimitives.WriteInt16LittleEndian(block[2..], ToShort(channel[Math.Max(start - 2, 0)]));
        // Read back from the block, so that prediction starts from the rounded values that the
        // decoder will see.
        var history = ReadHistory(block);

        Span<float> slice = stackalloc float[SliceFrames];
        for (var offset = HistoryBytes; offset < BlockBytes; offset += SliceBytes)
        {
            for (var i = 0; i < SliceFrames; i++)
            {
                slice[i] = channel[Math.Min(start++, channel.Length - 1)];
            }
            EncodeSlice(slice, block.Slice(offset, SliceBytes), ref history);
        }
    }

    /// <summary>
    /// Needs room for 256 samples; bytes after the first block are ignored.
    /// </summary>
    public static void DecodeBlock(ReadOnlySpan<byte> block, Span<float> samples)
    {
        var history = ReadHistory(block);
        var frame = 0;
        for (var offset = HistoryBytes; offset < BlockBytes; offset += SliceBytes)
        {
            var predictor = Predictors[block[offset] >> StepBits];
            var step = Steps[block[offset] & ((1 << StepBits) - 1)];
            for (var i = 0; i < SliceFrames; i++)
            {
                // Even samples lie in the low four bits, odd ones in the high. The byte 0xA7 gives
                // the codes 0 and then 3.
                var code = ((block[offset + 1 + i / 2] >> (i % 2 * 4)) & 0xF) - MaxCode;
                history = (Predict(predictor, history) + code * step, history.Last);
                samples[frame++] = history.Last;
            }
        }
    }

    private static void EncodeSlice(
        ReadOnlySpan<float> slice,
        Span<byte> bytes,
        ref (float Last, float Earlier) history
    )
    {
        var (best, peak) = (0, float.MaxValue);
        for (var index = 0; index < Predictors.Length; index++)
        {
            // The peak is an estimate, since PeakError predicts from the exact samples and not
            // from the rebuilt ones.
            var error = PeakError(slice, Predictors[index], history);
            (best, peak) = error < peak ? (index, error) : (best, peak);
        }
        // A miss gives the complement of the next larger step's index, hence the smallest step
        // that covers the peak in seven. A peak of 0.001 needs 0.000143 and gets index 12, about
        // 0.000161. Silence gets index 0, and a peak beyond the table gets the last step.
        var found = Array.BinarySearch(Steps, peak / MaxCode);
        var stepIndex = Math.Min(found < 0 ? ~found : found, Steps.Length - 1);
        var step = Steps[stepIndex];

        // The codes are merged in with OR, so old bits would spoil them.
        bytes.Clear();
        bytes[0] = (byte)((best << StepBits) | stepIndex);
        for (var i = 0; i < SliceFrames; i++)
        {
            var predicted = Predict(Predictors[best], history);
            // The range -7 to 8 becomes 0 to 15 once MaxCode is added, which just fills four bits.
            var code = Math.Clamp((int)MathF.Round((slice[i] - predicted) / step), -MaxCode, MaxCode + 1);
            bytes[1 + i / 2] |= (byte)((code + MaxCode) << (i % 2 * 4));
            // Carries on from the rebuilt sample, as the decoder does, so rounding errors are
            // corrected by later codes and do not pile up.
            history = (predicted + code * step, history.Last);
        }
    }

    private static float PeakError(
        ReadOnlySpan<float> slice,
        (float Last, float Earlier) predictor,
        (float Last, float Earlier) history
    )
    {
        var peak = 0f;
        foreach (var sample in slice)
        {
            peak = MathF.Max(peak, MathF.Abs(sample - Predict(predictor, history)));
            history = (sample, history.Last);
        }
        return peak;
    }

    private static float Predict((float Last, float Earlier) predictor, (float Last, float Earlier) history) =>
        predictor.Last * history.Last + predictor.Earlier * history.Earlier;

    private static (float Last, float Earlier) ReadHistory(ReadOnlySpan<byte> block) =>
        (
            BinaryPrimitives.ReadInt16LittleEndian(block) / FullScale,
            BinaryPrimitives.ReadInt16LittleEndian(block[2..]) / FullScale
        );

    /// <summary>
    /// Clamping keeps loud samples from wrapping round; the result lies between -32767 and 32767.
    /// </summary>
    private static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
