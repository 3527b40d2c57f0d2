/*
 * Shows the dungeon's poster, description and prizes above a button that confirms. The constructor
 * builds the layout, in which the poster and the prize icons are fixed. OnInit adds the title and
 * the description, which the info holds as localization keys and not as finished text.
 */
namespace Velmire.UI;

/// <summary>Announces the dungeon. What follows its button is the opener's to decide.</summary>
public sealed class UIDungeonEventPopup : UIBasePopup<DungeonEventInfo>
{
    private readonly LocalizedText title;
    private readonly LocalizedText description;

    public UIDungeonEventPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Framed(Kit.DialogWidth, 560, Kit.Backdrop("de_vault_poster")),
            Kit.Paragraph().As(out description),
            Kit.Heading("de_prizes"),
            Kit.Row(
                Kit.Icon("de_silver_chest", 150),
                Kit.Icon("girl_29_icon", 170),
                Kit.Icon("girl_30_icon", 170),
                Kit.Icon("de_epic_chest", 150)),
            Kit.Primary("de_enter", OnConfirm).Sized(460, Kit.ButtonHeight)).ClosedByShadow());
    }

    protected override void OnInit()
    {
        title.SetLocalizationKey(info.Title);
        description.SetLocalizationKey(info.Description);
    }
}
