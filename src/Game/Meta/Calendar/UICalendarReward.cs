/*
 * Shows the claimed reward over the calendar, with its picture, name, count and confetti. The
 * owner calls Init first, so that OnInit can set the picture and title from info, and then Present
 * with the count. Present activates the panel and starts Celebrate, which holds the animation back
 * while a video is still on screen.
 */
namespace Velmire;

/// <summary>Covers the calendar with the reward that has just been claimed.</summary>
public sealed class UICalendarReward : UIBasePopup<DailyRewardInfo>
{
    private static readonly Vector2 spawnVFXPosition = new(0, 150);

    private readonly Image rewardImage;
    private readonly LocalizedText banner;
    private readonly LocalizedText countText;
    private readonly LocalizedText title;

    public UICalendarReward()
    {
        this.With(
            Kit.Scrim(),
            new Box(Theme.Scrim).Fill(),
            Kit.Spotlight(620, new Image().Sized(440).As(out rewardImage)).At(0, 150),
            Kit.Text(TextStyle.Banner, "calendar_reward_title").Fitted(Kit.PageWidth, 150).At(0, 620).As(out banner),
            Kit.Text(TextStyle.Banner).At(0, -250).As(out countText),
            Kit.Text(TextStyle.Title).At(0, -360).As(out title),
            Kit.Primary("ok_button", OnCancel).At(0, -560));
    }

    /// <param name="count">What the player gets, with the doubling.</param>
    public void Present(int count)
    {
        // A girl is not counted, so her name stands alone.
        countText.text = info.Type == DailyRewardType.Girl ? "" : $"+{count}";
        Active = true;
        Run(Celebrate());
    }

    protected override void OnInit()
    {
        rewardImage.Sprite = info.Picture();
        title.text = info.Title();
    }

    private IEnumerator Celebrate()
    {
        // Keeps the picture out of sight until the wait is over.
        rewardImage.Scale = Vector2.Zero;
        while (Entry.Ads.IsVideoOnScreen)
            yield return null;
        // A failed claim may have hidden the panel during the wait, and then nothing is
        // celebrated.
        if (!Active)
            yield break;

        rewardImage.ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        Entry.VFX.SpawnFX("win_confetti", spawnVFXPosition, Color.White)?.SortingOrder = SortingOrder + 1;
        // One above the confetti, which therefore falls behind the banner and the picture.
        banner.SortingOrder = rewardImage.SortingOrder = SortingOrder + 2;
    }
}
