namespace Velmire.UI;

public enum NewPhotoPopupType
{
    outfit = 0,
    newPhoto = 1,
    crosspromoPhoto = 2,
}

/// <summary>What the photo viewer shows, and what the new-photo popup announces.</summary>
public sealed class NewPhotoPopupData
{
    public NewPhotoPopupType type;

    /// <summary>Who wears the outfit, or who sent the photo.</summary>
    public CharacterStaticData? girl;

    public PhotoStaticData? photoData;

    /// <summary>The row to browse; without one there is only <see cref="photoData"/>.</summary>
    public List<PhotoStaticData>? photosData;

    /// <summary>How many photos within the gallery's capacity are missing from the row.</summary>
    public int notShowedPhotoCount;

    /// <summary>Whether the row goes on beyond the gallery's capacity.</summary>
    public bool isLockedExist;

    public GirlOutfitInfo? outfitData;

    /// <summary>Runs when the player tries to move on to a locked photo.</summary>
    public Action? buySlotsAction;
}
