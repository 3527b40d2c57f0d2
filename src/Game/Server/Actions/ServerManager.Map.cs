/*
 * Unlocks map zones and collects their revenue, merging each answer before reporting quest
 * progress.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    public void UnlockZone(int zoneId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUnlockZoneRequestData { zone_id = zoneId };
        Send(ActionNames.UnlockZone, data, callback, onFailure, answer =>
        {
            Merge(answer, $"Unlock zone {zoneId}");
            // A zone missing from the content ends here, with the merge done but no goal reported
            // and no flag set.
            if (Entry.Content.FindZone(zoneId) is not { } unlocked)
                return;

            if (UnlockGoalOf(zoneId) is { } goal)
                Report(goal, 1);

            unlocked.IsAvaliable = true;
        });
    }

    public void GetZoneRevenue(int zoneId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerGetZoneRevenueRequestData { zone_id = zoneId };
        Send(ActionNames.GetZoneRevenue, data, callback, onFailure, answer =>
        {
            Merge(answer, $"Get zone {zoneId} revenue");
            Report(QuestGoalType.GetZoneRevenue, 1, zoneId);
        });
    }

    /// <summary>
    /// Only zones 2 to 5 have an unlock goal. For any other id, such as 1 or 6, the null makes
    /// UnlockZone skip the report, yet the zone is still marked available.
    /// </summary>
    private static QuestGoalType? UnlockGoalOf(int zoneId) => zoneId switch
    {
        2 => QuestGoalType.UnlockZone2,
        3 => QuestGoalType.UnlockZone3,
        4 => QuestGoalType.UnlockZone4,
        5 => QuestGoalType.UnlockZone5,
        _ => null,
    };
}
