namespace Velmire.Protocol;

public abstract class ServerBaseRequest
{
    public int limit;
    public int skip;
    public int total_count;
}

public class ServerRequest<TItem> : ServerBaseRequest where TItem : class
{
    public TItem? item;
}

public abstract class ServerActionBaseRequest
{
    public string? type;
}

public sealed class ServerActionRequestItem<TData> : ServerActionBaseRequest
{
    public TData? data;
}

/// <summary>The body of every action: its name and its data, which is null for an action without parameters.</summary>
public sealed class ServerActionRequest<TData> : ServerRequest<ServerActionRequestItem<TData>>
{
    public ServerActionRequest()
    {
    }

    public ServerActionRequest(string type, TData? data) => item = new() { type = type, data = data };
}
