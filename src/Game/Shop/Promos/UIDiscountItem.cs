namespace Velmire;

/// <summary>A percentage on a tilted sticker.</summary>
public sealed class UIDiscountItem : Row
{
    private readonly LocalizedText discountValue;

    public UIDiscountItem() => this.Padded(new Insets(34, 12)).Rotated(8)
        .With(Kit.Plate(Theme.Fill(Tone.Gold)))
        .With(Kit.Text(TextStyle.Title with { Color = Theme.Ink, Shadow = 0 }).As(out discountValue));

    /// <param name="discount">A fraction: 0.5 reads "50%".</param>
    public void Init(float discount) => discountValue.text = FormattableString.Invariant($"{discount * 100:0.##}%");
}
