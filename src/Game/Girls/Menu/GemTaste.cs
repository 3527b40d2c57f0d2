/*
 * Shows one gem on a card under a fixed caption, with a small badge whose sign and colour tell
 * liking from dislike. Caption, sign and colour are set once by the constructor, which also uses
 * the caption key as the node's name; Show fills in the gem itself.
 */
namespace Velmire.UI;

/// <summary>A card with the gem that a girl likes most, or least.</summary>
public sealed class GemTaste : Row
{
    private readonly Image icon;
    private readonly LocalizedText title;

    public GemTaste(string captionKey, Glyph trend, Color color) : base(20)
    {
        this.Named(captionKey).Sized(491, 210).Padded(new Insets(24, 16, 24, 24)).On(Theme.Card).With(
            new Node().Sized(140).With(
                Kit.Plate(Theme.Slot),
                Kit.Icon(null, 112).As(out icon),
                new Image(Theme.Round(Tone.Violet)).Sized(60).Pin(Anchor.BottomRight, -12, 10)
                    .With(Kit.Sign(trend, 34).Colored(color).At(0, 3))),
            new Column().With(
                Kit.Text(TextStyle.Caption, captionKey).Fitted(280, 50).Aligned(Anchor.Left),
                Kit.Text(TextStyle.Heading).Colored(color).Fitted(280, 66).Aligned(Anchor.Left).As(out title)));
    }

    /// <summary>
    /// A type missing from the content leaves the card as it was. The picture depends on the world
    /// as well as on the gem.
    /// </summary>
    public void Show(GemType type, GameType world)
    {
        if (Entry.Content.Gems.Find(gem => gem.Type == type) is not { } found)
            return;
        title.SetLocalizationKey(found.TitleLocalizationKey);
        icon.Sprite = Kit.Sprite(found.GetResourceKeyByMapType(world, found.IconResourceId));
    }
}
