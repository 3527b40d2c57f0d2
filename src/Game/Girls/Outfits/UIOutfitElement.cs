/*
 * Shows a small figure of the girl in one outfit and reacts to a tap. Init ties it to a girl, an
 * outfit and a callback. A tap on an outfit she has stores and saves it, then reports it; a locked
 * one is only reported, so that it can be previewed. The element does not select itself: whoever
 * receives the callback calls EnableSelection and DisableSelection.
 */
namespace Velmire.OutfitWindow;

/// <summary>One outfit in the strip. A tap puts it on, if she has it.</summary>
public sealed class UIOutfitElement : SimpleButton
{
    private const float PreviewScale = 0.25f;

    private readonly CharacterSpawner spawner;
    private readonly Node lockIcon;
    /// <summary>
    /// True while this outfit is the selected one. Set together with the frame, so that a second
    /// tap does not save the same outfit again.
    /// </summary>
    private bool clicked;

    public UIOutfitElement()
    {
        this.Sized(290, 340).WithSound("tap_1").With(
            Image = new Image().Fill(),
            new Node().Fill(12, 12, 12, 22).Clipped(30)
                .With(new CharacterSpawner().At(0, -62).Scaled(PreviewScale).As(out spawner)),
            lockIcon = Kit.Icon("lock_icon", 88).Pin(Anchor.BottomRight, -58, 68));
    }

    public GirlOutfitInfo OutfitData { get; private set; } = null!;

    /// <summary>Puts the girl on a spawner in this outfit, in shadow if she does not have it yet.</summary>
    public static void Dress(CharacterSpawner spawner, CharacterStaticData girl, GirlOutfitInfo outfit)
    {
        spawner.Present(girl, outfit.Type)?.Lock(!outfit.IsAvailable);
        spawner.Tint = outfit.IsAvailable ? Theme.Light : Theme.Shadowed;
    }

    /// <summary>
    /// The girl must own an entry for this outfit type, or First throws. OutfitData is set first
    /// because the lock, the figure and the frame all depend on it.
    /// </summary>
    public void Init(CharacterStaticData girlData, OutfitType outfitType, Action<GirlOutfitInfo> onChosen)
    {
        OutfitData = girlData.Outfits.First(outfit => outfit.Type == outfitType);
        Name = $"outfit_{outfitType}";
        callback = () => OnButtonClick(girlData, onChosen);
        lockIcon.Active = !OutfitData.IsAvailable;
        Dress(spawner, girlData, OutfitData);
        DisableSelection();
    }

    public void EnableSelection() => (clicked, Image!.Sprite) = (true, Kit.Sprite("button_green_white_outline_square"));

    public void DisableSelection() =>
        (clicked, Image!.Sprite) = (false, Kit.Sprite(OutfitData.IsAvailable ? "button_green_square" : "button_grey_square"));

    private void OnButtonClick(CharacterStaticData girl, Action<GirlOutfitInfo> onChosen)
    {
        if (clicked)
            return;
        if (OutfitData.IsAvailable)
        {
            // Stored before the callback, so the receiver already finds the new outfit on the
            // girl.
            girl.CurrentOutfit = OutfitData;
            Entry.Server.SaveOutfit(girl.Id, OutfitData.Item.Id);
        }
        onChosen(OutfitData);
    }
}
