/*
 * Chooses the pictures for quests and their rewards. Each method turns its input into a resource
 * id with a switch and passes that to Kit.Sprite. Quest rows use the icon of the group, while
 * reward elements and income tooltips use the icon of the reward.
 */
using static Velmire.StaticConsts;

namespace Velmire;

public static class QuestIcons
{
    /// <summary>
    /// Items and GirlUpgrade share a picture. A group without an arm of its own gets the general
    /// icon, so a new group needs no change here until it has its own picture.
    /// </summary>
    public static Sprite? GetQuestIcon(QuestGroup questGroup) => Kit.Sprite(questGroup switch
    {
        QuestGroup.SpendHardCurrency => QUEST_SPEND_HARD_CURRENCY_ICON_RES_ID,
        QuestGroup.Date => QUEST_DATE_ICON_RES_ID,
        QuestGroup.Dialog => QUEST_DIALOG_ICON_RES_ID,
        QuestGroup.Items or QuestGroup.GirlUpgrade => QUEST_ITEMS_ICON_RES_ID,
        QuestGroup.Gifts => QUEST_GIFTS_ICON_RES_ID,
        QuestGroup.Daily => QUEST_DAILY_ICON_RES_ID,
        QuestGroup.SuperDate => QUEST_SUPER_DATE_ICON_RES_ID,
        QuestGroup.OpenPhoto => QUEST_OPEN_PHOTO_ICON_RES_ID,
        QuestGroup.UnlockZone => QUEST_UNLOCK_ZONE_ICON_RES_ID,
        QuestGroup.UpgradeUserSkill => QUEST_SKILL_UPGRADE_ICON_RES_ID,
        QuestGroup.EventHalloween => QUEST_EVENT_HALLOWEEN_ICON_RES_ID,
        QuestGroup.EventValerien => QUEST_EVENT_VALERIEN_ICON_RES_ID,
        QuestGroup.EventMarivel => QUEST_EVENT_MARIVEL_ICON_RES_ID,
        QuestGroup.EventTeskar => QUEST_EVENT_TESKAR_ICON_RES_ID,
        QuestGroup.CompleteAllQuests => QUEST_COMPLETE_ALL_QUESTS_ICON_RES_ID,
        _ => QUEST_OTHER_ICON_RES_ID,
    });

    /// <summary>Null for a reward of no kind, or of an item that does not exist.</summary>
    public static Sprite? Of(QuestRewardInfo reward)
    {
        // The guarded photo arm catches animated photos; a still photo, or an id with no photo,
        // falls through to the plain arm. The guarded arm has to stay first, or it could not be
        // reached.
        var id = reward.Type switch
        {
            QuestRewardType.SoftCurrency => SOFT_CURRENCY_RES_ID,
            QuestRewardType.HardCurrency => HARD_CURRENCY_RES_ID,
            QuestRewardType.Item => Entry.Content.FindItem(reward.IntParameter)?.IconResourceId,
            QuestRewardType.Girl => QUEST_NEW_GIRL_RES_ID,
            QuestRewardType.Photo when Entry.Content.FindPhoto(reward.IntParameter) is { IsAnimated: true } =>
                QUEST_OPEN_ANIMATED_PHOTO_ICON_RES_ID,
            QuestRewardType.Photo => QUEST_OPEN_PHOTO_ICON_RES_ID,
            QuestRewardType.Secret => QUEST_SECRET_REWARD_ICON_RES_ID,
            _ => null,
        };
        // Callers must expect null: AnimateRewards, for one, shows no tooltip for such a reward.
        return id == null ? null : Kit.Sprite(id);
    }
}
