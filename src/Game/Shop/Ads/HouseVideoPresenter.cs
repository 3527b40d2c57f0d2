namespace Velmire.Ads;

/// <summary>Puts the house cards on the screen, each in its turn.</summary>
internal sealed class HouseVideoPresenter(Node screen) : IVideoPresenter
{
    private const int Cards = 3;

    private HouseVideoCard? card;
    private int shown;

    public void Show(Action close) => card = screen.Add(new HouseVideoCard(shown++ % Cards + 1, close));

    public void SetCountdown(int secondsLeft) => card?.SetCountdown(secondsLeft);

    public void Hide()
    {
        card?.Destroy();
        card = null;
    }
}
