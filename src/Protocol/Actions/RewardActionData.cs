/*
 * Carries the request bodies for quests, daily rewards, gacha rolls, videos and promos, along with
 * SRI types that describe what was given.
 */
namespace Velmire.Protocol;

public sealed class ServerUpdateQuestGoalRequestData
{
    public int goal_id;
    public int goal_progress;
}

public sealed class ServerTakeQuestRewardRequestData
{
    public int quest_id;
    public bool is_force;
}

public sealed class SRITakeQuestReward
{
    /// <summary>
    /// Nullable, so having no new quest differs from a quest id of 0.
    /// </summary>
    public int? new_quest_id;
}

public sealed class ServerTakeDailyRewardRequestData
{
    public bool is_doubled;
}

public sealed class ServerRollGatchaRequestData
{
    public int times;
    public bool is_force;
    public bool is_test;
}

/// <summary>
/// Derives from ServerActionBaseRequest, unlike the other SRI types around it, and so brings that
/// type's members along.
/// </summary>
public sealed class SRIRollGatcha : ServerActionBaseRequest
{
    public List<SRIRollGatchaReward>? rewards;
}

public sealed class SRIRollGatchaReward
{
    /// <summary>
    /// The three ids are separate fields, and one that is not set reads as 0.
    /// </summary>
    public int reward_id;
    public int photo_id;
    public int message_id;
}

public sealed class ServerGetVideoRewardRequestData
{
    public VideoRewardGroup reward_group;
}

public sealed class SRIGetVideoReward
{
    /// <summary>
    /// Can be null, so check it before reading the type or count.
    /// </summary>
    public SRIGetVideoRewardData? reward;
}

public sealed class SRIGetVideoRewardData
{
    public VideoRewardType reward_type;
    public int count;
}

public sealed class ServerUpdatePromoRequestData
{
    public int current_promo_id;
    public bool hide;
}

public sealed class ServerHidePromoData
{
    public int promo_id;
}

public sealed class ServerHideEventData;

public sealed class ServerCompleteCrosspromoRequestData
{
    public ProjectType project_type;
}

/// <summary>A purchase in the sandbox store. Sending the same transaction again grants nothing more.</summary>
public sealed class StorePurchaseData
{
    public int shop_pack_id;
    /// <summary>
    /// SandboxStore sends a Guid under this name, which JSON carries as text, hence a string.
    /// </summary>
    public string? transaction_id;
}
