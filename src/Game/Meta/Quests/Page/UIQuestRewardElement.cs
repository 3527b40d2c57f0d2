/*
 * Draws a reward as an icon with a caption and explains it in a tooltip when tapped. The
 * constructor builds the nodes once; Init fills them and may be called again, since a quest row
 * reuses its elements. Describe runs at the tap and not in Init, so the tooltip reflects the
 * content and language of that moment.
 */
namespace Velmire.UI;

/// <summary>One reward of a quest. A tap tells what it is.</summary>
public sealed class UIQuestRewardElement : SimpleButton
{
    private const string Unknown = "error_title";

    // The first letter of this key is Cyrillic.
    private const string SecretKey = "\u0441omplete_all_tasks_reward";

    private readonly Image icon;
    private readonly Image counter;
    private readonly LocalizedText text;

    public UIQuestRewardElement()
    {
        this.Sized(136).With(
            Image = Kit.Plate(Theme.Slot),
            Kit.Icon(null, 100).At(0, 6).As(out icon),
            new Node().Sized(112, 50).Pin(Anchor.Bottom, 0, 6).With(
                counter = Kit.Plate(Theme.Pill),
                Kit.Text(TextStyle.Count).Fitted().Fill(10, 0, 10, 0).As(out text)));
    }

    public void Init(QuestRewardInfo info)
    {
        var girl = info.Type == QuestRewardType.Girl ? Entry.Content.FindGirl(info.IntParameter) : null;
        // A girl found in the content is named; any other reward, a girl with an unknown id
        // included, shows its count.
        text.text = girl != null ? Entry.Locale.Get(girl.Name) : info.Count.ToString();
        text.Active = info.Count > 0;
        // An item's number stands without the pill behind it. A count of 0 hides the pill and the
        // text together.
        counter.Active = text.Active && info.Type != QuestRewardType.Item;
        icon.Sprite = QuestIcons.Of(info);
        callback = () =>
        {
            // An empty description, as for a photo missing from the content, opens no tooltip.
            if (Describe(info) is { Length: > 0 } description)
                Entry.Tooltips.ShowTooltip(description, this);
        };
    }

    /// <summary>
    /// The last arm also takes the currencies, so their IntParameter is looked up as an item id.
    /// </summary>
    private static string Describe(QuestRewardInfo reward) => reward.Type switch
    {
        QuestRewardType.Secret => Entry.Locale.Get(SecretKey),
        QuestRewardType.Photo => Entry.Content.FindPhoto(reward.IntParameter) is { } photo ? Describe(photo) : "",
        QuestRewardType.Girl => Entry.Content.FindGirl(reward.IntParameter) is { } girl ? Entry.Locale.Get(girl.Name) : Unknown,
        _ => Entry.Content.FindItem(reward.IntParameter) is { } item ? Entry.Locale.Get(item.TitleKey) : Unknown,
    };

    private static string Describe(PhotoStaticData photo)
    {
        // If several messages carry the photo, the last one whose girl is found names the sender.
        var sender = Entry.Content.Messages.Where(message => message.PhotoId == photo.Id)
            .Select(message => Entry.Content.FindGirl(message.GirlId))
            .LastOrDefault(girl => girl != null);
        var key = photo.IsAnimated ? "animated_photo_for" : "photo_for";
        return sender == null ? Unknown : Entry.Locale.Format(key, Entry.Locale.Get(sender.Name));
    }
}
