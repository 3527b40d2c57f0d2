namespace Velmire;

/// <summary>A waiting indicator: a turning picture or, without one, a text with growing dots.</summary>
public sealed class WaitSceen : Node
{
    private const string WAIT_TEXT = "wait_4_response";

    private readonly Node indicator;

    public WaitSceen(Image? preloaderImage = null) => indicator = Add<Node>(preloaderImage as Node ?? Kit.Text(TextStyle.Body));

    /// <summary>The animation ends at its first step that finds this off.</summary>
    public bool SetAnimate { private get; set; }

    public void Init() => Run(indicator is Label waitText ? GrowDots(waitText) : Turn());

    private IEnumerator Turn()
    {
        while (SetAnimate)
        {
            indicator.Rotation -= 45;
            yield return Wait.Seconds(0.125f);
        }
    }

    private IEnumerator GrowDots(Label waitText)
    {
        for (var dots = 1; SetAnimate; dots = (dots + 1) % 4)
        {
            waitText.Text = Entry.Locale.Get(WAIT_TEXT) + new string('.', dots);
            yield return Wait.Seconds(0.8f);
        }
    }
}
