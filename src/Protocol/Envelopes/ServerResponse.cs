namespace Velmire.Protocol;

public abstract class ServerBaseResponse
{
    public int? status_code;

    /// <summary>
    /// Orders the answers that carry a profile or a part of it: a later state of the profile has a higher number. Answers
    /// may overtake each other on the way, and an older one must not undo what a newer one brought.
    /// </summary>
    public long? revision;
}

public class ServerResponse<TItem> : ServerBaseResponse
{
    public List<TItem>? items;
}

public class BaseResponseItems
{
    public int? id;

    /// <summary>Not empty when the request was refused.</summary>
    public string? error_message;

    /// <summary>The part of the profile that the action changed.</summary>
    public SRIProfile? diff;
}

public class ServerActionResponseItem<TResult> : BaseResponseItems
{
    public TResult? response;
}

public class ServerActionResponse<TResult> : ServerResponse<ServerActionResponseItem<TResult>>;

/// <summary>The answer to an action whose result is of no interest.</summary>
public sealed class ServerVoidResponse : ServerActionResponse<object>;

public sealed class ServerStaticDataResponse : ServerResponse<SRIContent>;

public sealed class ServerProfileResponse : ServerResponse<SRIProfile>;
