namespace Velmire;

/// <summary>Routines that show or hide a node by a fade: with everything below it, or only its own picture or text.</summary>
public static class FadeUtil
{
    public static IEnumerator FadeIn(Node node, float duration, float endAlpha = 1, bool isChildrens = true)
    {
        node.Active = true;
        yield return Fade(node, 0, endAlpha, duration, isChildrens);
        yield return null;
    }

    public static IEnumerator FadeOut(Node node, float duration, bool isChildrens = true)
    {
        yield return Fade(node, 1, 0, duration, isChildrens);
        node.Active = false;
    }

    private static IEnumerator Fade(Node node, float from, float to, float duration, bool isChildrens)
    {
        for (var time = 0f; time < duration;)
        {
            yield return Wait.EndOfFrame;
            time += Clock.Delta;
            var alpha = float.Lerp(from, to, Math.Min(time / duration, 1));
            if (isChildrens)
                node.Alpha = alpha;
            else
                (node as Graphic)?.SetAlpha(alpha);
        }
    }
}
