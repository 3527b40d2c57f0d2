/*
 * Moves a player's general progress along: zones and their revenue, skills, the tutorial and
 * favourite photos. The zone dictionary does two jobs: a key in it means that the zone is open,
 * and its value is a time that CollectRevenue resets with each collection. The methods do not call
 * each other; each checks its request against the content or the player's state first.
 */
namespace Velmire.LocalServer;

internal static class ProgressActions
{
    public static void UnlockZone(Player player, ServerUnlockZoneRequestData data)
    {
        var zone = player.Data.Zone(data.zone_id);
        Require(!player.State.Zones.ContainsKey(zone.id), "That zone is open already.");
        Require(!zone.available_soon, "That zone is not built yet.");
        Require(
            zone.open_conditions.Records()
                .All(needed => player.Meets((GirlOpenConditionType)needed.type, needed.value, needed.parameter)),
            "The zone's conditions are not met.");
        player.OpenZone(zone.id);
    }

    public static void CollectRevenue(Player player, ServerGetZoneRevenueRequestData data)
    {
        var zone = player.Data.Zone(data.zone_id);
        Require(player.State.Zones.ContainsKey(zone.id) && zone.id != Fixed.GatchaZone, "That zone earns nothing.");
        Require(player.RevenueDue(zone.id) <= player.Now + Fixed.ClockSlack, "The revenue is not ready.");
        // Counting restarts now, not at the moment the revenue fell due, and the sum is fixed, so
        // waiting longer earns nothing extra.
        player.State.Zones[zone.id] = player.Now;
        player.AddCoins(zone.revenue);
    }

    public static void UpgradeSkill(Player player, ServerUpgradeUserSkillRequestData data)
    {
        var skill = Known(player.Data.Content.skill, data.skill_id, "skill");
        // A skill that is not in the dictionary stands at level 0, so its first step is level 1.
        var next = skill.skill_upgrades.Records()
            .FirstOrDefault(step => step.level == player.State.Skills.GetValueOrDefault(skill.id) + 1);
        Require(next != null, "There is no further level of that skill.");
        var currency = next.type == 1 ? CurrencyType.Soft : CurrencyType.Hard;
        player.Pay(currency, player.OnSale(currency, next.cost));
        player.State.Skills[skill.id] = next.level;
    }

    /// <summary>
    /// With steps 1 to 4 and 3 as the last lesson, a report of 3 also records 1 and 2, while a
    /// report of 4 records 4 alone. Repeating a report changes nothing, as the steps form a set.
    /// </summary>
    public static void CompleteTutorialStep(Player player, ServerCompleteTutorialStepRequestData data)
    {
        var (rules, step) = (player.Data.NewPlayer, data.tutorial_step_id);
        Require(rules.TutorialSteps.Contains(step), "There is no such tutorial step.");
        player.State.TutorialSteps.Add(step);

        // The lessons on the screens come in order. One whose report was lost cannot be given again out of its turn.
        if (step <= rules.LastTutorialStep)
        {
            player.State.TutorialSteps.UnionWith(rules.TutorialSteps.Where(earlier => earlier < step));
        }
    }

    public static void ToggleFavorite(Player player, ServerSetPhavoritePhotoRequestData data)
    {
        Require(player.State.Photos.Contains(data.photo_id), "That photo is not in the gallery.");
        // Remove tells whether the photo was a favourite; only if it was not is it added, so the
        // same request both sets and clears the mark.
        if (!player.State.FavoritePhotos.Remove(data.photo_id))
        {
            player.State.FavoritePhotos.Add(data.photo_id);
        }
    }
}
