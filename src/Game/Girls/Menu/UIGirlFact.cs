/*
 * Shows one fact about a girl as a row with a round sign, a title and a text. The constructor
 * builds the row, and Init dresses it as known or unknown from the fact's IsOpen flag, which it
 * reads once.
 */
namespace Velmire.UI;

/// <summary>One thing that can be learnt about a girl by talking with her.</summary>
public sealed class UIGirlFact : Row
{
    private readonly Image disc;
    private readonly Image sign;
    private readonly LocalizedText title;
    private readonly LocalizedText description;

    public UIGirlFact() : base(30)
    {
        this.Sized(Kit.PageWidth, 200).Padded(new Insets(36, 16, 30, 24)).On(Theme.Card).With(
            new Image().Sized(116).As(out disc).With(new Image().Sized(60).At(0, 5).As(out sign)),
            new Column().With(
                Kit.Text(TextStyle.Caption).Colored(Theme.Gold).Fitted(780, 50).Aligned(Anchor.Left).As(out title),
                Kit.Text(TextStyle.Heading).Fitted(780, 70).Aligned(Anchor.Left).As(out description)));
    }

    public void Init(GirlFact fact)
    {
        // The title is shown even for a closed fact, so the player sees what there is to learn
        // while the answer reads as unknown.
        title.SetLocalizationKey(fact.TitleKey);
        description.SetLocalizationKey(fact.IsOpen ? fact.DescriptionKey : "unknown");
        description.Color = fact.IsOpen ? Theme.Light : Theme.Muted;
        disc.Sprite = Theme.Round(fact.IsOpen ? Tone.Pink : Tone.Grey);
        sign.Sprite = Theme.Sign(fact.IsOpen ? Glyph.Chat : Glyph.Question);
    }
}
