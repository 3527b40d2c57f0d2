namespace Velmire.Data;

public sealed class CrosspromoData
{
    public int ID;
    public ProjectType ProjectType;
    public string AndroidLink = "";
    public string iOSLink = "";
    public string GameResourceId = "";
    public string IconResourceId = "";
    public int PhotoId;

    /// <summary>Lies in the past, so that the offer counts as ended, until the profile sets it.</summary>
    public DateTime EndTime;
}
