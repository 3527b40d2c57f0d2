namespace Velmire.Desktop;

/// <summary>Something that the player can put right, and so is told in one line rather than as a crash.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
