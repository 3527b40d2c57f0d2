namespace Velmire;

/// <summary>The chest of a dungeon level. Closing it takes the rewards just as its button does.</summary>
public sealed class UIPuzzleEventRewardPopup : UIBasePopup<List<RewardItem>>
{
    private readonly Row rewardsTransform;

    public UIPuzzleEventRewardPopup()
    {
        Add(Kit.Dialog("dungeon_event_title", OnConfirm,
            Kit.Spotlight(420, Kit.Icon("de_epic_chest", 400)),
            Kit.Heading("epic_chest"),
            Kit.Row().As(out rewardsTransform),
            Kit.Button("de_take_reward", OnConfirm, Tone.Green)));
    }

    // Only the confirmation leads away from the finished match.
    public override void OnCancel() => OnConfirm();

    protected override void OnInit()
    {
        var items = Entry.Content.Items;
        foreach (var reward in info)
        {
            if (Entry.Content.FindItem(reward.ItemId) is not { } item)
                continue;

            var shown = item.Type == ItemType.Girl
                ? items.First(other => other.Type == ItemType.Girl && other.IconResourceId == item.IconResourceId)
                : item;
            rewardsTransform.Add(new RewardElement(180)).Init(new RewardItem { ItemId = shown.Id, Count = reward.Count });
        }
    }
}
