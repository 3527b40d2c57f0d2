namespace Velmire.Data;

/// <summary>
/// The server's content cannot be used. The message leads to the fault: "girl 7: gifts 3: gift_modifiers is missing".
/// </summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
