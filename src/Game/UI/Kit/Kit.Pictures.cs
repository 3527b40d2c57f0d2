namespace Velmire.UI;

public static partial class Kit
{
    /// <summary>The sprite of a resource id; a miss is logged.</summary>
    public static Sprite? Sprite(string? resourceId) => Entry.Resources.GetResource<Sprite>(resourceId);

    /// <summary>A surface stretched over its parent.</summary>
    public static Image Plate(Sprite surface) => new Image(surface) { Fit = ImageFit.Stretch }.Fill();

    /// <summary>A resource's picture in a square; without an id, an empty square to be filled later.</summary>
    public static Image Icon(string? resourceId, float size) =>
        new Image(resourceId == null ? null : Sprite(resourceId)).Sized(size);

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backdrop(string? resourceId = null) =>
        new Image(resourceId == null ? null : Sprite(resourceId)) { Fit = ImageFit.Cover }.Fill();

    /// <summary>Shows a zone's scenery. For a zone that the content lacks, the picture stays as it is.</summary>
    public static void ShowZone(this Image backdrop, int? zoneId)
    {
        if (Entry.Content.FindZone(zoneId) is { } zone)
            backdrop.Sprite = Sprite(zone.BackgroundResId);
    }

    public static Image Sign(Glyph glyph, float size) => new Image(Theme.Sign(glyph)).Sized(size);

    /// <summary>Shows its content through a gold frame with round corners.</summary>
    public static Node Framed(float width, float height, params IEnumerable<Node> content) =>
        new Node().Sized(width, height).With(new Node().Fill(4).Clipped(30).With(content), Plate(Theme.Frame));

    /// <summary>Shows its content through a gold ring.</summary>
    public static Node Portrait(float size, params IEnumerable<Node> content) =>
        new Node().Sized(size).With(new Node().Fill(size * 0.03f).Clipped(size * 0.47f).With(content), Plate(Theme.Ring));

    /// <summary>A large sign on a glowing disc, to head a message.</summary>
    public static Node Emblem(Glyph glyph, Tone tone = Tone.Violet) =>
        new Node().Sized(200).With(
            new Image(Theme.Glow).Sized(380).Colored(Theme.Pink.WithAlpha(0.6f)),
            Plate(Theme.Round(tone)),
            Sign(glyph, 104).At(0, 9));

    /// <summary>How far the rays of <see cref="Spotlight"/> reach, as a share of the prize's side.</summary>
    public const float SpotlightReach = 1.7f;

    /// <summary>Slowly turning rays behind a prize. They reach beyond the square that the prize takes in a layout.</summary>
    public static Node Spotlight(float size, params IEnumerable<Node> prize)
    {
        var rays = new Image(Theme.Rays).Sized(size * SpotlightReach);
        rays.RotateTo(-360, 30).Eased(Ease.Linear).Loops(Tween.Forever);
        return new Node().Sized(size).With(rays).With(prize);
    }

    /// <summary>Lets the icon of a skill jump for its new level.</summary>
    public static void Bounce(this Node icon)
    {
        icon.KillTweens();
        icon.ScaleTo(1.3f, 0.12f).Then(icon.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
    }

    public static Node Divider(float width = DialogWidth) => new Box(Theme.Muted.WithAlpha(0.22f), 2).Sized(width, 4);

    /// <summary>An empty bar with a place for a text.</summary>
    public static UIProgressBar Bar(float width, float height = 56, Tone tone = Tone.Pink)
    {
        var filling = Plate(Theme.Fill(tone));
        var text = Text(TextStyle.Count with { Size = MathF.Max(height * 0.56f, 32), Outline = 3 }).Fitted().Fill(14, 2, 14, 2);
        var bar = new UIProgressBar(ProgressBarType.SCALE_IMAGE, filling, text).Sized(width, height)
            .With(Plate(Theme.Pill), new Node().Fill(height * 0.13f).Clipped().With(filling), text);
        bar.SetProgress(0);
        return bar;
    }
}
