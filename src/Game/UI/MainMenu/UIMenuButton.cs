/*
 * Shows a page's icon and label in one of two looks: active is raised, opaque and on a bright
 * card, inactive is lowered, half transparent and without a card. The overridden hooks switch
 * between them through Look.
 */
namespace Velmire;

/// <summary>A page's button in the bar at the bottom of the main menu.</summary>
public sealed class UIMenuButton : UIStateButton
{
    private const float RaisedHeight = 20;

    private readonly Image icon;

    public UIMenuButton(MenuButtonType type, string iconId, string key)
    {
        (Type, Name) = (type, $"page_{type}".ToLowerInvariant());
        this.With(
            Image = Kit.Plate(Theme.Card).Fill(0, -14, 0, -40),
            new Node().At(0, 20).With(Kit.Icon(iconId, 116).As(out icon)),
            Text = Kit.Text(TextStyle.Tab with { Size = TextStyle.Caption.Size }, key).Fitted().DockBottom(44, 10, 12));
    }

    public MenuButtonType Type { get; }

    private string PageSound => Type switch
    {
        MenuButtonType.Quest => "tap_quest",
        MenuButtonType.Phone => "tap_phone",
        MenuButtonType.Map => "tap_map",
        MenuButtonType.Profile => "tap_book",
        MenuButtonType.Shop => "tap_shop",
        _ => "tap_1",
    };

    protected override void OnVisualActive()
    {
        Look(RaisedHeight, 1, Theme.BrightCard, Theme.Light);
        // Played with the active look rather than from a click handler, so the sound follows the
        // change of state.
        Entry.Sound.PlaySound(PageSound);
    }

    protected override void OnVisualInactive() => Look(0, 0.5f, null, Theme.Muted);

    private void Look(float height, float alpha, Sprite? background, Color label)
    {
        // Stops a move still running, or two tweens would pull the icon towards different heights
        // when the state flips within 0.3 seconds.
        icon.KillTweens();
        icon.MoveYTo(height, 0.3f);
        icon.Alpha = alpha;
        Image!.Sprite = background;
        SetLabel(null, label);
    }
}
