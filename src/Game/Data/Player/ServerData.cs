namespace Velmire.Data;

/// <summary>The open session with the server.</summary>
public sealed class ServerData
{
    public int Id;
    public string Token = "";
    public string Login = "";
    public string Password = "";
    public string RefLink = "";
    public bool IsNewUser;
}
