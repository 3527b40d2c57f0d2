namespace Velmire.Platform;

/// <summary>
/// Small values that outlive the process. Writes leave for the disk shortly, or at once on <see cref="Flush"/>, and reach it
/// in order on a thread of their own.
/// </summary>
public interface IKeyValueStorage
{
    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void Flush();

    /// <summary>Returns once all that was flushed is on the disk, or has failed and been logged.</summary>
    void WaitUntilWritten();
}
