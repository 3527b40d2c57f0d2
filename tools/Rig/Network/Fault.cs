namespace Velmire.Rig;

/// <summary>What can go wrong between the game and its server.</summary>
public enum Fault
{
    /// <summary>HTTP 500.</summary>
    ServerError,

    /// <summary>HTTP 503.</summary>
    TechnicalWorks,

    /// <summary>HTTP 200 with a page that is not JSON.</summary>
    Garbage,

    /// <summary>No answer, until the game gives up.</summary>
    Silence,

    NoConnection,

    /// <summary>A well-formed answer whose item carries an error message.</summary>
    Refusal,

    /// <summary>A well-formed answer without items.</summary>
    NoItems,

    /// <summary>The real answer with one byte changed.</summary>
    Corrupt,

    /// <summary>Half of the real answer. Only with this and <see cref="Corrupt"/> does the request reach the server.</summary>
    CutShort,
}
