namespace Velmire.LocalServer;

internal static class PromoActions
{
    /// <summary>Sent when the client's countdown ends. A promotion that has ended here too is already gone or renewed.</summary>
    public static void Update(Player player, ServerUpdatePromoRequestData data)
    {
        if (RunOf(player, data.current_promo_id) is { } run)
            run.IsDropped |= data.hide || run.End <= player.Now + Fixed.ClockSlack;
    }

    public static void HidePopup(Player player, ServerHidePromoData data) => RunOf(player, data.promo_id)?.PopupSeen = true;

    public static void HideEventPopup(Player player) => player.State.Event?.PopupSeen = true;

    /// <summary>A game that was opened in time counts, so the offer need not be running still.</summary>
    public static void CompleteCrossPromo(Player player, ServerCompleteCrosspromoRequestData data)
    {
        var game = player.Data.Content.cross_promo.Records().FirstOrDefault(game => game.project_type == data.project_type);
        var schedule = game == null ? null : player.Data.Schedules.CrossPromos.GetValueOrDefault(game.id);
        Require(game != null && player.State.Counters.Dates >= schedule?.AfterDates, "That game has not been offered.");
        Require(!player.State.Photos.Contains(game.photo_id), "That game has been completed.");
        player.AddPhoto(game.photo_id);
    }

    private static PromoRun? RunOf(Player player, int promoId) =>
        player.State.Promos.GetValueOrDefault(Known(player.Data.Content.promo, promoId, "promotion").id);
}
