namespace Velmire.Server;

public enum CallFailure
{
    /// <summary>No usable answer came, or handling it failed.</summary>
    Error,

    /// <summary>The player has been told already, and that popup restarts the game.</summary>
    TechnicalWorks,
}
