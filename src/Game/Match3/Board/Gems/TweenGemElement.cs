namespace Velmire.Game.Match3;

/// <summary>Only the icon moves, so the place where the pointer finds the gem never changes.</summary>
public sealed class TweenGemElement : GemElement
{
    private Tween? playing;

    public override void PlayAnimation(GemAnimationType animation)
    {
        playing?.Kill();
        Icon.Scale = animation == GemAnimationType.APPEAR ? Vector2.Zero : Vector2.One;
        playing = animation switch
        {
            GemAnimationType.APPEAR => Icon.ScaleTo(1, MainField.CREATE_GEM_TIME).Eased(Ease.OutBack),
            GemAnimationType.TOUCH or GemAnimationType.UNTOUCH => Icon.ShakeScale(0.3f, 0.2f),
            _ => null,
        };
    }
}
