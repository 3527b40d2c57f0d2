/*
 * Builds one contact row from a girl's state and the two records of her zone. The static record
 * gives the backdrop and the zone's title, while the player's ZoneData is what a tap passes on.
 * The state decides the text, the sign, the greying and whether the row can be tapped.
 */
namespace Velmire.UI;

/// <summary>A row of the contact list: where a girl is, or what it takes to meet her.</summary>
public sealed class UIGirlElement : SimpleButton
{
    private const float RowHeight = 220;

    public UIGirlElement(CharacterStaticData girl, ZoneData? zone, Action<CharacterStaticData, ZoneData> onClick)
    {
        var place = Entry.Content.FindZone(girl.CurrentZone);
        var isLocked = girl.State == GirlState.Locked;
        // The pattern covers both states, so the zone check applies to either. It is also what
        // lets the callback below treat zone as not null.
        interactable = zone != null && girl.State is GirlState.Avaliable or GirlState.Tired;
        callback = () => onClick(girl, zone!);

        var girlStatus = Kit.Text(isLocked ? TextStyle.Message : TextStyle.Strong).Fitted().Aligned(Anchor.Left);
        girlStatus.text = StatusOf(girl, place);
        // A row that can be tapped keeps 170 free on the right for the arrow, the others 110.
        this.Named($"contact_{girl.Id}").Sized(Kit.PageWidth, RowHeight).With(
            Kit.Framed(Kit.PageWidth, RowHeight,
                Kit.Backdrop(place?.BackgroundResId),
                Kit.Plate(Kit.Sprite(isLocked ? "mask_message_orange" : "mask_message_blue")!)),
            new Image(girl.Icon) { Grey = isLocked }.Sized(176).Pin(Anchor.Left, 116),
            Kit.Icon(StateSignOf(girl.State), 68).Pin(Anchor.Left, 180, -60),
            girlStatus.Fill(236, 20, interactable ? 170 : 110, 20),
            new Image(Theme.Round(Tone.Pink)) { Active = interactable }.Sized(108).Pin(Anchor.Right, -88)
                .With(Kit.Sign(Glyph.Next, 54).At(0, 5)));
    }

    private static string StatusOf(CharacterStaticData girl, ZoneStaticData? place)
    {
        var locale = Entry.Locale;
        // Japanese and Chinese put no space between words.
        var gap = locale.EnableHieroglyphCheck ? "" : " ";
        // The gap is already part of name, so the texts below follow it directly.
        var name = locale.Get(girl.Name) + gap;
        // A locked girl shows her open conditions, one per line, in place of her name. The last
        // case takes Tired and states not listed above.
        return girl.State switch
        {
            GirlState.Locked => string.Join('\n', girl.OpenConditions.Select(condition => locale.Get(condition.LocalizationKey))),
            GirlState.Avaliable => $"{name}{locale.Get("at_label")}{gap}{locale.Get(place?.TitleKey).ToLowerInvariant()}",
            GirlState.NotAvaliable => $"{name}{locale.Get("not_available_girl_status").ToLowerInvariant()}",
            _ => $"{name}{locale.Get("flirt_tired")}",
        };
    }

    /// <summary>
    /// NotAvaliable shares the sign of Tired; only the status text tells them apart.
    /// </summary>
    private static string StateSignOf(GirlState state) => state switch
    {
        GirlState.Locked => "back_girl_status_not_available",
        GirlState.Avaliable => "back_girl_status_available",
        _ => "back_girl_status_tired",
    };
}
