namespace Velmire;

public interface IObservable
{
    /// <returns>True when it was not registered yet.</returns>
    bool AddObserver(IObserver observer);

    /// <returns>True when it was registered.</returns>
    bool RemoveObserver(IObserver observer);

    void NotifyObservers();
}

public interface IObserver
{
    void Update(IObservable observable);
}
