/*
 * Shows whether a date is possible by changing its heart and its obstacle together in the two
 * visual hooks of UIMainButton.
 */
namespace Velmire;

public sealed class DateButton : UIMainButton
{
    private readonly Image _heart;
    private readonly DateObstacle obstacle = new();

    public DateButton()
    {
        // The obstacle is added once as a child; the hooks below only show or hide it.
        this.Stateful(Tone.Pink, "dialog_date_button")
            .With(Kit.Icon(StaticConsts.HEART_FULL, 72).Pin(Anchor.Left, 72, 7).As(out _heart), obstacle);
        (_heart.OutlineColor, _heart.OutlineWidth) = (Theme.Light, 3);
    }

    protected override void OnVisualActive()
    {
        base.OnVisualActive();
        obstacle.Active = false;
        _heart.Sprite = Kit.Sprite(StaticConsts.HEART_FULL);
    }

    protected override void OnVisualInactive()
    {
        base.OnVisualInactive();
        obstacle.Show();
        _heart.Sprite = Kit.Sprite(StaticConsts.HEART_EMPTY);
    }
}
