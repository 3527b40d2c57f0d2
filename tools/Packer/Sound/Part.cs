namespace Velmire.Packer.Sound;

/// <summary>What one instrument plays in a score.</summary>
public sealed record Part
{
    public required string Play { get; init; }

    /// <summary>Lines of <see cref="Notation"/>. In a loop they repeat until the part's last bar.</summary>
    public required string[] Notes { get; init; }

    /// <summary>Decibels.</summary>
    public float Gain { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share that is sent to the room.</summary>
    public float Wet { get; init; } = 0.25f;

    /// <summary>The lowest note that a chord's root or voicing may take.</summary>
    public string Low { get; init; } = "G3";

    /// <summary>The first and the last bar, counted from 1.</summary>
    public int[] Bars { get; init; } = [1, int.MaxValue];

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }
}
