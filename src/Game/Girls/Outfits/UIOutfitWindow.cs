/*
 * Lets the player try on a girl's outfits and look at her without the bars. Initialize draws her
 * surroundings and builds the strip, giving each element ShowOutfit as its callback. Every choice
 * then passes through ShowOutfit, which keeps the large figure, the lock notice and the selected
 * frame in agreement.
 */
namespace Velmire.OutfitWindow;

/// <summary>The girl in full figure, over a strip of all her outfits.</summary>
public sealed partial class UIOutfitWindow : UIBaseWindow<UIOutfitController>
{
    private const float BlurSeconds = 0.5f;

    private readonly List<UIOutfitElement> elements = [];
    private bool isViewButtonPressed;

    private CharacterStaticData GirlData => Controller.GirlData;

    public override void Initialize(UIOutfitController controller)
    {
        base.Initialize(controller);
        background.ShowZone(GirlData.CurrentZone);
        glow.Sprite = background.Sprite;
        girlName.SetLocalizationKey(GirlData.Name);
        SpawnGirlOutfits();
    }

    public override void Refresh()
    {
    }

    public override void ShowPreviousWindow() => Entry.UI.GetWindow<UIDialogController>();

    private void SpawnGirlOutfits()
    {
        var worn = CharacterSpawner.CurrentOutfitOf(GirlData);
        var outfits = OutfitStrip.SortOutfits(GirlData.Outfits, worn);
        foreach (var outfit in outfits)
        {
            elements.Add(contentTransform.Add(new UIOutfitElement()));
            // ShowOutfit searches this list for the element to select, so it is first called once
            // the strip is complete.
            elements[^1].Init(GirlData, outfit.Type, ShowOutfit);
        }
        if (outfits.Find(outfit => outfit.IsAvailable && outfit.Type == worn) is { } current)
            ShowOutfit(current);

        // A strip that fits stands in the middle; a longer one scrolls.
        scrollRect.Layout();
        contentTransform.Width = MathF.Max(contentTransform.Width, scrollRect.Width);
        // Needs the final width from the line above, as MaxOffset depends on it. Four available
        // outfits put the worn one second, and the start is (4 / 2 - 1) / 4 = 0.25; five put it
        // third, at 0.5.
        scrollRect.Offset = scrollRect.MaxOffset * OutfitStrip.StartPosition(outfits.Count);
    }

    private void ShowOutfit(GirlOutfitInfo outfit)
    {
        var isLocked = !outfit.IsAvailable;
        (viewButton.Active, lockPart.Active) = (!isLocked, isLocked);
        unlockText.SetLocalizationKey(isLocked ? outfit.UnlockConditionKey : null);
        UIOutfitElement.Dress(spawner, GirlData, outfit);
        // All frames are cleared first, so at most one is selected. While a locked outfit is
        // previewed none is, which leaves the worn one free to be tapped again.
        elements.ForEach(element => element.DisableSelection());
        if (!isLocked)
            elements.Find(element => element.OutfitData == outfit)?.EnableSelection();
    }

    private void OnViewButtonClick()
    {
        isViewButtonPressed = !isViewButtonPressed;
        viewButton.Image!.Sprite = Theme.Round(isViewButtonPressed ? Tone.Pink : Tone.Violet);
        viewSign.Sprite = Theme.Sign(isViewButtonPressed ? Glyph.Close : Glyph.Eye);
        topGroup.Active = botGroup.Active = !isViewButtonPressed;

        glow.KillTweens();
        glow.Active = true;
        // When fading out, the glow must stay active until the end, or it would vanish at once.
        // The flag is read on completion, not when the fade starts.
        glow.FadeTo(isViewButtonPressed ? 1 : 0, BlurSeconds).OnComplete(() => glow.Active = isViewButtonPressed);
    }
}
