/*
 * Turns a day's reward into the picture and the name that the tiles, the video offer and the
 * reward panel show. Currency days use fixed icon ids and locale keys, while item and girl days
 * look their Parameter up in the content. A failed lookup gives a null picture and an empty title.
 */
namespace Velmire;

/// <summary>How a day's reward is pictured and named.</summary>
internal static class DailyRewardLook
{
    private const int LastDay = 7;

    public static bool IsLastDay(this DailyRewardInfo day) => day.Day == LastDay;

    /// <summary>Null for an item or a girl that the content lacks.</summary>
    public static Sprite? Picture(this DailyRewardInfo day) => day.Type switch
    {
        DailyRewardType.HardCurrency => Kit.Sprite(StaticConsts.CALENDAR_HARD_CURRENCY_RES_ID),
        DailyRewardType.SoftCurrency => Kit.Sprite(StaticConsts.CALENDAR_SOFT_CURRENCY_RES_ID),
        DailyRewardType.Item when Entry.Content.FindItem(day.Parameter) is { } item => Kit.Sprite(item.IconResourceId),
        DailyRewardType.Girl => Entry.Content.FindGirl(day.Parameter)?.Icon,
        _ => null,
    };

    /// <summary>
    /// Gives "" for an item or a girl, which also makes it the end of Title when a lookup there
    /// fails.
    /// </summary>
    public static string CurrencyByRewardType(DailyRewardType type) => type switch
    {
        DailyRewardType.SoftCurrency => Entry.Locale.Get("currency_item_1"),
        DailyRewardType.HardCurrency => Entry.Locale.Get("currency_item_2"),
        _ => "",
    };

    public static string Title(this DailyRewardInfo day) => day.Type switch
    {
        DailyRewardType.Item when Entry.Content.FindItem(day.Parameter) is { } item => Entry.Locale.Get(item.TitleKey),
        DailyRewardType.Girl when Entry.Content.FindGirl(day.Parameter) is { } girl => Entry.Locale.Get(girl.Name),
        _ => CurrencyByRewardType(day.Type),
    };
}
