/*
 * Replaces the database's items. Shop packs and girls look items up by id, so this has to run
 * before either is read.
 */
namespace Velmire.Data;

internal sealed class ContentItemsParser(Content data) : ContentDataParser(data)
{
    /// <summary>
    /// An item without a usage type gets All.
    /// </summary>
    public override void Parse(SRIContent content) =>
        Data.Items = content.item.ReadRequired((_, item) => new ItemStaticData
        {
            Id = item.id,
            Type = item.type,
            TitleKey = item.title ?? "",
            IconResourceId = item.resource_name ?? "",
            CostCurrencyType = item.currency,
            Cost = item.cost,
            PowerUpType = item.power_up_type,
            PowerUpUsage = item.power_up_usage_type ?? PowerUpUsageType.All,
        });
}
