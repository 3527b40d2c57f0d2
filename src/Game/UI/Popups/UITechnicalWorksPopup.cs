/*
 * Shows a notice with a fixed title and a retry button, and takes its description from the info as
 * a localization key. Retry answers through OnConfirm and closing through OnCancel, so the opener
 * can tell them apart.
 */
namespace Velmire;

public sealed class TechWorksPopupInfo
{
    public string TitleKey = "";
    public string DescriptionKey = "";
}

public sealed class UITechnicalWorksPopup : UIBasePopup<TechWorksPopupInfo>
{
    private readonly LocalizedText descriptionText;

    public UITechnicalWorksPopup()
    {
        Add(Kit.Dialog("technical_works_title", OnCancel,
            Kit.Emblem(Glyph.Clock),
            Kit.Paragraph().As(out descriptionText),
            Kit.Primary("retry_button", OnConfirm)));
    }

    public override bool WaitsForPlayer => true;

    protected override void OnInit() => descriptionText.SetLocalizationKey(info.DescriptionKey);
}
