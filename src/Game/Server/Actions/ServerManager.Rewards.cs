/*
 * Takes daily rewards, gacha rolls and video rewards. Each method uses Request with a handler that
 * merges the answer and then completes with what its caller needs: nothing, the list of rewards,
 * or the whole answer. The first two also send an analytics event.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    public void TakeDailyReward(
        DailyRewardType rewardType, int count, int rewardId, int day, bool isDoubled,
        Action? callback = null, Action? onFailure = null)
    {
        // Only the doubling choice goes to the server. The type, count, id and day serve the text
        // and the analytics event.
        var data = new ServerTakeDailyRewardRequestData { is_doubled = isDoubled };
        Request<object>(ActionNames.TakeDailyReward, () => data, onFailure, (answer, completion) =>
        {
            Merge(answer, $"Take daily reward {rewardId} with type = {rewardType}, count={count} for day {day}");
            completion.Succeed(callback);
            // The count fills at most one currency field: 20 of HardCurrency gives g_crystals 20
            // and g_soft 0, and any other kind of reward leaves both at 0. It is sent as passed
            // in, whatever isDoubled says.
            SendEvent(new AnalyticTakeDailyRewardData
            {
                count = count,
                day = day,
                reward_id = rewardId,
                reward_type = rewardType.ToString(),
                g_crystals = rewardType == DailyRewardType.HardCurrency ? count : 0,
                g_soft = rewardType == DailyRewardType.SoftCurrency ? count : 0,
            });
        });
    }

    public void RollGatcha(
        int rollCount, bool isForce, Action<List<SRIRollGatchaReward>>? callback = null, Action? onFailure = null)
    {
        var data = new ServerRollGatchaRequestData { times = rollCount, is_force = isForce, is_test = false };
        Request<SRIRollGatcha>(ActionNames.RollGatcha, () => data, onFailure, (answer, completion) =>
        {
            Merge(answer, $"Roll gacha {rollCount} times. Is force = {isForce}");
            // Without a list of rewards the action fails, although the merge has been done. An
            // empty list is not null and counts as success.
            if (answer.items![0].response?.rewards is not { } rewards)
            {
                completion.Fail();
                return;
            }

            // Exactly 10 rolls take the ten-roll price, and any other number the one-roll price.
            // It reaches the event only for a forced roll; otherwise 0 crystals are recorded.
            var price = rollCount == 10 ? StaticConsts.TEN_TIME_GATCHA_ROLL_COST : StaticConsts.ONE_TIME_GATCHA_ROLL_COST;
            SendEvent(new AnalyticRollGachaData
            {
                times = rollCount,
                is_force = isForce,
                rewards = rewards,
                s_crystals = isForce ? price : 0,
            });
            completion.Succeed(() => callback?.Invoke(rewards));
        });
    }

    public void GetVideoReward(
        VideoRewardGroup group, Action<ServerActionResponse<SRIGetVideoReward>>? callback = null, Action? onFailure = null)
    {
        var data = new ServerGetVideoRewardRequestData { reward_group = group };
        Request<SRIGetVideoReward>(ActionNames.GetVideoReward, () => data, onFailure, (answer, completion) =>
        {
            Merge(answer, $"Get video reward for group {group}");
            // The callback gets the whole answer without a check for a response, so it must handle
            // a missing one itself.
            completion.Succeed(() => callback?.Invoke(answer));
        });
    }
}
