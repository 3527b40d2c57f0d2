namespace Velmire.Protocol;

/// <summary>Why the saves keep a player from signing in.</summary>
public static class SavesProblems
{
    /// <summary>The player's progress cannot be read. A copy of the saves as they were is at the path.</summary>
    public const string Unreadable = "unreadable";

    /// <summary>The disk that holds the folder at the path is full.</summary>
    public const string DiskFull = "disk_full";

    /// <summary>Another copy of the game is using the folder at the path.</summary>
    public const string InUse = "in_use";

    /// <summary>Nothing can be written in the folder at the path.</summary>
    public const string NotWritable = "not_writable";

    /// <summary>Something of another kind stands where the saves need a file of their own, at the path.</summary>
    public const string Blocked = "blocked";

    /// <summary>The device has played before, but the saves in the folder do not know its login.</summary>
    public const string UnknownAccount = "unknown_account";

    /// <summary>The device has lost its login, and the folder holds progress that it can no longer reach.</summary>
    public const string AccountLost = "account_lost";
}
