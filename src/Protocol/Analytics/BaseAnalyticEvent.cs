namespace Velmire.Protocol;

/// <summary>Something the player did. Field prefixes: g_ gained, s_ spent, n_ a count.</summary>
public abstract class BaseAnalyticEvent;

/// <summary>The name under which a record is uploaded.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventNameAttribute(AnalyticEventType type) : Attribute
{
    public AnalyticEventType Type { get; } = type;
}
