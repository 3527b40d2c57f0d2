/*
 * Does the round of chores on the main menu through the screens, as a player would. Each chore
 * looks in the game's data for something ready, taps its way there, waits until the data shows the
 * result, and returns to the menu, where the next one expects to start. The loops look afresh
 * after each success, so the wait is also what keeps them from taking the same thing twice.
 */
using static Velmire.Rig.Playthrough.Progress;

namespace Velmire.Rig.Playthrough;

// What there is to collect and to spend on the main menu.
public sealed partial class SimplePlayer
{
    private const int HomeZone = 1;
    /// <summary>
    /// Added to the price of a skill before checking the purse: an upgrade for 200 is bought only
    /// with 500 or more in its currency.
    /// </summary>
    private const int CoinsKeptBack = 300;

    private static DailyRewardInfo? CalendarDay =>
        Entry.Content.DailyRewards.Find(day => day.State == DailyRewardState.ReadyForClaim);

    /// <summary>The most places that the player can pay for.</summary>
    private static int? GalleryOffer => Entry.Content.Profile.abGroupData.GallerySlots.Values
        .Where(offer => CanAfford(offer.Currency, offer.Cost))
        .Max(offer => (int?)offer.ExpandSize);

    private static QuestInfo? FinishedQuest =>
        Entry.Content.Quests.Find(quest => quest.CompleteState == QuestCompleteState.Complete);

    /// <summary>
    /// Offers only the next level of each skill, so a skill at its top level drops out. With
    /// nothing affordable, FirstOrDefault gives an empty pair, whose skill is null, and that ends
    /// the loop in UpgradeSkills.
    /// </summary>
    private static UserSkillStaticData? CheapestSkill => Entry.Content.UserSkills
        .SelectMany(skill => skill.Upgrades.Where(next => next.Level == skill.CurrentUpgrade + 1), (skill, next) => (skill, next))
        .Where(offer => CanAfford(offer.next.CurrencyType, offer.next.UpgradeCost + CoinsKeptBack))
        .OrderBy(offer => offer.next.UpgradeCost)
        .FirstOrDefault().skill;

    /// <summary>
    /// Upgrades come last, so that they can draw on whatever the other chores have brought in.
    /// </summary>
    private void DoChores()
    {
        OpenZones();
        CollectRevenue();
        ClaimCalendar();
        RollForFree();
        ClaimQuests();
        UpgradeSkills();
    }

    private void OpenZones()
    {
        // A zone without conditions is ready at once, as TrueForAll is true for an empty list.
        while (Zones.FirstOrDefault(zone => !zone.IsAvaliable && zone.Conditions.TrueForAll(ZoneConditions.IsMet)) is { } ready)
        {
            ShowZone(ready.ZoneInfo.Id);
            game.TapZone(ready.ZoneInfo.Id);
            game.Tap("unlock");
            game.Until(() => ready.IsAvaliable);
            ReturnToMenu();
        }
    }

    private void CollectRevenue()
    {
        var due = Zones.Where(zone => zone is { IsAvaliable: true, TimeToProfit: <= 0 });
        // The ids are copied first because the query is lazy and collecting resets the very timer
        // that it filters by.
        foreach (var id in due.Select(zone => zone.ZoneInfo.Id).ToList())
        {
            // Single insists on exactly one button, and hidden ones count too.
            game.Tap(ShowZone(id).Profit.FindAll<SimpleButton>(includeInactive: true).Single());
            game.Until(() => Entry.Profile.ZonesData[id].TimeToProfit > 0, what: $"the revenue of zone {id}");
            ReturnToMenu();
        }
    }

    private void ClaimCalendar()
    {
        if (CalendarDay == null)
            return;

        ShowZone(HomeZone);
        game.Tap("calendar");
        ReturnToMenu();
    }

    private void RollForFree()
    {
        if (!FreeRoll.IsReady)
            return;

        ShowZone(HomeZone);
        game.OpenGatcha();
        game.Tap("roll_video");
        game.WatchVideo();
        // Waits for both: the roll is spent when its timer restarts, but the screen may still be
        // locked while the prize is shown.
        game.Until(() => !FreeRoll.IsReady && !Entry.UI.IsLocked, what: "the prize");
        // Prizes can open popups on top of the gatcha's own, and each must be answered before the
        // button beneath can be tapped.
        while (game.TopPopup is { } prize and not UIGatchaPopup)
            Answer(prize);
        game.Tap("gatcha_thanks");
        ReturnToMenu();
    }

    private void ClaimQuests()
    {
        while (FinishedQuest is { } quest)
        {
            // The quest's button is on the tab of its type, so that tab has to be opened first.
            game.OpenQuests(quest.Type switch
            {
                QuestType.Daily => MenuTab.DailyQuests,
                QuestType.Event => MenuTab.EventQuests,
                _ => MenuTab.NormalQuests,
            });
            game.Tap($"take_{quest.Id}");
            // An event's quest asks once more.
            if (game.TopPopup is UISkipQuestPopup)
                game.Tap("quest_take");
            game.Until(() => !quest.IsListed, what: $"the reward of quest {quest.Id}");
            ReturnToMenu();
        }
    }

    private void UpgradeSkills()
    {
        while (CheapestSkill is { } skill)
        {
            // Remembered because the skill object is updated in place; the wait ends when its
            // level passes this one.
            var level = skill.CurrentUpgrade;
            game.Tap("page_profile");
            // The whole name is put in lower case, since the type is written as the enum spells
            // it.
            game.Tap($"skill_{skill.Type}_upgrade".ToLowerInvariant());
            game.Until(() => skill.CurrentUpgrade > level);
            ReturnToMenu();
        }
    }

    /// <summary>A map may have news to tell as it comes up.</summary>
    private Zone ShowZone(int zoneId)
    {
        // The first visit lets any news come up and ReturnToMenu clears it away; only the zone
        // from the second visit is fit to tap, so that is the one returned.
        game.ShowZone(zoneId);
        ReturnToMenu();
        return game.ShowZone(zoneId);
    }
}
