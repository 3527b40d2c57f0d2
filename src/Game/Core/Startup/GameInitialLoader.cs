namespace Velmire;

public sealed class GameInitialLoader : Node
{
    public static MainConfig? Config => null;

    public static string CountryCode => "";
}
