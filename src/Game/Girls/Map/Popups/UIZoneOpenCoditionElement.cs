/*
 * Presents one open condition as a card, either as an item icon with a count or as a sentence. The
 * constructor builds both forms, and Init shows the one that suits the condition's type. The frame
 * and its mark come from the strict test, whose result stays readable in IsComplete.
 */
namespace Velmire;

/// <summary>One line of the unlock-zone popup: an item with its count, or a sentence, and a mark for whether it is met.</summary>
public sealed class UIZoneOpenCoditionElement : Node
{
    private readonly Node item;
    private readonly Image itemIcon;
    private readonly LocalizedText itemCount;
    private readonly LocalizedText additionalConditionText;
    private readonly Image frame;
    private readonly Image mark;

    public UIZoneOpenCoditionElement()
    {
        this.Sized(Kit.DialogWidth, 150).With(Kit.Card(Kit.DialogWidth, 150,
            Kit.Row(Kit.Icon(null, 100).As(out itemIcon), Kit.Text(TextStyle.Strong).As(out itemCount))
                .Packed(Anchor.Left).Flexible().Hidden().As(out item),
            Kit.Text(TextStyle.Strong).Fitted(0, 104).Aligned(Anchor.Left).Flexible().As(out additionalConditionText),
            Kit.Icon(null, 80).As(out frame).With(Kit.Icon(null, 42).At(0, 4).As(out mark))));
    }

    public bool IsComplete { get; private set; }

    public void Init(ZoneOpenCondition data)
    {
        // Stored once per Init, so a later change in the player's progress shows only after
        // another Init.
        IsComplete = ZoneConditions.IsMetStrictly(data);
        frame.Sprite = Theme.Round(IsComplete ? Tone.Green : Tone.Grey);
        mark.Sprite = Theme.Sign(IsComplete ? Glyph.Check : Glyph.Lock);

        item.Active = data.Type == ZoneOpenConditionType.Items;
        additionalConditionText.Active = !item.Active;
        if (!item.Active)
        {
            // Only item conditions read their parameter as an item id. The other types are turned
            // into text.
            additionalConditionText.text = SentenceOf(data);
        }
        else if (Entry.Content.FindItem(Content.ParseId(data.Parameter)) is { } wanted)
        {
            itemIcon.Sprite = Kit.Sprite(wanted.IconResourceId);
            // The held amount is capped at the wanted one: 7 held of 5 reads "5/5", and 2 held
            // reads "2/5".
            itemCount.text = $"{Math.Min(wanted.Count, data.Count)}/{data.Count}";
        }
    }

    /// <summary>
    /// Yields an empty string for a type without a sentence, or for a date condition whose girl is
    /// not found. For DatesAndSuperDates, a count of 10 with 8 levels won gives 10 + 1 - 8 = 3
    /// still to win, and from 11 levels on it stays at 0.
    /// </summary>
    private static string SentenceOf(ZoneOpenCondition data) => data.Type switch
    {
        ZoneOpenConditionType.DateGirl when Entry.Content.FindGirl(Content.ParseId(data.Parameter)) is { } girl =>
            Entry.Locale.Format("date_n_girl_m_times", Entry.Locale.Get(girl.Name), data.Count),
        ZoneOpenConditionType.ReachDay => Entry.Locale.Format("reach_n_day", data.Count),

        // The text has a place for the number of levels that are still to be won.
        ZoneOpenConditionType.DatesAndSuperDates =>
            Entry.Locale.Format(data.LocalizationKey, Math.Max(0, data.Count + 1 - Entry.Content.TotalDatingLevels)),
        _ => "",
    };
}
