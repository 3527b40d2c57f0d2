namespace Velmire;

/// <summary>Routines that show or hide a node, with everything below it, by a fade.</summary>
public static class FadeUtil
{
    public static IEnumerator FadeIn(Node node, float duration, float endAlpha = 1)
    {
        node.Active = true;
        yield return Fade(node, 0, endAlpha, duration);
    }

    public static IEnumerator FadeOut(Node node, float duration)
    {
        yield return Fade(node, 1, 0, duration);
        node.Active = false;
    }

    private static IEnumerator Fade(Node node, float from, float to, float duration)
    {
        for (var time = 0f; time < duration;)
        {
            yield return Wait.EndOfFrame;
            time += Clock.Delta;
            node.Alpha = float.Lerp(from, to, Math.Min(time / duration, 1));
        }
    }
}
