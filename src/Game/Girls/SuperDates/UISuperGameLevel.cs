/*
 * Draws one super date as a row with a photo, stars, a title and a button; the constructor builds
 * the parts and Init fills them. Init boils the girl's progress and the date's own IsOpen down to
 * a few flags, and the card, lock, stars and button follow from these. A press only passes the
 * date to the caller's callback.
 */
namespace Velmire;

/// <summary>One super date in a girl's list: won, ready, next to be opened, or still out of reach.</summary>
public sealed class UISuperGameLevel : Row
{
    private const float TextWidth = 490;

    private readonly Image card;
    private readonly Image photo;
    private readonly Node borrowGirlEventBlur;
    private readonly Image lockImage;
    private readonly Row stars;
    private readonly LocalizedText title;
    private readonly SimpleButton button;

    public UISuperGameLevel() : base(30)
    {
        this.Sized(Kit.DialogWidth, 380).Padded(new Insets(26, 20, 26, 28)).With(
            Kit.Plate(Theme.Card).As(out card),
            Kit.Framed(244, 324,
                Kit.Backdrop().As(out photo),
                new Node().Fill().As(out borrowGirlEventBlur).With(
                    Kit.Backdrop().Set(image => image.Blur = true),
                    new Image(Theme.Round(Tone.Gold)).Sized(76).Pin(Anchor.TopRight, -48, -48)
                        .With(Kit.Sign(Glyph.Clock, 42).At(0, 3))),
                Kit.Icon("lock_icon", 120).As(out lockImage)),
            new Column(16).With(
                new Row(6).As(out stars),
                Kit.Text(TextStyle.Heading).Fitted(TextWidth, 66).As(out title),
                Kit.Primary(null).Sized(TextWidth - 30, Kit.ButtonHeight).As(out button)));
        button.Text!.Type = LocalizedTextType.UpperCase;
    }

    /// <summary>
    /// Meant to run once for each row, because the stars are added to their container without
    /// clearing it.
    /// </summary>
    public void Init(CharacterStaticData girlInfo, SuperDateStaticData data, Action<SuperDateStaticData> callback)
    {
        // With CurrentSuperDate at 2, levels 1 and 2 count as won, a closed level 3 is the next to
        // be opened, and a closed level 4 is out of reach. An open date is never out of reach.
        var isWon = data.Level <= girlInfo.CurrentSuperDate;
        var isOutOfReach = !data.IsOpen && data.Level != girlInfo.CurrentSuperDate + 1;
        // Her last super date can be played again and again.
        var isDone = data.IsOpen && isWon && girlInfo.SuperDateData.Exists(other => other.Level > data.Level);

        photo.Sprite = Kit.Sprite($"girl_{girlInfo.Id}_super_date_{data.Level}");
        photo.Blur = !data.IsOpen;
        borrowGirlEventBlur.Active = Entry.Content.IsPhotoBorrowed(data.PhotoId);
        // Relies on the backdrop being the first image added to the overlay, ahead of the clock
        // badge. It takes the sprite set on photo above, so that line has to run first.
        borrowGirlEventBlur.Find<Image>()!.Sprite = photo.Sprite;
        lockImage.Active = isOutOfReach;

        // The bright card marks the dates the player can act on: those ready to play and the next
        // to be opened.
        card.Sprite = isDone || isOutOfReach ? Theme.Card : Theme.BrightCard;
        title.text = Entry.Locale.Format("super_date_level", data.Level);
        var starId = isWon ? StaticConsts.STAR_FULL_FULL : StaticConsts.STAR_EMPTY;
        // One star for each level, so level 3 has three, either all full or all empty.
        stars.With(Enumerable.Range(0, data.Level).Select(_ => Kit.Icon(starId, 68)));

        button.Named($"super_date_{data.Level}").Initialize(() => callback(data));
        // Done is tested first, because a done date is also open and would otherwise invite the
        // player to start it.
        button.Text!.SetLocalizationKey(isDone ? "completed" : data.IsOpen ? "dialog_superdate_title" : "unlock");
        (button.Active, button.interactable) = (!isOutOfReach, !isDone);
    }
}
