namespace Velmire.Packer.Sound;

/// <summary>Chance that comes out the same on every machine and every version of the runtime.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0x9E3779B97F4A7C15;

    public double Between(double low, double high)
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return low + (high - low) * (state >> 11) / (1UL << 53);
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[(int)Between(0, items.Count)];
}
