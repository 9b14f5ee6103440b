namespace Zephyrun.Platform;

/// <summary>
/// Writes one channel of a block of a <see cref="Recording"/>: how many low bits each stray keeps apart, the first two
/// samples, and then each stray, folded to a whole number and split into its high part, told in ones that a zero ends,
/// and its low bits. A stray too wide for that is written whole after a run of ones that nothing else makes.
/// </summary>
sealed class BlockCoder
{
    public const int LowBitsBits = 5, SampleBits = 16, Escape = 24, WideBits = 18;

    /// <summary>Room for the widest block there can be.</summary>
    readonly byte[] scratch = new byte[(LowBitsBits + 2 * SampleBits + Recording.BlockFrames * (Escape + WideBits)) / 8 + 1];

    int bit;

    public byte[] Code(ReadOnlySpan<short> samples)
    {
        Array.Clear(scratch);
        bit = 0;
        int low = LowBits(samples);
        Write(low, LowBitsBits);
        for (int i = 0; i < Math.Min(2, samples.Length); i++) Write((ushort)samples[i], SampleBits);
        for (int i = 2; i < samples.Length; i++)
        {
            int folded = Fold(samples[i] - 2 * samples[i - 1] + samples[i - 2]), high = folded >> low;
            if (high < Escape)
            {
                Ones(high);
                bit++;
                Write(folded & ((1 << low) - 1), low);
            }
            else
            {
                Ones(Escape);
                Write(folded, WideBits);
            }
        }
        return scratch.AsSpan(0, (bit + 7) / 8).ToArray();
    }

    /// <summary>Strays around zero, to 0, 1, 2, ... for 0, -1, 1, ...</summary>
    public static int Fold(int stray) => (stray << 1) ^ (stray >> 31);

    public static int Unfold(int folded) => (folded >> 1) ^ -(folded & 1);

    /// <summary>The split that writes the block's strays in the fewest bits.</summary>
    static int LowBits(ReadOnlySpan<short> samples)
    {
        if (samples.Length < 3) return 0;
        long sum = 0;
        for (int i = 2; i < samples.Length; i++) sum += Fold(samples[i] - 2 * samples[i - 1] + samples[i - 2]);
        int guess = Math.Clamp(BitOperations.Log2((ulong)(sum / (samples.Length - 2) + 1)), 1, 15), best = guess - 1;
        long fewest = Cost(samples, best);
        for (int low = guess; low <= guess + 1; low++)
        {
            long cost = Cost(samples, low);
            if (cost < fewest) (best, fewest) = (low, cost);
        }
        return best;
    }

    static long Cost(ReadOnlySpan<short> samples, int low)
    {
        long bits = 0;
        for (int i = 2; i < samples.Length; i++)
        {
            int high = Fold(samples[i] - 2 * samples[i - 1] + samples[i - 2]) >> low;
            bits += high < Escape ? high + 1 + low : Escape + WideBits;
        }
        return bits;
    }

    void Ones(int count)
    {
        for (int i = 0; i < count; i++, bit++) scratch[bit >> 3] |= (byte)(0x80 >> (bit & 7));
    }

    void Write(int value, int count)
    {
        for (int i = count - 1; i >= 0; i--, bit++)
        {
            if (((value >> i) & 1) != 0) scratch[bit >> 3] |= (byte)(0x80 >> (bit & 7));
        }
    }
}
