/*
 * Lays out the introduction dialog in the constructor and keeps the nodes whose content varies.
 * OnInit then fills them from the list in info: one line of names, one text of descriptions and
 * one line-up of figures. The same layout therefore serves one girl or several.
 */
namespace Velmire.UI;

/// <summary>Introduces the girls who have just been unlocked. It is opened with the list of them.</summary>
public sealed class UINewGirlPopup : UIBasePopup<IReadOnlyList<CharacterStaticData>>
{
    private const int BackdropZoneId = 12;

    private readonly Image zoneBackground;
    private readonly GirlLineUp girls;
    private readonly LocalizedText nameLabel;
    private readonly LocalizedText description;

    public UINewGirlPopup()
    {
        Add(Kit.Dialog("new_girl_title", OnCancel,
            Kit.Framed(Kit.DialogWidth, 780,
                Kit.Backdrop().As(out zoneBackground),
                Kit.Spotlight(700).At(0, 90),
                new GirlLineUp().At(0, 130).As(out girls),
                Kit.Plate(Theme.Shade).DockBottom(280),
                Kit.Text(TextStyle.Banner).Fitted().DockBottom(130, 16, 30).As(out nameLabel)),
            Kit.Paragraph().As(out description),
            Kit.Primary("ok_button", OnConfirm).Set(button => button.Text!.Type = LocalizedTextType.UpperCase)));
    }

    protected override void OnInit()
    {
        // The scene is the same zone whichever girls are introduced.
        zoneBackground.ShowZone(BackdropZoneId);
        // Names are translated one by one before joining, because the label receives finished text
        // here, not a localization key.
        nameLabel.text = string.Join(", ", info.Select(girl => Entry.Locale.Get(girl.Name)));
        description.text = string.Join("\n\n", info.Select(girl => Entry.Locale.Get($"girl_{girl.Id}_description")));

        // Several introductions share the room of one, in smaller type.
        if (info.Count > 1)
            description.Fitted(Kit.DialogWidth, 480);
        girls.Show(info);
    }
}
