namespace Velmire.LocalServer;

public sealed partial class Player
{
    private static readonly TimeSpan VideoLength = TimeSpan.FromSeconds(Fixed.VideoSeconds);

    // Answers on a slow network arrive bunched, and a video closed early lets the next one start at once.
    private static readonly TimeSpan VideoAllowance = VideoLength * (Fixed.VideosAtOnce - 1);

    /// <summary>Every reward that a video pays comes through here: no faster than videos can be watched.</summary>
    internal void WatchVideo()
    {
        var ahead = State.VideosEnd - Now;

        // Further ahead than any run of videos reaches: the clock was set back, which takes nothing away.
        if (ahead > VideoAllowance + VideoLength || ahead < TimeSpan.Zero)
            ahead = TimeSpan.Zero;

        Require(ahead <= VideoAllowance, "A video takes longer than that.");
        State.VideosEnd = Now + ahead + VideoLength;
    }
}
