/*
 * Runs the photo tab: the filter's options, the tiles, the fill bar and the taps on them.
 * UpdatePhotos renews the filter first, because PassesFilter reads its value, and then stores the
 * listing in gallery. A tap takes the viewer's list from there, so it matches the tiles on screen.
 * A change of filter or favourite goes back through Refresh.
 */
namespace Velmire.UI;

public sealed partial class UIPhoneWindow
{
    private const int FavoritesOption = 1;
    private const int filterStaticOptionsCount = 2;

    /// <summary>The girls in the filter, after its fixed options.</summary>
    private List<int> photoFiltersOrder = [];

    private GalleryListing gallery = new([], 0, 0);

    /// <summary>
    /// Values 0 and 1 are all photos and favourites. From 2 on, the value less 2 is a place in
    /// photoFiltersOrder, so 3 means its second girl.
    /// </summary>
    private int? FilteredGirl =>
        photoFilter.Value >= filterStaticOptionsCount ? photoFiltersOrder[photoFilter.Value - filterStaticOptionsCount] : null;

    /// <summary>Runs with every refresh: the page outlives a girl's first photo and a change of language.</summary>
    private void InitFilters()
    {
        // Read before the list is replaced, because the same dropdown value may stand for another
        // girl afterwards.
        var chosen = FilteredGirl;
        // Only girls with an open photo are listed. The underscore after the id keeps girl 1 from
        // matching girl_12_photo_.
        var girls = Entry.Content.Girls
            .Where(girl => Entry.Content.Photos
                .Exists(photo => photo.IsOpen && photo.IconPhotoResId.Contains($"girl_{girl.Id}_photo_")))
            .OrderBy(girl => girl.Id)
            .ToList();
        photoFiltersOrder = girls.ConvertAll(girl => girl.Id);
        photoFilter.Options =
        [
            Entry.Locale.Get("phone_all_photos"),
            Entry.Locale.Get("phone_favorited"),
            .. girls.Select(girl => Entry.Locale.Get(girl.Name).ToUpperInvariant()),
        ];
        // Finds the chosen girl at her new position, or falls back to all photos if she is gone.
        // The two fixed options keep their places and need no correction.
        if (chosen is { } id)
            photoFilter.Value = photoFiltersOrder.Contains(id) ? photoFiltersOrder.IndexOf(id) + filterStaticOptionsCount : 0;
    }

    private void OnFilterChanged()
    {
        Refresh();
        photosScroll.Offset = Vector2.Zero;
    }

    private bool PassesFilter(PhotoStaticData photo) => FilteredGirl is { } id
        ? photo.IconPhotoResId.Contains($"girl_{id}_")
        : photoFilter.Value != FavoritesOption || photo.IsFavorite;

    private void UpdatePhotos()
    {
        InitFilters();
        var capacity = Entry.Profile.MainData.PhotoMaxCount;
        gallery = PhoneLists.Gallery(Entry.Content.Photos, capacity, PassesFilter);

        photosContentTransform.DestroyChildren();
        foreach (var (photo, isLocked) in gallery.Tiles)
            photosContentTransform.Add(new UIPhotoElement(photo, isLocked, OnPhotoClick, OnStarClick));
        photosContentTransform.Find<UIPhotoElement>()?.ShownIn(TutorialStageType.SecondPhoto);

        noPhotos.Active = gallery.Tiles.Count == 0;
        noPhotosText.SetLocalizationKey(photoFilter.Value == FavoritesOption ? "phone_no_favorites" : "phone_no_photos");
        // The bar stops at full, while the text keeps the real count, such as 65/60. Both count
        // places across the whole gallery, whatever the filter.
        capacityBar.SetProgress(Math.Min(1, (float)gallery.PlacesTaken / capacity));
        capacityBar.SetText($"{gallery.PlacesTaken}/{capacity}");
    }

    private void OnPhotoClick(PhotoStaticData photo, bool locked)
    {
        if (locked)
        {
            GalleryPurchase.Offer();
            return;
        }

        OpenViewer(new NewPhotoPopupData
        {
            type = NewPhotoPopupType.newPhoto,
            photoData = photo,
            photosData = gallery.Tiles.ConvertAll(tile => tile.Photo),
            notShowedPhotoCount = gallery.NotShowedCount,
            isLockedExist = gallery.Tiles.Exists(tile => tile.IsLocked),
            buySlotsAction = GalleryPurchase.Offer,
        });
    }

    private void OnStarClick(int photoId, bool isFavorite)
    {
        // The server gets only the id, while the local content gets the new state as well. The
        // refresh comes last, so a photo that lost its star leaves the favourites list.
        Entry.Server.SetFavoritePhoto(photoId);
        Entry.Content.SetFavoritePhoto(photoId, isFavorite);
        Refresh();
    }
}
