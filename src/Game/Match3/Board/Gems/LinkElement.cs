/*
 * Draws the stroke between two linked gems as a child of a spawned effect. Spawn places and turns
 * the effect, the constructor builds the stroke and swells it, and Hide fades it and then removes
 * the whole effect by its uid.
 */
namespace Velmire.Game.Match3;

/// <summary>The glowing stroke from one gem of the chain to the next. It points up in the space of its effect.</summary>
public sealed class LinkElement : Node
{
    private const float OUTSCALE_TIME = 0.125f;
    private const float INSCALE_TIME = 0.085f;
    private const float Swell = 1.3f;

    private readonly int effectUid;

    private LinkElement(int effectUid, float length, Color color)
    {
        this.effectUid = effectUid;
        var stroke = Kit.Sprite("link_stroke");
        // Centred halfway along the way: for a length of 100 it sits at 50, with strokes 70 and 65
        // long.
        this.At(0, length / 2).With(
            new Image(stroke) { Fit = ImageFit.Stretch, Blend = Blend.Additive }.Sized(58, 0.7f * length).Colored(color),
            new Image(stroke) { Fit = ImageFit.Stretch }.Sized(26, 0.65f * length));

        this.ScaleTo(Swell, OUTSCALE_TIME).ThenWait(INSCALE_TIME).Then(this.ScaleTo(Swell * Swell, OUTSCALE_TIME));
    }

    public static LinkElement? Spawn(Vector2 from, Vector2 to, Color color)
    {
        var way = to - from;
        // The stroke points up at angle zero, so a way of (0, 1), at 90 degrees, needs no turn.
        var angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;
        var effect = Entry.VFX.SpawnFX("link_gem_white", from, Color.Clear, angle)?.Sorted(BoardLayers.Link);
        return effect?.Add(new LinkElement(effect.Uid, way.Length(), color));
    }

    public void Hide()
    {
        // Otherwise the swelling would go on against the shrinking.
        this.KillTweens();
        this.Delay(INSCALE_TIME)
            .Then(this.FadeTo(0.7f, INSCALE_TIME))
            .Then(this.ScaleTo(Scale * 0.7f, INSCALE_TIME))
            .Then(this.FadeTo(0, INSCALE_TIME))
            .OnComplete(() => Entry.VFX.RemoveEffectByUid(effectUid));
    }
}
