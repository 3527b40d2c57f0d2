/*
 * Carries the request bodies for playing a match, buying turns and handling items, together with
 * SRICompleteGame, which gathers an outcome into lists of rewards, messages and photos. Those
 * lists can be null as well as empty, and a reader has to cope with both.
 */
namespace Velmire.Protocol;

public sealed class ServerStartGameRequestData
{
    public string? match_id;
    public int girl_id;
}

public sealed class ServerCompleteGameRequestData
{
    public int girl_id;
    public int zone_id;
    public bool is_win;
    public bool is_super_dating;
    public string? match_id;
}

public sealed class ServerAddAdditionalCurrencyForWinAndAdsRequesData
{
    public int count;
}

public sealed class ServerBuyExtraTurnsRequestData
{
    public int power;
    public int girl_id;
    public string? match_id;
}

public sealed class ServerUseItemRequestData
{
    public int item_id;
    public int count;
    public int girl_id;
}

public sealed class ServerPurchaseItemRequestData
{
    public int item_id;
    public int count;
}

public sealed class SRICompleteGame
{
    public List<SRICompleteGameReward>? items;
    /// <summary>
    /// A float, while g_soft in AnalyticCompleteMatchData is an int, so copying the value across
    /// needs an explicit conversion.
    /// </summary>
    public float soft;
    public List<SRICompleteGameMessage>? messages;
    public List<SRICompleteGamePhoto>? photos;
}

public sealed class SRICompleteGameReward
{
    public int item_id;
    public int count;
}

public sealed class SRICompleteGameMessage
{
    public int message_id;
}

public sealed class SRICompleteGamePhoto
{
    public int photo_id;
}
