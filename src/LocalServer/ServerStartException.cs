namespace Velmire.LocalServer;

/// <summary>The server cannot start, for a reason that the message tells the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
