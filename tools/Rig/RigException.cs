namespace Velmire.Rig;

/// <summary>A scenario could not go on as a player would, or the game logged a fault.</summary>
public sealed class RigException(string message) : Exception(message);
