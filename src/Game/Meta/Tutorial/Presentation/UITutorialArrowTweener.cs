/*
 * Fades the arrow icon in over 0.7 s and starts its endless bounce, 0.35 s each way, only once the
 * fade is over; both run on unscaled time.
 */
namespace Velmire;

/// <summary>An arrow that fades in and bounces on the spot.</summary>
public sealed class UITutorialArrowTweener : Node
{
    private const float animationTimeOffset = 0.7f;
    private const float animationCoordsOffset = 30;

    protected override void OnCreated()
    {
        var image = Add(Kit.Icon("tutorial_arrow", 124).Faded(0));
        image.FadeTo(1, animationTimeOffset).Unscaled();
        image.MoveYTo(animationCoordsOffset, animationTimeOffset / 2).After(animationTimeOffset)
            .Loops(Tween.Forever, yoyo: true).Unscaled();
    }
}
