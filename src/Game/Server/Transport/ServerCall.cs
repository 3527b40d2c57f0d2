namespace Velmire.Server;

/// <summary>One request to the game server, a POST when it has a body, and what becomes of its answer.</summary>
/// <param name="path">The path, then after each "|" a piece of the query that follows the session key.</param>
public sealed class ServerCall(string path, string token, object? request = null)
{
    private Func<string, Action?> read = _ => null;

    public string Path => path;

    public string PathProper => path.Split('|')[0];

    public string? Body { get; } = request is null ? null : WireJson.Write(request);

    /// <summary>The request or its answer holds a login or a key, so neither may be logged.</summary>
    public bool IsSecret { get; init; }

    public Action<CallFailure>? OnFailure { get; init; }

    public ServerCall Expecting<TResponse>(Action<TResponse> callback) where TResponse : class
    {
        read = text => WireJson.Read<TResponse>(text) is { } response ? () => callback(response) : null;
        return this;
    }

    /// <summary>The delivery of the answer to its callback, or null when the answer is empty.</summary>
    /// <exception cref="System.Text.Json.JsonException">The answer is unreadable.</exception>
    public Action? Read(string answer) => read(answer);

    public string AddressAt(string url)
    {
        var key = token.Length > 0 ? "?key=" + Uri.EscapeDataString(token) : "";
        return WebAddress.Join(url, PathProper) + key + string.Concat(path.Split('|').Skip(1));
    }

    /// <summary>The answer as it may stand in a log. Error pages like to quote the address, key and all.</summary>
    public string Loggable(string answer)
    {
        const string Hidden = "(hidden)";
        if (IsSecret && answer.Length > 0)
            return Hidden;

        return token.Length > 0 ? answer.Replace(Uri.EscapeDataString(token), Hidden).Replace(token, Hidden) : answer;
    }

    public void Fail(CallFailure failure)
    {
        try
        {
            OnFailure?.Invoke(failure);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
