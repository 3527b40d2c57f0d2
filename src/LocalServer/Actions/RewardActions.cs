/*
 * Gives out rewards that are not bought: the daily calendar, prizes for watching videos and a
 * single reward for the social page. Each has a marker in the player's state that is checked first
 * and then moved on, so that the same reward is not given twice. The video for energy is passed to
 * EnergyActions instead.
 */
namespace Velmire.LocalServer;

internal static class RewardActions
{
    public static void TakeCalendarDay(Player player, ServerTakeDailyRewardRequestData data)
    {
        var state = player.State;
        // Past the last day of the calendar no record matches, and the request is refused just as
        // on a day already taken.
        var day = player.Data.Content.daily_rewards.Records().FirstOrDefault(reward => reward.day == state.CalendarDay);
        Require(day != null && !state.CalendarTakenToday, "The next reward comes tomorrow.");
        if (data.is_doubled)
            player.WatchVideo();

        var type = day.type switch
        {
            DailyRewardType.HardCurrency => RewardType.HardCurrency,
            DailyRewardType.SoftCurrency => RewardType.SoftCurrency,
            DailyRewardType.Item => RewardType.Item,
            _ => RewardType.Girl,
        };
        player.Grant(new Reward(type, day.parameter, data.is_doubled ? day.count * 2 : day.count));
        state.CalendarDay++;
        state.CalendarTakenToday = true;
    }

    public static SRIGetVideoReward TakeVideoPrize(Player player, ServerGetVideoRewardRequestData data)
    {
        // Energy returns early, so it neither waits for the pause between prizes nor starts one.
        if (data.reward_group == VideoRewardGroup.EnergyReward)
        {
            EnergyActions.AddVideoPoint(player);
            return new SRIGetVideoReward { reward = new() { reward_type = VideoRewardType.Energy, count = Fixed.VideoEnergy } };
        }

        var rules = player.Data.Economy;
        Require(data.reward_group == VideoRewardGroup.MainMenuReward, "There is no such reward group.");
        Require(player.Now >= player.State.NextVideoPrize, "The next video prize is not ready.");
        player.WatchVideo();
        // The pause runs from this moment: with 30 minutes, a prize taken at 12:00 allows the next
        // at 12:30.
        player.State.NextVideoPrize = player.Now.AddMinutes(rules.VideoPauseMinutes);
        var prize = player.Draw(rules.VideoPrizes, prize => prize.Weight);
        var type = prize.Type == VideoRewardType.HardCurrency ? RewardType.HardCurrency : RewardType.SoftCurrency;
        player.Grant(new Reward(type, 0, prize.Count));
        return new SRIGetVideoReward { reward = new() { reward_type = prize.Type, count = prize.Count } };
    }

    public static void TakeSocialReward(Player player)
    {
        Require(!player.State.SocialRewardTaken, "That reward has been taken.");
        player.State.SocialRewardTaken = true;
        player.AddCrystals(Fixed.SocialPageCrystals);
    }
}
