/*
 * Offers a visit to the social page, which opens on every confirmation, while the crystals are
 * given only if the profile does not show the reward as taken. One constant feeds the dialog's
 * label, the balance and the tooltip, so the three agree.
 */
namespace Velmire;

/// <summary>Invites the player to the game's page on a social network, and rewards the first visit.</summary>
public sealed class UISocialFollowPopup : UIBasePopup
{
    private const int RewardCrystals = 3;

    public UISocialFollowPopup()
    {
        Add(Kit.Dialog("social_follow_title", OnCancel,
            Kit.Framed(Kit.DialogWidth, 520, Kit.Backdrop("FBBackground"))
                .With(Kit.Icon("FBFollow", 200).Pin(Anchor.BottomRight, -80, 60)),
            Kit.Paragraph().Set(label => label.text = Entry.Locale.Format("fb_get_reward_label", "\n")),
            new Amount(TextStyle.Number).Show("icon_hard", $"+{RewardCrystals}"),
            Kit.Row(Kit.Secondary("cancel_button", OnCancel), Kit.Primary("social_follow_button", OnConfirm))));
    }

    public override void OnConfirm()
    {
        base.OnConfirm();
        Entry.Platform.Device.OpenAddress(Entry.Platform.Settings.SocialPageAddress);
        Entry.Log(LogErrorType.Info, "The social page was opened");
        if (Entry.Content.Profile.FacebookRewardTaken)
            return;

        // The server call carries no amount; the crystals are added to the local content here, and
        // the reward is marked as taken along with them.
        Entry.Server.OpenFacebook();
        Entry.Content.TakeFacebookReward();
        Entry.Content.ChangeHard(RewardCrystals);
        Entry.Tooltips.ShowIncomeTooltip($"+{RewardCrystals}", Kit.Sprite("icon_hard"), 3);
    }
}
