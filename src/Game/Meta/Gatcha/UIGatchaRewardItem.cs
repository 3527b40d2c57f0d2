/*
 * Builds a square prize cell whose picture and corner marks scale with the given size. The caller
 * decides whether the prize counts as owned, and that is fixed at construction. Show only raises
 * the alpha, so a cell that is to fade in must be faded out first.
 */
namespace Velmire;

/// <summary>One prize, drawn or listed. A tap tells what it is.</summary>
public sealed class UIGatchaRewardItem : UIButtonBase
{
    public UIGatchaRewardItem(GatchaRewardInfo info, bool isGained, float size)
    {
        // Set before the tree is built, because Picture reads it.
        Info = info;
        this.Sized(size).Named($"prize_{info.Id}").With(
            new Node().Fill(4).Clipped(30).With(Kit.Plate(Theme.Slot), Picture(size)),
            Kit.Plate(Theme.Frame).Colored(isGained ? Theme.Good : Theme.Light));
        if (info.Type is GatchaRewardType.Outfit or GatchaRewardType.Animation)
            Add(Mark(info.Type == GatchaRewardType.Outfit ? Glyph.Hanger : Glyph.Play, Tone.Pink, size, Anchor.BottomRight));
        if (isGained)
            Add(Mark(Glyph.Check, Tone.Green, size, Anchor.TopRight));
    }

    public GatchaRewardInfo Info { get; }

    public void Show(float timeToShow) => this.FadeTo(1, timeToShow);

    public void Hide(float timeToHide) => this.FadeTo(0, timeToHide);

    public override void OnClick()
    {
        if (GatchaPrizes.Describe(Info) is { } text)
            Entry.Tooltips.ShowTooltip(text, this);
    }

    /// <summary>
    /// A photo is docked to the top at 4/3 of the cell's size, about 253 for a cell of 190, and the
    /// clipped node cuts off the rest. Outfits share the default arm with girls and show the girl's
    /// icon, so the hanger mark tells them apart.
    /// </summary>
    private Image Picture(float size) => Info.Type switch
    {
        GatchaRewardType.Item => Kit.Icon(Entry.Content.FindItem(Info.Parameter)?.IconResourceId, size * 0.76f),
        GatchaRewardType.Photo or GatchaRewardType.Animation =>
            new Image(Entry.Content.FindPhoto(Info.Parameter)?.Icon) { Fit = ImageFit.Cover }.DockTop(size * 4 / 3),
        _ => Kit.Icon(GatchaPrizes.GirlOf(Info)?.PhoneIconResourceId, size * 0.86f),
    };

    private static Node Mark(Glyph glyph, Tone tone, float cellSize, Vector2 corner)
    {
        // Centre minus corner points inwards, so one formula serves every corner.
        var inset = (Anchor.Centre - corner) * cellSize * 0.24f;
        return new Node().Sized(cellSize * 0.34f).Pin(corner, inset.X, inset.Y)
            .With(Kit.Plate(Theme.Round(tone)), Kit.Sign(glyph, cellSize * 0.19f).At(0, cellSize * 0.015f));
    }
}
