namespace Velmire.Platform;

/// <summary>The games-services account.</summary>
public interface ISignIn
{
    /// <summary>Empty until signed in. It doubles as the player's password, so it is never logged.</summary>
    string PlayerId { get; }

    string PlayerName { get; }

    /// <summary>The account was made by a sign-in of this run, so no server can know it yet.</summary>
    bool IsNewAccount { get; }

    void Authenticate(Action<bool> callback);
}
