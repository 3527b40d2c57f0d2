namespace Velmire.UI;

/// <summary>Thanks the player who has finished every quest, and points to our other game.</summary>
public sealed class UIRukPopup : UIBasePopup
{
    public UIRukPopup()
    {
        Add(Kit.Dialog("all_quests_title", OnCancel,
            Kit.Framed(Kit.DialogWidth, 520,
                Kit.Backdrop("zone_4_back"),
                Kit.Spotlight(420, Kit.Icon("crosspromo_sivette_icon", 320))),
            Kit.Paragraph("all_quests_description"),
            Kit.Primary("all_quests_open", OnOpenButtonClick)));
    }

    private void OnOpenButtonClick()
    {
        OnConfirm();
        Entry.Platform.Device.OpenAddress(Entry.Platform.Settings.OtherGameAddress);
    }
}
