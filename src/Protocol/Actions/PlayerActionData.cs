/*
 * Carries the request bodies for changes to the player's own state, such as energy, zones, skills,
 * nickname and linked ids. The types set no limits, so a zero or negative amount fits in them as
 * well as a positive one.
 */
namespace Velmire.Protocol;

public sealed class ServerAddEnergyRequestData
{
    public int value;
}

public sealed class ServerUpdateGallerySizeRequestData
{
    /// <summary>
    /// Nullable, so a request without a size differs from one that asks for 0.
    /// </summary>
    public int? size;
}

public sealed class ServerSetPhavoritePhotoRequestData
{
    public int photo_id;
}

public sealed class ServerUnlockZoneRequestData
{
    public int zone_id;
}

public sealed class ServerGetZoneRevenueRequestData
{
    public int zone_id;
}

public sealed class ServerUpgradeUserSkillRequestData
{
    public int skill_id;
}

public sealed class ServerCompleteTutorialStepRequestData
{
    public int tutorial_step_id;
}

public sealed class ServerUpdateNicknameRequestData
{
    public string? nickname;
}

public sealed class ServerLinkGPRequestData
{
    /// <summary>
    /// An int and not a bool, so JSON carries a number here, not true or false.
    /// </summary>
    public int rewrite;
    public string? google_play_id;
}

public sealed class ServerUpdateOneSignalIdRequestData
{
    public string? one_signal_id;
}

public sealed class ServerSendEmailRequestData
{
    public string? subject;
    public string? body;
}

public sealed class ServerCompleteChangeShowRateUsRequestData
{
    public bool hide;
}

public sealed class AddSoftRequestData
{
    public int value;
}

public sealed class AddHardRequestData
{
    public int value;
}

/// <summary>
/// Has no fields and serializes to an empty JSON object.
/// </summary>
public sealed class SkipTutorialRequestData;
