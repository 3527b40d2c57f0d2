namespace Velmire.Data;

public sealed class MessageStaticData
{
    public int Id;
    public MessageType Type;
    public string TextKey = "";

    /// <summary>Negative when no girl sent it.</summary>
    public int GirlId;

    /// <summary>The dating level at which the message arrives.</summary>
    public int DateCount;
    public int? PhotoId;
    public bool IsOpen;
    public int GettingOrder;

    /// <summary>The same message, not yet received.</summary>
    public MessageStaticData Copy() => new()
    {
        Id = Id,
        Type = Type,
        TextKey = TextKey,
        GirlId = GirlId,
        DateCount = DateCount,
        PhotoId = PhotoId,
    };
}
