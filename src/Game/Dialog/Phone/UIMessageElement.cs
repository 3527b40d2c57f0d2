/*
 * Builds a message row from the sender's icon, the text and, if a photo is found, its thumbnail.
 * The tap passes girl, photo and lock state on, and the phone window decides between the viewer
 * and the offer of more places.
 */
namespace Velmire.UI;

/// <summary>A row of the message list. One that came with a photo can be tapped.</summary>
public sealed class UIMessageElement : SimpleButton
{
    private const float RowHeight = 216;

    public UIMessageElement(MessageStaticData info, bool isLocked, Action<CharacterStaticData?, PhotoStaticData?, bool> onClick)
    {
        var photo = Entry.Content.FindPhoto(info.PhotoId);
        var girl = Entry.Content.FindGirl(info.GirlId);
        callback = () => onClick(girl, photo, isLocked);
        // Idle messages come from PhoneLists.Inbox marked as locked too; as they can't be tapped,
        // that mark never leads to the offer.
        interactable = info.Type == MessageType.GirlPhoto;

        var messageText = Kit.Text(TextStyle.Message).Fitted(0, RowHeight - 48).Flexible().Aligned(Anchor.Left);
        messageText.text = TextOf(info, girl);
        // A message whose girl isn't found hides the icon here and loses the name prefix in
        // TextOf.
        var card = Kit.Card(Kit.PageWidth, RowHeight, new Image(girl?.Icon) { Active = girl != null }.Sized(156), messageText);
        if (photo != null)
            card.With(Thumbnail(photo, isLocked), Kit.Sign(Glyph.Next, 40).Colored(Theme.Muted));
        this.Named($"message_{info.Id}").Sized(Kit.PageWidth, RowHeight).With(card);
    }

    private static string TextOf(MessageStaticData message, CharacterStaticData? girl)
    {
        // The text is shortened before the coloured name is put in front, so neither name nor
        // markup counts towards the preview's length.
        var text = Entry.Locale.Get(Entry.Content.ShownTextKey(message));
        // Idle chat has no photo to be read under, and Japanese and Chinese have no spaces to cut at.
        if (!Entry.Locale.EnableHieroglyphCheck && message.Type != MessageType.GirlIdle)
            text = PhoneLists.Preview(text);
        return girl == null
            ? text
            : $"<color={Theme.SenderHex}>{Entry.Locale.Get(girl.Name).ToUpperInvariant()}:</color> {text}";
    }

    /// <summary>
    /// Blur marks a borrowed photo and the scrim with its lock a photo without a place; a thumbnail
    /// can have both.
    /// </summary>
    private static Node Thumbnail(PhotoStaticData photo, bool isLocked) => new Node().Sized(120, 160).Clipped(18).With(
        new Image(photo.Icon) { Fit = ImageFit.Cover, Blur = Entry.Content.IsPhotoBorrowed(photo.Id) }.Fill(),
        new Box(Theme.Scrim) { Active = isLocked }.Fill().With(Kit.Sign(Glyph.Lock, 60).Colored(Theme.Gold)));
}
