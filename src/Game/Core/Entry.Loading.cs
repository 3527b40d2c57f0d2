namespace Velmire;

public sealed partial class Entry
{
    private bool isGameLoaded;

    public static bool IsGameLoaded => Instance.isGameLoaded;

    /// <summary>Runs the whole start-up again, as after a reset or technical works.</summary>
    public static void ReInit()
    {
        Instance.isGameLoaded = false;
        Instance.locale.Init();
    }

    protected override void OnCreated() => ReInit();
}
