/*
 * Shows what a zone still needs before it opens, with one row for each condition and a button to
 * unlock it. The constructor builds the empty dialog, and OnInit fills it from the zone and the
 * optional girl in info. Rows and button rely on the same strict test, so their verdicts agree.
 */
namespace Velmire;

public sealed class UnlockZoneData
{
    /// <summary>The girl who comes with the zone.</summary>
    public CharacterStaticData? Girl;

    public required ZoneData Zone;
}

/// <summary>A zone's open conditions as a check list.</summary>
public sealed class UIUnlockZonePopup : UIBasePopup<UnlockZoneData>
{
    private readonly LocalizedText zoneTitle;
    private readonly Image unlockGirlIcon;
    private readonly LocalizedText description;
    private readonly Column openConditionsTransform;
    private readonly SimpleButton unlockButton;

    public UIUnlockZonePopup()
    {
        Add(Kit.Dialog(out zoneTitle, OnCancel,
            Kit.Icon(null, 260).As(out unlockGirlIcon),
            Kit.Paragraph().As(out description),
            Kit.Heading("zone_open_conditions"),
            Kit.Column().Spaced(14).As(out openConditionsTransform),
            Kit.Primary("unlock", OnUnlockButtonClick).As(out unlockButton)));
    }

    public bool CheckZoneConditions() => ZoneConditions.AllHold(info.Zone.ZoneInfo, ZoneConditions.IsMetStrictly);

    protected override void OnInit()
    {
        var zone = info.Zone.ZoneInfo;
        zoneTitle.SetLocalizationKey(zone.TitleKey);
        foreach (var condition in zone.OpenConditions)
            openConditionsTransform.Add(new UIZoneOpenCoditionElement()).Init(condition);

        // Without a girl the icon is hidden, and the text below falls back to the zone's own
        // description.
        unlockGirlIcon.Active = info.Girl != null;
        unlockGirlIcon.Sprite = info.Girl?.Icon;
        // The sentence reuses the translated title, so zoneTitle must have its key before this
        // point.
        description.text = info.Girl is { } girl
            ? Entry.Locale.Format("location_and_girl_unlock", zoneTitle.text, Entry.Locale.Get(girl.Name))
            : Entry.Locale.Get(zone.DescriptionKey);
        unlockButton.interactable = CheckZoneConditions();
    }

    private void OnUnlockButtonClick()
    {
        // The button's state was set once in OnInit, so the conditions are tested again at the
        // tap.
        if (CheckZoneConditions())
            OnConfirm();
    }
}
