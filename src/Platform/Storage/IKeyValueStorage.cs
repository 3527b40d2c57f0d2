namespace Velmire.Platform;

/// <summary>Small values that outlive the process. Writes reach the disk shortly, or at once on <see cref="Flush"/>.</summary>
public interface IKeyValueStorage
{
    int GetInt(string key, int fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void Flush();
}
