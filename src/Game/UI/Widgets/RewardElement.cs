/*
 * Draws a reward as an icon with a count on a slot plate. Init with a RewardItem looks the item up
 * in the content and hands its icon, count and title key to the other Init, which can also be
 * called directly. The title key is kept for the tap, which opens a bubble only if there is one.
 */
namespace Velmire;

/// <summary>One reward: its icon and count. A tap tells what it is.</summary>
public class RewardElement : SimpleButton
{
    private readonly Image icon;
    private readonly LocalizedText count;
    private string? tooltipId;

    public RewardElement(float size = 160)
    {
        this.Sized(size).With(
            Image = Kit.Plate(Theme.Slot),
            new Image().Fill(size * 0.12f).As(out icon),
            Kit.Text(TextStyle.Count).Fitted().Aligned(Anchor.BottomRight).Fill(6, size * 0.6f, 10, 6).As(out count));
        callback = () =>
        {
            if (!string.IsNullOrEmpty(tooltipId))
                Entry.Tooltips.ShowTooltip(Entry.Locale.Get(tooltipId), this);
        };
    }

    public void Init(RewardItem reward)
    {
        // An unknown id is only logged, and the element keeps what it showed before.
        if (Entry.Content.FindItem(reward.ItemId) is { } item)
            Init(item.IconResourceId, reward.Count, item.TitleKey);
        else
            Entry.Log(LogErrorType.NotCriticalError, "There is no items with ID " + reward.ItemId);
    }

    public void Init(string resId, int itemCount, string? tooltipKey)
    {
        tooltipId = tooltipKey;
        icon.Sprite = Kit.Sprite(resId);
        // A count of 1 is still written out; zero or less hides the number and leaves the icon
        // alone.
        count.Active = itemCount > 0;
        count.text = itemCount.ToString();
    }

    public void Show(float seconds) => this.FadeTo(1, seconds);

    public void Hide(float seconds) => this.FadeTo(0, seconds);
}
