/*
 * Fills two places from the content: Data.Consts gets a new object, while the group's settings are
 * written into the existing Data.Profile and its abGroupData. Parse sets the constants first and
 * calls ApplyGroup only when the content carries a group config; without one the profile keeps the
 * settings it had.
 */
using GallerySlotData = Velmire.Data.ProfileDynamicData.ABGroupData.GallerySlotData;

namespace Velmire.Data;

/// <summary>Reads the main balance and the settings of the player's A/B group.</summary>
internal sealed class ContentConstsParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content)
    {
        var balance = content.MainBalance();
        // EnergyRefillCost comes from a constant in the program and IsShowAds starts as true; the
        // other values come from the balance record. Nothing is carried over from the earlier
        // object.
        Data.Consts = new ConstsData
        {
            GirlArrivalChance = balance.girl_arrival_chance,
            MaxEnergyCount = balance.max_energy_count,
            MaxGirlFatigue = balance.max_girl_energy_count,
            SuccessfullDateModifier = balance.date_count_modifier,
            SuccessfullSuperDateLevelModifier = balance.super_date_level_modifier,
            FarmCountModifier = balance.farm_count_modifier,
            WinGameSoftReward = balance.win_game_soft_reward,
            LoseGameSoftReward = balance.lose_game_soft_reward,
            WinTalkSoftReward = balance.win_talk_soft_reward,
            FactTalkSoftReward = balance.fact_talk_soft_reward,
            LoseTalkSoftReward = balance.lose_talk_soft_reward,
            EnergyRefillCost = StaticConsts.REFILL_ENERGY_PRICE,
            IsShowAds = true,
        };

        if (content.ab_group_config is { } config)
            ApplyGroup(Data.Profile, config);
    }

    /// <summary>
    /// Writes field by field into the live profile, so whatever else the profile holds survives a
    /// reload.
    /// </summary>
    private static void ApplyGroup(ProfileDynamicData profile, SRIStaticDataABGroupConfig config)
    {
        profile.ExtraMovesCost = config.base_extra_turn_cost;
        profile.InterstitialAds = config.interstitial_ads;
        profile.InterstitialStartGame = config.interstitial_start;
        profile.InterstitialMiddleGame = config.interstitial_middle;
        profile.InterstitialFinishGame = config.interstitial_finish;
        profile.InterstitialStartDate = config.interstitial_start_date;

        var group = profile.abGroupData;
        // The dictionary is replaced as a whole, so a slot that the new config lacks is gone
        // afterwards.
        group.GallerySlots = config.gallery_slot_prices
            .ReadOptional((key, offer) => (key, new GallerySlotData(offer.type, offer.cost, offer.size)))
            .ToDictionary();
        group.GirlSkillUpgradeItemCost = config.girl_skill_item_cost;
        group.SuperdateItemCost = config.super_dating_item_cost;
        group.MaxDateLevel = config.max_girl_dating_level;
        group.WinsToShowRateUs = config.wins_to_show_rate_us;
        group.IsGeneral = config.is_general;
    }
}
