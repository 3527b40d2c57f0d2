/*
 * Drives comics pages in a running game and checks how their steps advance by time and by tap,
 * when the end is reported and how a page behaves as a photo. Play builds a page of numbered
 * pieces, one a step, and starts it. Seen then counts the pieces that have begun to appear and
 * endings counts the calls back, which together tell where the page stands.
 */
using static Velmire.UI.ComicsControlType;

namespace Velmire.Game.Tests.Dialog;

public sealed class ComicsTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone);
    private UIComicsElement comics = null!;
    private int endings;

    public ComicsTests() => game.DismissPopups();

    private int Seen => comics.FindAll<Node>().Count(node => node.Name.StartsWith("piece") && node.Alpha > 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Timed_steps_ignore_taps_and_the_page_waits_for_one_at_its_end()
    {
        // A step fades for 1 s and pauses for 0.5 s, so the second begins at 1.5 s: one piece is
        // seen at 1.3 s and two at 1.7 s.
        Play(BY_TIME, BY_TIME, BY_TIME);
        game.Tap(Vector2.Zero);
        game.Pass(1.3f);
        Assert.Equal(1, Seen);
        game.Pass(0.4f);
        Assert.Equal(2, Seen);
        game.Pass(10);
        Assert.Equal((3, 0), (Seen, endings));

        game.Tap(Vector2.Zero);
        Assert.Equal(1, endings);
        Assert.True(comics.IsDestroyed);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void A_tap_in_a_fade_or_in_its_pause_goes_on_by_exactly_one_step(float after)
    {
        // One tap may bring on the second piece and no more; the third waits for a tap of its own,
        // even after 10 s.
        Play(BY_TAP | BY_TIME, BY_TAP, BY_TAP);
        game.Pass(after);
        game.Tap(Vector2.Zero);
        game.Pass(10);

        Assert.Equal((2, 0), (Seen, endings));
    }

    [Fact]
    public void An_empty_page_ends_at_once_and_one_without_animation_ends_on_a_tap_and_both_call_back_once()
    {
        Play();
        comics.DoAction(forceSkip: false);
        Assert.Equal(1, endings);

        Play(ComicsAction.None, BY_TAP);
        game.Tap(Vector2.Zero);
        // The tap has already ended the page, so this forced skip must not call back again; the
        // total of 2 includes the empty page's call.
        comics.DoAction(forceSkip: true);
        Assert.Equal(2, endings);
    }

    [Fact]
    public void Every_hall_tells_one_more_panel_after_each_level_and_can_be_tapped_to_its_end()
    {
        foreach (var photo in Entry.Content.Photos.Where(photo => photo.Type == PhotoType.Comics))
        {
            foreach (var group in new[] { ComicsGroup.FIRST, ComicsGroup.SECOND, ComicsGroup.THIRD })
            {
                var ended = false;
                comics = UIComicsElement.Create(photo.PhotoResId, game.Root, Layers.Popup)!;
                comics.Init(() => ended = true, group);
                game.Pass(0.6f);
                // The group's number is also the count of panels that must be fully opaque by now.
                Assert.Equal((int)group, comics.FindAll<Node>().Count(node => node.Name.StartsWith("panel") && node.Alpha == 1));
                // The limit of four taps keeps a page that doesn't end from looping forever; the
                // assertion below then names it.
                for (var taps = 0; taps < 4 && !ended; taps++)
                    game.Tap(Vector2.Zero);
                Assert.True(ended, $"{photo.PhotoResId} {group}");
            }
        }
    }

    [Fact]
    public void As_a_photo_a_page_only_hides_and_shows_its_bubbles()
    {
        var photo = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = Entry.Content.FindPhoto(901) };
        Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, photo);

        game.Tap("comics");
        Assert.False(game.Shows("girl_29_replica_envy_1"));
        game.Tap("comics");
        Assert.True(game.Shows("girl_29_replica_envy_1"));
    }

    private void Play(params ComicsControlType[] steps) => Play(ComicsAction.Appear, steps);

    private void Play(ComicsAction action, params ComicsControlType[] steps)
    {
        var page = new ComicsPage();
        foreach (var control in steps)
        {
            // The prefix is what Seen looks for, and the count of items so far makes each name
            // unique: piece_0, piece_1 and on.
            var name = $"piece_{page.Items.Count}";
            page.Pieces[name] = new ComicsPiece(ComicsPieceKind.Panel, [0, 0, 100, 100]);
            page.Items.Add(new() { ControlType = control, Target = name, Action = action, Duration = 1, Offset = 0.5f });
        }

        comics = game.Root.Add(new UIComicsElement(page).Sorted(Layers.Popup));
        comics.Init(() => endings++);
    }
}
