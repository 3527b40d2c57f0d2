/*
 * Dresses the gold button for each visual state: every override lets the base restyle it first,
 * then one private helper sets the icon, the star's tint and the badge together.
 */
namespace Velmire;

public sealed class SuperdateButton : UIMainButton
{
    private static readonly Color Faint = Theme.HalfLit.WithAlpha(0.5f);

    private readonly Image _icon;
    private readonly Image _star;
    private readonly DateObstacle obstacle = new();

    public SuperdateButton()
    {
        this.Stateful(Tone.Gold, "dialog_super_date_button").With(
            Kit.Icon(null, 60).Pin(Anchor.Left, 56, 7).As(out _icon),
            Kit.Sign(Glyph.Star, 52).Pin(Anchor.Right, -56, 7).As(out _star),
            obstacle);
        Text!.Fill(92, 8, 92, 22);
    }

    protected override void OnVisualActive()
    {
        base.OnVisualActive();
        Show(StaticConsts.HEART_FULL, Color.White);
    }

    protected override void OnVisualInactive()
    {
        base.OnVisualInactive();
        Show(StaticConsts.HEART_FULL, Faint);
        // Has to come after the helper, which switches the badge off on each call; the other way
        // round the badge would never be seen.
        obstacle.Show();
    }

    protected override void OnVisualDisabled()
    {
        base.OnVisualDisabled();
        Show("lock_icon", Faint);
    }

    private void Show(string iconId, Color star) =>
        (_icon.Sprite, _star.Color, obstacle.Active) = (Kit.Sprite(iconId), star, false);
}
