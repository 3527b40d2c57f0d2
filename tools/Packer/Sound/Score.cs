namespace Velmire.Packer.Sound;

/// <summary>A piece of music, an ambience or an effect, as written in content/sound.</summary>
public sealed record Score
{
    public required Part[] Parts { get; init; }

    /// <summary>The loudest sample, in decibels below full scale.</summary>
    public required float Peak { get; init; }

    /// <summary>Seconds.</summary>
    public required double Bar { get; init; }

    /// <summary>The harmony, bars divided by "|". A loop lasts as many bars as it has; a "." is a bar without a chord.</summary>
    public string[] Chords { get; init; } = ["."];

    /// <summary>How long the room rings, in seconds.</summary>
    public float Room { get; init; } = 0.7f;

    /// <summary>The share of a step by which every second step is late.</summary>
    public float Swing { get; init; }

    /// <summary>Makes a family: one sound for each transposition, numbered from 1 in the id's "{0}".</summary>
    public int[] Ladder { get; init; } = [0];

    public bool BuiltIn { get; init; }
}
