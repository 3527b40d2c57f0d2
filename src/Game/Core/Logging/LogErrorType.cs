namespace Velmire;

/// <summary>The level of a log line. A line has one; the configuration's mask may hold several.</summary>
[Flags]
public enum LogErrorType
{
    None = 0,

    /// <summary>A flow cannot go on.</summary>
    CriticalError = 1,
    Warning = 2,
    Debug = 4,
    Info = 8,

    /// <summary>A request failed, or its answer cannot be read.</summary>
    BaseServerError = 16,

    /// <summary>Something is missing, but the game survives it.</summary>
    NotCriticalError = 32,

    /// <summary>A package download failed. Never written: the download is tried again.</summary>
    BunleNetworkError = 64,
}
