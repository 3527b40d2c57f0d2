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

    /// <summary>The login was on the device before this start, so the server ought to know it.</summary>
    public bool is_returning;

    /// <summary>The device kept nothing of an earlier game: no login, no setting.</summary>
    public bool is_new_device;

    /// <summary>The player has been told what is wrong with the saves and chose a new game.</summary>
    public bool start_over;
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

    /// <summary>Set, with an error message, when the saves keep the player out: one of <see cref="SavesProblems"/>.</summary>
    public string? saves_problem;

    /// <summary>The file or folder that the problem is about.</summary>
    public string? saves_path;
}
