namespace Velmire.UI;

/// <summary>Tells what an item is called, and in which zones a date can bring it.</summary>
public static class ItemTooltip
{
    public static void Show(ItemStaticData item, Node anchor)
    {
        var zones = Entry.Content.Zones.FindAll(zone => zone.ZoneRewards.Exists(reward => reward.ItemId == item.Id));
        var (title, places) = (Entry.Locale.Get(item.TitleKey), ZoneExtension.GetStringForTooltip(zones));
        Entry.Tooltips.ShowTooltip(places.Length > 0 ? $"{title}\n{places}" : title, anchor);
    }
}
