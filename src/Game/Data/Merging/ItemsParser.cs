namespace Velmire.Data;

/// <summary>The list is the whole truth: what it leaves out is gone.</summary>
internal sealed class ItemsParser(Content data) : ProfileDataParser(data)
{
    /// <summary>An empty list is the exception, and changes nothing.</summary>
    public override void Parse(SRIProfile wire)
    {
        if (wire.player_item is not { Count: > 0 })
            return;

        var stock = wire.player_item.Entries().IndexBy(entry => entry.item_id);
        foreach (var item in Data.Items)
            item.Count = stock.GetValueOrDefault(item.Id)?.count ?? 0;
    }
}
