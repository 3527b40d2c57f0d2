namespace Velmire.UI;

/// <summary>A round icon at the edge of the map, with room for a countdown under it.</summary>
public class OfferIcon : SimpleButton
{
    public const float Side = 144;
    public const float CaptionRoom = 14;

    private readonly Node captionPill;

    public OfferIcon(string? iconId = null, Action? onClick = null) : base(onClick)
    {
        this.Sized(Side, Side + CaptionRoom).With(
            Kit.Portrait(Side, Kit.Plate(Theme.Slot), Icon = Kit.Icon(iconId, Side * 0.8f)).Dock(Anchor.Top),
            new Node().Sized(Side + 20, 52).Dock(Anchor.Bottom, 0, -8).Hidden().As(out captionPill)
                .With(Kit.Plate(Theme.Pill), Text = Kit.Text(TextStyle.Tab).Fitted().Fill(12, 6, 12, 6)));
    }

    public Image Icon { get; }

    /// <summary>An empty caption hides its pill.</summary>
    public void SetCaption(string? caption)
    {
        captionPill.Active = !string.IsNullOrEmpty(caption);
        Text!.text = caption ?? "";
    }
}
