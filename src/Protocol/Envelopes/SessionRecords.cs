namespace Velmire.Protocol;

public sealed class ServerGetClientVersionResponse : ServerResponse<SRIsGetClientVersion>;

public sealed class SRIsGetClientVersion : BaseResponseItems
{
    public string? client_version;
    public string? country_code;
    public string? content_version;
}

public sealed class ServerConnectRequest : ServerRequest<ServerConnectRequestGoogleData>;

public class ServerConnectRequestData
{
    public string? login;
    public string? password;
    public string? event_device;
    public string? event_platform;
    public string? event_nickname;
    public string? event_ref_link;
    public string? event_client_version;
    public string? adv_id;
}

public sealed class ServerConnectRequestGoogleData : ServerConnectRequestData
{
    public string? google_id;
}

public sealed class ServerConnectResponse : ServerResponse<SRIsConnect>;

public sealed class SRIsConnect : BaseResponseItems
{
    public string? key;
    public bool is_new_user;
    public int player_id;
    public int ab_group_id;
}
