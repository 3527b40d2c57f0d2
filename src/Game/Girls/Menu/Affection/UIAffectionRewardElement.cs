namespace Velmire;

/// <summary>One icon in a pile of rewards. Its count stands in the corner that the next icon leaves free.</summary>
public sealed class UIAffectionRewardElement : SimpleButton
{
    private readonly Image rewardIcon;
    private readonly LocalizedText rewardCount;

    public UIAffectionRewardElement()
    {
        this.Sized(128).With(
            new Image().Fill(16).As(out rewardIcon),
            Kit.Text(TextStyle.Count).Dock(Anchor.TopRight, 0, 8).As(out rewardCount));
    }

    public void Init(ItemStaticData info)
    {
        rewardIcon.Sprite = Kit.Sprite(info.IconResourceId);
        rewardCount.text = info.Count.ToString();
        callback = () => Entry.Tooltips.ShowTooltip(Entry.Locale.Get(info.TitleKey), this);
    }
}
