using System.Security.Cryptography;

namespace Velmire.LocalServer;

internal sealed record Session(string Key, int PlayerId, ProfileDifference Difference);

/// <summary>The keys in use. They live only in memory: every start of the game signs in again.</summary>
internal sealed class Sessions
{
    // A restart signs in while requests with the last key may still be under way, so a new key does not end the old one.
    private const int KeysPerPlayer = 4;

    private readonly Lock gate = new();
    private readonly List<Session> open = [];

    public Session Open(int playerId)
    {
        var session = new Session(RandomNumberGenerator.GetHexString(48, lowercase: true), playerId, new ProfileDifference());
        lock (gate)
        {
            if (open.FindAll(other => other.PlayerId == playerId) is { Count: >= KeysPerPlayer } own)
                open.Remove(own[0]);

            open.Add(session);
        }

        return session;
    }

    public Session Find(string? key)
    {
        lock (gate)
        {
            return open.Find(session => session.Key == key) ?? throw new RefusedException("The session key is unknown.", 401);
        }
    }
}
