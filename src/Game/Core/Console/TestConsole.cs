namespace Velmire;

/// <summary>The testers' hidden console: four quick taps and a fifth that is held open it, for a test profile only.</summary>
public sealed partial class TestConsole : Node
{
    private const int TAPS_TO_SHOW_CONSOLE = 5;
    private const float DELAY_BETWEEN_TAPS = 1;
    private const float DELAY_TO_HOLD = 1.5f;

    private readonly Console console;
    private Node? view;
    private int taps;
    private double lastTap;
    private float time;

    public TestConsole()
    {
        this.Fill().Sorted(Layers.Lock + 1);
        console = new Console(this);
        console.Print("Use \"help\" to see all commands list");
        Destroyed += () => console.ShowErrors(false);
    }

    public bool consoleActive => view != null;

    private static bool IsTester => Entry.Profile.ServerData.Token.Length > 0 && Entry.Content.Profile.IsTest;

    /// <summary>Shows or hides the console. The node itself stays active, to watch for the gesture.</summary>
    public new void SetActive(bool on)
    {
        (taps, time) = (0, 0);
        view?.Destroy();
        view = on ? Add(BuildView()) : null;
        ShowHistory();
    }

    protected override void OnUpdate()
    {
        if (consoleActive || !IsTester)
            return;

        if (Input.WasPressed)
        {
            taps = Clock.UnscaledTime - lastTap <= DELAY_BETWEEN_TAPS ? taps + 1 : 1;
            lastTap = Clock.UnscaledTime;
        }

        if (taps < TAPS_TO_SHOW_CONSOLE)
            return;

        if (!Input.IsHeld)
            (taps, time) = (0, 0);
        else if ((time += Clock.Delta) >= DELAY_TO_HOLD)
            SetActive(true);
    }
}
