namespace Velmire.Platform.Tests;

public sealed class HouseVideoTests : IVideoPresenter, IDisposable
{
    private const string Unit = "unit";

    private readonly Desk desk = new();
    private readonly HouseVideo video;
    private readonly List<string> heard = [];
    /// <summary>
    /// Null whenever no card is on screen.
    /// </summary>
    private Action? closeButton;

    public HouseVideoTests()
    {
        video = (HouseVideo)desk.Platform.Video;
        video.DisplayFailed += () => heard.Add("failed");
        video.RewardReceived += () => heard.Add("reward");
        video.Hidden += () => heard.Add("hidden");
        video.Initialize("", [], this, () => video.Load(Unit));
        // Gives initialization, and the loading that its callback starts, the frames to finish.
        desk.Step(2);
    }

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData(20, "3 2 1 0 reward hidden")]
    [InlineData(6, "3 2 hidden")]
    public void Only_a_card_watched_to_its_end_is_rewarded(int framesWatched, string expected)
    {
        video.Show(Unit);
        Assert.Null(closeButton);

        desk.Step(framesWatched);
        closeButton!();
        desk.Step(20);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Null(closeButton);
        // A video shown once is used up and has to be loaded again.
        Assert.False(video.IsReady(Unit));
    }

    [Fact]
    public void A_video_that_cannot_be_displayed_says_so_and_shows_nothing()
    {
        video.FailsToDisplay = true;

        video.Show(Unit);
        desk.Step(20);

        Assert.Equal(["failed"], heard);
        Assert.Null(closeButton);
    }

    void IVideoPresenter.Show(Action close) => closeButton = close;

    void IVideoPresenter.Hide() => closeButton = null;

    void IVideoPresenter.SetCountdown(int secondsLeft)
    {
        // The same number may be reported on many frames, so only its first time is noted.
        if (!heard.Contains($"{secondsLeft}"))
            heard.Add($"{secondsLeft}");
    }
}
