namespace Velmire.Map;

public sealed partial class Zone
{
    private const float CoverSeconds = 1;
    private static readonly Vector2 TitleRoom = new(760, 100);

    private readonly Node _cover;
    private readonly Image padlock;
    private readonly Node readyRays;
    private readonly LocalizedText title;
    private readonly Node girlRow;
    private Tween? coverFade;

    public Zone(ZoneTypee type, MapLayout.Place place)
    {
        Type = type;

        // Only the drawn parts take a tap, not the empty corners of the square.
        BlocksInput = false;
        Image = new Image(Kit.Sprite(place.Sprite)) { HitAlpha = 0.5f }.Blocking();
        var clouds = new Image(Kit.Sprite("zone_cover")) { HitAlpha = 0.5f }.Named("cover").Blocking().Faded(0.88f);

        // The coin hangs on the side towards the middle of the map, clear of the offers at its edges.
        Profit = new Profit().At(place.X > 0 ? -220 : 220, 50);

        this.Named($"zone_{type.zoneId}").Sized(Image.Width, Image.Height).With(
            new Image(Theme.Glow).Sized(860).Colored(Theme.Gold.WithAlpha(0.55f)),
            Image,
            new Node().As(out _cover).With(
                new Sway(new Vector2(14, 0), 7, place.Y / Screen.Height).With(clouds),
                new Node().At(0, 50).With(
                    Kit.Spotlight(190).As(out readyRays),
                    new Image().Sized(140).As(out padlock),
                    Kit.Sign(Glyph.Lock, 72).At(0, 6))),
            // The name stands still: one picture rather than its plate and its text, each of which costs the frame a
            // change of program on the graphics card. The picture is cut to its room, which the longest names fill by two thirds.
            new Layer().Sized(TitleRoom.X, TitleRoom.Y).At(0, -282).With(new Row().Padded(new Insets(34, 12)).Blocking()
                .With(Kit.Plate(Theme.Pill), Kit.Text(TextStyle.Tab).As(out title))),
            new Node().Sized(0, GirlMapElement.Side).At(0, -160).As(out girlRow),
            Profit);
    }

    public Profit Profit { get; }

    private void ShowAvailability(bool isAvailable)
    {
        coverFade?.Kill();
        (_cover.Active, _cover.Alpha, _cover.Scale) = (!isAvailable, 1, Vector2.One);
        Profit.Active = isAvailable;
    }

    private void ShowPadlock(bool isReady)
    {
        padlock.Sprite = Theme.Round(isReady ? Tone.Green : Tone.Violet);
        readyRays.Active = isReady;
    }

    private void LiftCover() =>
        coverFade = _cover.FadeTo(0, CoverSeconds).Join(_cover.ScaleTo(1.35f, CoverSeconds))
            .OnComplete(() => _cover.Active = false);
}
