/*
 * Shows one whole picture per outfit, with the gift overlays kept above them. The constructor's
 * picture is shown first; SetOutfit loads others on demand, keeps them as hidden children and
 * swaps which one is active. Animation requests are ignored, and locking is passed to a child node
 * that tints the picture.
 */
using Velmire.OutfitWindow;

namespace Velmire;

/// <summary>A woman who is a still picture.</summary>
public sealed class UIStaticCharacter : UICharacter
{
    private readonly Dictionary<OutfitType, Image> _spawnedOutfits = [];
    private Image shown;
    private OutfitType _currentOutfitType = OutfitType.Standart;

    public UIStaticCharacter(Sprite picture, GirlGiftsData gifts)
    {
        shown = Add(new Image(picture));
        Gifts = Add(new UIGiftsController(gifts));
    }

    public UIGiftsController Gifts { get; }

    public void Initialize(CharacterStaticData characterData) =>
        SetOutfit(characterData, CharacterSpawner.CurrentOutfitOf(characterData));

    public override void Lock(bool isLocked)
    {
        var locker = Find<GirlLocker>(includeInactive: true) ?? Add(new GirlLocker());
        if (isLocked)
            locker.LockGirl();
        else
            locker.UnlockGirl();
    }

    public override void PlayAnimation<T>(T animationData)
    {
    }

    public override void SetOutfit(CharacterStaticData character, OutfitType outfit)
    {
        // The type starts as Standart, so asking for Standart first keeps the constructor's
        // picture.
        if (outfit == _currentOutfitType)
            return;
        if (!_spawnedOutfits.TryGetValue(outfit, out var image))
        {
            // Without a template the old picture and type stay as they are, so a later call tries
            // again.
            if (Entry.Resources.GetResource<GirlTemplate>($"girl_{character.Id}_outfit_{(int)outfit}") is not { } template)
                return;
            image = _spawnedOutfits[outfit] = Add(new Image(template.Picture));
            // The new picture was added last and would otherwise cover the gifts.
            Gifts.BringToFront();
        }
        // An outfit is a whole picture of her, so the one before must not show around its edges.
        shown.Active = false;
        image.Active = true;
        (shown, _currentOutfitType) = (image, outfit);
    }
}
