namespace Velmire.Platform;

public static class StoredIds
{
    /// <summary>
    /// The random id under the key, made on first use. It is flushed before anyone can use it: a profile opened under an id
    /// that never reached the disk could not be found again.
    /// </summary>
    public static string GetOrCreateId(this IKeyValueStorage storage, string key)
    {
        if (storage.GetString(key).Length == 0)
        {
            storage.SetString(key, Guid.NewGuid().ToString());
            storage.Flush();
            storage.WaitUntilWritten();
        }

        return storage.GetString(key);
    }
}
