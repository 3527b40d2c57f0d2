/*
 * Steps the tweens it holds and then drops those that are done or have an Owner, which it neither
 * advances nor kills itself.
 */
namespace Velmire.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float delta, float unscaledDelta)
    {
        // The count is read once, so a tween added while another advances waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // Caught per tween, so one that throws does not keep the rest from advancing.
            try
            {
                if (tween.Owner == null && !tween.IsDone)
                    tween.Advance(tween.IsUnscaled ? unscaledDelta : delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsDone || tween.Owner != null);
    }

    public void Kill(Node node, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { Owner: null, IsDone: false } tween && tween.Targets(node))
                tween.Kill(complete);
        }
    }
}
