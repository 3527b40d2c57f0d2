/*
 * Names a resource that has run short, using the keys and count in Data, and answers the shop
 * button with OnConfirm alone.
 */
namespace Velmire;

public sealed class UINotEnoughResourcesPopup : UIBasePopup<object?>
{
    private readonly LocalizedText titleText;
    private readonly LocalizedText descriptionText;

    public UINotEnoughResourcesPopup()
    {
        Add(Kit.Dialog(out titleText, OnCancel,
            Kit.Emblem(Glyph.Gift),
            Kit.Paragraph().As(out descriptionText),
            Kit.Primary("to_shop_button", OnConfirm)));
    }

    protected override void OnInit()
    {
        // As info is a plain object, null or another type compiles too; the texts then stay as the
        // constructor left them.
        if (info is not Data missing)
            return;
        titleText.SetLocalizationKey(missing.title_key);
        descriptionText.text = Entry.Locale.Format(missing.description_key, missing.count);
    }

    public sealed class Data
    {
        public int count;
        public string title_key = "";
        public string description_key = "";
    }
}
