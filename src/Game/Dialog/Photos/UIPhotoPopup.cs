/*
 * Decides what the viewer shows and how it closes. OnInit shows either the outfit or a row of
 * photos; for a row, SetPhotoContent puts the current photo and its neighbours into the three
 * slots and sets the message, and it runs again after each page turn. OnConfirm closes at once,
 * while OnCancel first slides the photo away with the UI locked, and isClosing keeps both from
 * cutting into that slide.
 */
namespace Velmire.UI;

/// <summary>The full-screen viewer: a row of photos with their messages, or a girl in a new outfit.</summary>
public sealed partial class UIPhotoPopup : UIBasePopup<NewPhotoPopupData>
{
    private const float leftPosition = -1130;
    private const float rightPosition = 1130;
    private const float tweenTime = 0.2f;
    private const Ease ease = Ease.OutCubic;

    private List<PhotoStaticData> photos = [];
    /// <summary>
    /// An index into photos, whereas central is an index into the three slots. The two are
    /// independent, and only a page turn moves them together.
    /// </summary>
    private int currentPhotoIndex;
    private bool isMessageShowed = true;
    private bool isClosing;

    // The three slots take turns in the middle, so that a move builds only the photo that is new.
    private int central = 1;

    private UIPhotoContent Left => photoContent[Wrapped(central - 1)];

    private UIPhotoContent Middle => photoContent[central];

    private UIPhotoContent Right => photoContent[Wrapped(central + 1)];

    /// <summary>
    /// Searched anew at each read, so it follows whatever photo is in the middle.
    /// </summary>
    private CrosspromoData? Crosspromo => Entry.Content.Crosspromo.Find(game => game.PhotoId == Middle.Data?.Id);

    /// <summary>The photo that the player is looking at.</summary>
    public PhotoStaticData? Current => Middle.Data;

    public override void OnConfirm()
    {
        if (isClosing)
            return;
        // Before the opener's callback, which may start the next line.
        Entry.Sound.StopReplica();
        base.OnConfirm();
    }

    public override void OnCancel()
    {
        if (isClosing)
            return;
        isClosing = true;
        Entry.UI.Lock(true);
        this.FadeTo(0, tweenTime);
        Middle.MoveYTo(-Screen.Height, tweenTime).Eased(ease);
        this.Delay(tweenTime, () =>
        {
            // Cleared before the base call, so that a Remove that follows does not release the
            // lock a second time.
            isClosing = false;
            Entry.UI.Lock(false);
            base.OnCancel();
        });
    }

    public override void Remove()
    {
        // If the popup is removed during the slide, the lock taken by OnCancel is released here.
        if (isClosing)
            Entry.UI.Lock(false);
        base.Remove();
    }

    protected override void OnInit()
    {
        if (info.type == NewPhotoPopupType.outfit)
            ShowOutfit();
        else
            ShowPhotos();

        this.Delay(0.3f, () => Run(FadeUtil.FadeIn(closeCorner.Faded(0), 0.2f)));
        shadow.Faded(0).FadeTo(1, 0.3f);
    }

    /// <summary>
    /// Adding 3 keeps the remainder from going negative: -1 becomes 2, and 3 becomes 0.
    /// </summary>
    private static int Wrapped(int slot) => (slot + 3) % 3;

    private void ShowOutfit()
    {
        outfitView.Active = true;
        if (info.girl is not { } girl)
            return;
        outfitBackground.ShowZone(girl.CurrentZone);
        spawner.Present(girl, info.outfitData?.Type);
    }

    private void ShowPhotos()
    {
        var row = info.photosData ?? [];
        // A cross-promotion row is cut to the gallery's capacity, opened or not. Other rows keep
        // their open photos whatever their number, and the capacity is applied later by
        // IsAvailable.
        photos = info.type == NewPhotoPopupType.crosspromoPhoto
            ? [.. row.Take(Entry.Profile.MainData.PhotoMaxCount)]
            : row.FindAll(photo => photo.IsOpen);
        if (photos.Count == 0 && info.photoData != null)
            photos = [info.photoData];
        // FindIndex gives -1 when the wanted photo was filtered out; the viewer then opens at the
        // first one.
        currentPhotoIndex = Math.Max(0, photos.FindIndex(photo => photo.Id == info.photoData?.Id));
        SetPhotoContent();
        Middle.Show();
    }

    private void SetPhotoContent()
    {
        Entry.Sound.StopReplica();
        Put(Left, currentPhotoIndex - 1, leftPosition);
        Put(Middle, currentPhotoIndex, 0);
        Put(Right, currentPhotoIndex + 1, rightPosition);
        SetMessage();

        void Put(UIPhotoContent slot, int index, float x)
        {
            // An index of -1 or one past the end gives null, which empties the slot, and
            // IsAvailable then refuses a move to it.
            slot.SetData(photos.ElementAtOrDefault(index));
            slot.SetPosition(x);
        }
    }

    private void SetMessage()
    {
        var message = Entry.Content.FindPhotoMessage(Current?.Id);
        messageObject.Active = Current?.Type != PhotoType.Comics;
        messageText.Active = message != null;
        crosspromoText.Active = message == null;
        // The play button shows for a photo without a message, and also for one with a message
        // that belongs to a promoted game.
        crosspromoPlay.Active = message == null || Crosspromo != null;
        ShowBubble();
        if (message == null)
            return;

        messageText.SetLocalizationKey(Entry.Content.ShownTextKey(message));
        senderIcon.Sprite = Entry.Content.FindGirl(message.GirlId)?.Icon;
        // While the photo is blurred the bubble shows a notice in place of her words, so her voice
        // must stay silent too.
        if (!Entry.Content.IsPhotoBorrowed(message.PhotoId))
            Entry.Sound.PlayReplica(message.TextKey);
    }

    private void OnMessageAreaClick()
    {
        // A click that arrives while a drag is running does not count as a tap, so it leaves the
        // bubble as it is.
        if (drag != Drag.None)
            return;
        isMessageShowed = !isMessageShowed;
        ShowBubble();
    }

    private void ShowBubble()
    {
        bubble.Active = isMessageShowed;
        senderIcon.Active = messageText.Active;
        // A comics page has no message area, and so no tap that would bring the button back.
        closeButton.Active = isMessageShowed || !messageObject.Active;
    }

    private void OpenCrosspromoGame()
    {
        if (Crosspromo is { } game)
            Entry.Platform.Device.OpenAddress(game.AndroidLink);
    }
}
