/*
 * Guards the content that the game's code refers to by fixed ids and amounts: girls, zones,
 * currency items, balance values and the tutorial. CheckTutorial makes sure that the tutorial's
 * girls, zone, photos and energy are there for a new player, and CheckTutorialPurse adds up what
 * the tutorial makes the player buy. The constants repeat values of the game, so a change on one
 * side needs the same change on the other.
 */
namespace Velmire.Checker;

/// <summary>The ids and numbers that are written into the game's code.</summary>
internal sealed class FixedIdRules : RuleSet
{
    private const int Tutor = 27;
    private const int SecondGirl = 18;
    private const int TutorialZone = 1;
    /// <summary>
    /// Used for the energy sum only: three dates and one talk must fit into a full store of energy.
    /// </summary>
    private const int TutorialDates = 3;

    protected override void Check()
    {
        At("fixed ids");
        // Girls 29 and 30 are also the ones that DungeonRules ties to levels 23 and 24.
        foreach (var id in new[] { Tutor, SecondGirl, 29, 30, 4 })
            Girl(id);
        foreach (var id in new[] { 0, 1, 2, 3, 4, 5, 11, 12 })
            Zone(id);
        foreach (var type in new[] { ItemType.SoftCurrency, ItemType.HardCurrency })
            Require(Content.item.Records().Any(item => item.type == type), $"there is no item of type {type}");

        At("balance");
        // Without a balance record the value is null, which does not equal 20, so that is reported
        // as well.
        Require(
            Content.main_balance.Records().FirstOrDefault()?.max_energy_count == 20,
            "a refill gives 20 energy, so 20 is the cap");
        Require(Content.ab_group_config?.super_dating_item_cost == 3, "a missing super-date item costs 3");
        Require(
            (Content.ab_group_config?.gallery_slot_prices).Records().Select(offer => offer.size).AreDistinct(),
            "gallery offers are told apart by their sizes, which must differ");

        CheckTutorial();
        CheckTutorialPurse();
    }

    private void CheckTutorial()
    {
        At("tutorial");
        // Each pair is a girl and the photo that her first date must bring.
        foreach (var (girl, photo) in new[] { (Tutor, 270), (SecondGirl, 184) })
        {
            // Both halves are needed: the girl must be the player's from the start and stand in
            // the tutorial's zone. An unknown girl has no zone and fails.
            Require(
                World.NewPlayer.Girls.Contains(girl) && Content.girl.Find(girl)?.default_zone_id == TutorialZone,
                $"girl {girl} must wait in zone {TutorialZone} from the start");
            // One and the same message must have the girl, the photo and level 1; three messages
            // that each have one of them do not count.
            Require(
                Content.message.Records().Any(m => m.girl_id == girl && m.photo_id == photo && m.dating_level_to_open == 1),
                $"the first date with girl {girl} must bring photo {photo}");
        }

        // The pattern also fails when the zone does not exist, so no separate null check is
        // needed.
        Require(
            World.NewPlayer.Zones.Contains(TutorialZone) && Content.zone.Find(TutorialZone) is
            {
                is_available_in_morning: true, is_available_in_day: true,
                is_available_in_evening: true, is_available_in_night: true,
            },
            $"zone {TutorialZone} must be open from the start and at all hours");
        Require(
            Content.main_balance.Records().FirstOrDefault()?.max_energy_count
                >= TutorialDates * StaticConsts.MATCH_ENERGY_COST + StaticConsts.DIALOG_ENERGY_COST,
            "its dates and its talk take more energy than a player has");
    }

    // Winnings are left out: a new player may lose every date of the tutorial.
    private void CheckTutorialPurse()
    {
        var skill = Content.skill.Records().FirstOrDefault(skill => skill.type == UserSkillType.Red)?.skill_upgrades;
        var gifts = (Content.girl.Find(Tutor)?.gifts).Records().ToList();
        var powerUp = Content.item.Records().FirstOrDefault(item => item.power_up_type == PowerUpType.Compliment);
        // The first upgrade and the first gift are the ones counted. A missing one counts as 0
        // here and so adds nothing to the sum.
        var coins = skill.Records().FirstOrDefault()?.cost ?? 0;
        var crystals = gifts.FirstOrDefault()?.cost ?? 0;
        // The power-up is added only if the new player owns none, and to the purse of its own
        // currency. An upgrade for 100 coins, a gift for 5 crystals and a power-up for 50 coins
        // need 150 coins and 5 crystals.
        if (powerUp != null && World.NewPlayer.Items.GetValueOrDefault(powerUp.id) == 0)
        {
            coins += powerUp.currency == CurrencyType.Soft ? powerUp.cost : 0;
            crystals += powerUp.currency == CurrencyType.Hard ? powerUp.cost : 0;
        }

        // With no gifts the condition is never evaluated, so gifts[0] is not read from an empty
        // list.
        Require(gifts.All(gift => gift.cost >= gifts[0].cost), "it points at the tutor's first gift, which must be the cheapest");
        Require(
            World.NewPlayer.Coins >= coins && World.NewPlayer.Crystals >= crystals,
            $"a new player cannot afford its {coins} coins and {crystals} crystals");
    }
}
