namespace Velmire;

public static class ClientVersion
{
    /// <summary>Compares major, minor and patch as numbers. Null when a part that decides is missing.</summary>
    public static bool? IsOutdated(string installed, string? current)
    {
        var ours = installed.Split('.');
        var theirs = current?.Split('.') ?? [];
        for (var part = 0; part < 3; part++)
        {
            if (part >= ours.Length || part >= theirs.Length)
                return null;

            var order = ours[part].TryToInt().CompareTo(theirs[part].TryToInt());
            if (order != 0)
                return order < 0;
        }

        return false;
    }
}
