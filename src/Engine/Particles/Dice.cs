namespace Velmire.Engine;

/// <summary>Throw-away randomness for looks. Drawing from <see cref="Chance"/> would let a sparkle change the next gem.</summary>
internal struct Dice(uint seed)
{
    private uint state = Scramble(seed);

    public uint Next() => Scramble(state += 0x9E3779B9);

    public float Roll(Interval interval) => interval.At((Next() >> 8) / (float)(1 << 24));

    private static uint Scramble(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
