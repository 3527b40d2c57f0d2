using System.Diagnostics.CodeAnalysis;

namespace Velmire.LocalServer;

/// <summary>A request that breaks a rule. Whatever it changed before this was thrown is rolled back.</summary>
public sealed class RefusedException(string reason, int status = 200) : Exception(reason)
{
    /// <summary>The HTTP status. A game rule is refused inside an ordinary answer.</summary>
    public int Status { get; } = status;

    internal static void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new RefusedException(reason);
    }

    internal static T Known<T>(Dictionary<int, T>? records, int id, string kind) where T : class =>
        records?.GetValueOrDefault(id) ?? throw new RefusedException($"There is no {kind} {id}.");
}
