namespace Velmire.Server;

/// <summary>Supplies the login by which the server knows the player.</summary>
public interface IGPManager
{
    bool IsAuth { get; }

    /// <summary>Signs in, or offers to play as a guest, and opens the session.</summary>
    void Auth();

    /// <summary>Ties the games-services account to the current profile and opens a new session with it.</summary>
    void Link();
}
