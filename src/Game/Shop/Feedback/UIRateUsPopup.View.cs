/*
 * Builds the rating panel and moves it between three looks: stars alone, stars with a text field
 * on a taller panel, and a thank-you at the first height again. The other half of the class holds
 * State and currentRating and decides which look comes next; it sets currentRating before it calls
 * LightStars. Both changes of look go through Resize, which owns the panel's height.
 */
namespace Velmire.UI;

public sealed partial class UIRateUsPopup
{
    private const string DESCRIPTION_KEY = "rate_me";
    private const string FEEDBACK_KEY = "rate_me_bad";
    private const int StarCount = 5;
    private const float smallSizeHeight = 320;
    private const float bigSizeHeight = 790;

    private readonly List<Image> stars = [];
    private readonly Node mainTransform;
    private readonly Node starsTransform;
    private readonly Node thanks;
    private readonly LocalizedText description;
    private readonly TextInput input;
    private readonly SimpleButton confirmButton;

    public UIRateUsPopup()
    {
        Add(Kit.Dialog("rate_me_title", OnCancel,
            Kit.Framed(Kit.DialogWidth, 360, Kit.Backdrop("rate_us_picture")),
            new Node().Sized(Kit.DialogWidth, smallSizeHeight).As(out mainTransform).With(
                Kit.Text(TextStyle.Body, DESCRIPTION_KEY).Fitted().DockTop(130).As(out description),
                Kit.Row(Enumerable.Range(0, StarCount).Select(Star)).Dock(Anchor.Top, 0, -156).As(out starsTransform),
                Kit.Field("rate_me_placeholder", 300, multiline: true).Dock(Anchor.Top, 0, -332).Hidden().As(out input),
                Kit.Primary("send_button", OnSend).Dock(Anchor.Bottom).Hidden().As(out confirmButton),
                Kit.Column(Kit.Emblem(Glyph.Heart, Tone.Pink), Kit.Heading("rate_me_thanks")).Hidden().As(out thanks)))
            .ClosedByShadow());
        // The field starts out empty and Changed has not fired yet, so the button must be disabled
        // by hand here.
        confirmButton.interactable = false;
        input.Changed += text => confirmButton.interactable = !string.IsNullOrWhiteSpace(text);
    }

    /// <summary>
    /// Has to run once per index in ascending order: the image is appended to the list and then
    /// read back as stars[index], and the two agree only that way.
    /// </summary>
    private SimpleButton Star(int index)
    {
        stars.Add(Kit.Icon("rate_star_empty", 140));
        return new SimpleButton(() => OnStarClicked(index)).Named($"star_{index + 1}").Sized(140)
            .With(stars[index]).WithSound("tap_1");
    }

    private void LightStars()
    {
        // A rating of 3 fills indexes 0 to 2 and empties 3 and 4, so a lower second choice also
        // puts out stars lit before.
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = Kit.Sprite(i < currentRating ? "rate_star_full" : "rate_star_empty");
    }

    /// <summary>
    /// The field and button wait for the panel to finish growing, as they have no room at the small
    /// height.
    /// </summary>
    private void ShowFeedbackField() => Resize(bigSizeHeight).OnComplete(() =>
    {
        confirmButton.Active = true;
        Run(FadeUtil.FadeIn(input, 0.1f));
        description.SetLocalizationKey(FEEDBACK_KEY);
        input.Focus();
    });

    private void ShowThanks()
    {
        (description.Active, confirmButton.Active) = (false, false);
        Run(FadeUtil.FadeOut(input, 0.1f));
        Run(FadeUtil.FadeOut(starsTransform, 0.1f));
        // Made transparent first, so that the fade starts from nothing.
        Run(FadeUtil.FadeIn(thanks.Faded(0), 0.1f));
        Resize(smallSizeHeight);
    }

    // A good star may be tapped while the panel is still growing for a poor one.
    private Tween Resize(float height)
    {
        mainTransform.KillTweens();
        return mainTransform.SizeTo(mainTransform.Size with { Y = height }, 0.2f);
    }
}
