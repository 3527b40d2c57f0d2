namespace Velmire.Game.Match3;

/// <summary>What a finished date brought, and how the player is told once the match screen is gone.</summary>
internal sealed class DateRewards
{
    private const float IncomeSeconds = 3;

    private readonly SRICompleteGame response;

    public DateRewards(SRICompleteGame response)
    {
        this.response = response;
        var content = Entry.Content;
        Coins = new RewardItem { ItemId = CoinsItemId, Count = (int)response.soft };
        Items = [Coins, .. (response.items ?? []).Select(item => new RewardItem { ItemId = item.item_id, Count = item.count })];

        var photoMessage = response.messages?
            .Select(received => content.Messages.Find(message => message.Id == received.message_id))
            .FirstOrDefault(message => message?.Type == MessageType.GirlPhoto);
        Photo = content.FindPhoto(photoMessage?.PhotoId);
    }

    public static int CoinsItemId =>
        Entry.Content.Items.Find(item => item.Type == ItemType.SoftCurrency)?.Id ?? StaticConsts.SOFT_CURRENCY_ITEM_ID;

    /// <summary>The result popup may double this entry before it is announced.</summary>
    public RewardItem Coins { get; }

    /// <summary>The coins, then the items.</summary>
    public List<RewardItem> Items { get; }

    public PhotoStaticData? Photo { get; }

    public RewardItem? FirstItem => Items.Find(reward => reward.ItemId != Coins.ItemId);

    public void Announce(bool isWin)
    {
        if (response.items != null)
        {
            AnnounceNews(response.messages?.Count, "new_message", 2, ActivityType.NewMessage);
            AnnounceNews(response.photos?.Count, "new_photo", 3, ActivityType.NewPhoto);
        }

        if (!isWin)
            return;
        var reward = FirstItem;
        var item = reward == null ? null : Entry.Content.FindItem(reward.ItemId);
        if (item != null)
            Entry.Tooltips.ShowIncomeTooltip($"+{reward!.Count}", Kit.Sprite(item.IconResourceId), IncomeSeconds);
        // The coins come with a drop; without one they are told only when a video has doubled them.
        if (item != null || Coins.Count > (int)response.soft)
            Entry.Tooltips.ShowIncomeTooltip($"+{Coins.Count}", Kit.Sprite(StaticConsts.SOFT_CURRENCY_RES_ID), IncomeSeconds);
    }

    private static void AnnounceNews(int? count, string key, float seconds, ActivityType badge)
    {
        if (count is not > 0)
            return;
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get(key), seconds);
        Entry.Activity.SetActivityItem(badge, count.Value);
    }
}
