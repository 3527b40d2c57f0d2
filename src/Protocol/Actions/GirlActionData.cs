/*
 * Holds the request bodies for actions that concern a girl, from dialogs and energy to skills and
 * outfits, plus SRICompleteDialog, which carries an amount of soft. The field names serve as keys
 * to a serializer that works by name, so renaming one changes the message.
 */
namespace Velmire.Protocol;

public sealed class ServerCompleteGirlStartDialogRequestData
{
    public int girl_id;
}

public sealed class ServerStartDialogRequestData
{
    public int girl_id;
}

public sealed class ServerCompleteDialogRequestData
{
    public int girl_id;
    public bool is_correct;
    /// <summary>
    /// Independent of is_correct as far as the type goes: all four combinations can be expressed.
    /// </summary>
    public bool is_fact;
    public int question_id;
    public int answer_id;
}

public sealed class SRICompleteDialog
{
    public int soft;
}

public sealed class ServerOpenGirlFactRequestData
{
    public int girl_id;
    public int fact_id;
}

public sealed class ServerRefillGirlEnergyRequestData
{
    public int girl_id;
    public bool is_ads;
}

public sealed class ServerUpdateGirlZoneRequestData
{
    public int girl_id;
    public int zone_id;
}

public sealed class ServerUnlockGirlRequestData
{
    public int girl_id;
}

public sealed class ServerUnlockGirlGiftRequestData
{
    public int girl_id;
    public int gift_id;
    public bool is_owned;
}

public sealed class ServerUpgradeGirlSkillRequestData
{
    public int girl_id;
    public int gem_id;
    public bool is_force;
}

public sealed class ServerOpenGirlSuperGameRequestData
{
    public int girl_id;
    public int item_id;
    public bool is_force;
}

public sealed class ServerTakeAffectionRewardRequestData
{
    /// <summary>
    /// The affection id stands alone; this request names no girl, so the girl cannot be read from
    /// it.
    /// </summary>
    public int affection_id;
}

public sealed class ServerSaveOutfitRequestData
{
    public int girl_id;
    public int item_id;
}
