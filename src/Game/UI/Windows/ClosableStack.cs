namespace Velmire.UI;

public interface IClosable
{
    /// <summary>What the back key does.</summary>
    void Close();
}

/// <summary>What the back key can close, the latest on top. Things do not always go in the order they came.</summary>
public sealed class ClosableStack
{
    private readonly List<IClosable> entries = [];

    public IClosable? Top => entries.LastOrDefault();

    public int Count => entries.Count;

    /// <summary>Puts an entry on top, unless it is on the stack already.</summary>
    public void Push(IClosable entry)
    {
        if (!entries.Contains(entry))
            entries.Add(entry);
    }

    public void Remove(IClosable entry) => entries.Remove(entry);
}
