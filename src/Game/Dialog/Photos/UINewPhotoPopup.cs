namespace Velmire.UI;

/// <summary>Announces a photo or an outfit won outside the phone. Confirming it asks the opener for the photo viewer.</summary>
public sealed class UINewPhotoPopup : UIBasePopup<NewPhotoPopupData>
{
    private readonly LocalizedText title;
    private readonly LocalizedText text;
    private readonly Image zoneImage;
    private readonly CharacterSpawner spawner;

    public UINewPhotoPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Framed(Kit.DialogWidth, 760,
                Kit.Backdrop("outfit_preview_background").As(out zoneImage),
                new CharacterSpawner().At(0, -470).Scaled(1.05f).As(out spawner)),
            Kit.Paragraph().As(out text),
            Kit.Primary("view_photo_button", OnConfirm)).ClosedByShadow());
    }

    protected override void OnInit()
    {
        zoneImage.ShowZone(Entry.Profile.MainData.SelectedZone?.ZoneInfo.Id);

        // A girl who is a still picture keeps the new outfit for the viewer.
        if (info.girl is { } girl && spawner.Present(girl, info.outfitData?.Type) is not UISkeletalCharacter
            && info.outfitData != null)
        {
            spawner.Present(girl);
        }

        if (info.type == NewPhotoPopupType.newPhoto)
            ShowPhoto();
        else
            ShowOutfit();
    }

    private void ShowPhoto()
    {
        title.SetLocalizationKey("new_photo_gained");
        var message = Entry.Content.FindPhotoMessage(info.photoData?.Id);
        text.Active = message != null;
        text.SetLocalizationKey(message?.TextKey);
    }

    private void ShowOutfit()
    {
        title.SetLocalizationKey("new_outfit_gained");
        text.SetLocalizationKey("new_outfit_gained");
    }
}
