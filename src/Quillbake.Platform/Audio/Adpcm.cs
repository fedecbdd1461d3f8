/*
 * Packs 16-bit samples into blocks of 4-bit codes and unpacks them. Both directions drive a Coder,
 * which holds the last rebuilt sample and the current step. Encode applies each code it has
 * chosen, so its state follows what Decode will rebuild, losses included, and errors do not pile
 * up. Decode starts afresh from each block's header, while Encode carries the step across blocks.
 */
using System.Buffers.Binary;

namespace Quillbake.Platform.Audio;

/// <summary>
/// The standard 4-bit adaptive coding of WAV files. Each code is the difference from the previous sample, in steps that
/// grow while the sound moves fast and shrink while it moves slowly.
/// </summary>
internal static class Adpcm
{
    public const int BlockSize = 512;

    /// <summary>A block opens with its first sample and the step in force.</summary>
    public const int HeaderSize = 4;

    private const int SignBit = 8;

    /// <summary>
    /// Indexed by a code without its sign bit.
    /// </summary>
    private static ReadOnlySpan<sbyte> StepChanges => [-1, -1, -1, -1, 2, 4, 6, 8];

    private static ReadOnlySpan<short> Steps =>
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107, 118,
        130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963, 1060,
        1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894, 6484,
        7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794, 32767,
    ];

    /// <summary>
    /// Two codes per byte, plus the sample in the header: 512 bytes hold 1017 samples.
    /// </summary>
    public static int SamplesPerBlock(int blockSize) => (blockSize - HeaderSize) * 2 + 1;

    public static byte[] Encode(ReadOnlySpan<short> samples)
    {
        var perBlock = SamplesPerBlock(BlockSize);
        // Rounds up to whole blocks, so 1018 samples take 1024 bytes. The padding is not marked,
        // which is why Decode needs the count.
        var data = new byte[(samples.Length + perBlock - 1) / perBlock * BlockSize];
        var coder = new Coder();
        for (var i = 0; i < samples.Length; i++)
        {
            var block = data.AsSpan(i / perBlock * BlockSize);
            var place = i % perBlock - 1;
            if (place < 0)
            {
                coder.Value = samples[i];
                BinaryPrimitives.WriteInt16LittleEndian(block, samples[i]);
                block[2] = (byte)coder.StepIndex;
                continue;
            }

            var code = coder.CodeFor(samples[i]);
            coder.Apply(code);
            // Even places go in the low half of the byte; the OR relies on the array starting as
            // zeros.
            block[HeaderSize + place / 2] |= (byte)(code << (place % 2 * 4));
        }

        return data;
    }

    public static short[] Decode(ReadOnlySpan<byte> data, int blockSize, int count)
    {
        var samples = new short[count];
        // The last block must be whole too, as it is sliced off before the count is checked again.
        for (var done = 0; done < count; data = data[blockSize..])
        {
            var coder = new Coder { Value = BinaryPrimitives.ReadInt16LittleEndian(data), StepIndex = Math.Min(data[2], Steps.Length - 1) };
            samples[done++] = (short)coder.Value;
            for (var place = 0; place < SamplesPerBlock(blockSize) - 1 && done < count; place++)
            {
                coder.Apply((data[HeaderSize + place / 2] >> (place % 2 * 4)) & 0xF);
                samples[done++] = (short)coder.Value;
            }
        }

        return samples;
    }

    private struct Coder
    {
        public int Value;
        public int StepIndex;

        /// <summary>
        /// Measures the difference in quarter steps, at most 7. From value 0 and step 7, sample 10
        /// gives 40 / 7 = 5; Apply then adds 0 + 7 + 1, reaching 8, and moves the step index up by
        /// 4.
        /// </summary>
        public readonly int CodeFor(int sample) =>
            Math.Min(Math.Abs(sample - Value) * 4 / Steps[StepIndex], SignBit - 1) | (sample < Value ? SignBit : 0);

        public void Apply(int code)
        {
            int step = Steps[StepIndex];
            var change = (step >> 3) + ((code & 4) != 0 ? step : 0) + ((code & 2) != 0 ? step >> 1 : 0) + ((code & 1) != 0 ? step >> 2 : 0);
            // The clamp keeps the value within 16 bits, so Decode's casts to short lose nothing.
            Value = Math.Clamp((code & SignBit) != 0 ? Value - change : Value + change, short.MinValue, short.MaxValue);
            StepIndex = Math.Clamp(StepIndex + StepChanges[code & (SignBit - 1)], 0, Steps.Length - 1);
        }
    }
}
