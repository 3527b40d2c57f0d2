namespace Velmire.Platform;

/// <summary>Starts HTTP exchanges. A routine waits for one with <c>yield return</c>.</summary>
public interface IHttp : IDisposable
{
    /// <summary>How many exchanges are still waiting for the other side.</summary>
    int InFlight { get; }

    HttpExchange Get(string address);

    HttpExchange PostJson(string address, string json);

    /// <summary>Once a frame: times out the exchanges that no routine waits for any more.</summary>
    void Update();
}
