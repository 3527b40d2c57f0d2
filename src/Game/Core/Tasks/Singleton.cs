namespace Velmire.Core;

/// <summary>A base for a node of which the scene holds one, made at the first request.</summary>
public abstract class Singleton<T> : Node where T : Node, new()
{
    // The scene itself is the store, so that an instance never outlives its game.
    public static T Instancee => Stage.Current.Root.Find<T>(includeInactive: true) ?? Create();

    private static T Create()
    {
        Log.Info($"Creating singleton {typeof(T).Name}");
        return Stage.Current.Root.Add(new T());
    }
}
