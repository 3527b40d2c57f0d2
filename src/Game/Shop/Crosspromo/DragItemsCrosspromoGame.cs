/*
 * Runs the drag game: each item dropped on a point fills a checkbox, and the game ends when the
 * right points are all filled. Run connects the items to the points and hands each point two
 * callbacks. A point that accepts a drop calls one of them, which plays the sound and the
 * animation. Only right drops bring the end closer, and onComplete follows one second after the
 * last.
 */
namespace Velmire;

/// <summary>Items are dragged from a tray onto a picture. A wrong one is lost, but the game cannot be.</summary>
public sealed partial class DragItemsCrosspromoGame : Column, ICrosspromoGame
{
    private const float FlightSeconds = 0.5f;
    private const float OutlineSpread = 10;

    private int _currentCheckboxIndex;

    public void Run(Action onComplete)
    {
        var points = FindAll<MagnetPoint>(includeInactive: true).ToList();
        // Counts right points, not items. With three of them, the first two right drops return
        // early and the third ends the game.
        var missing = points.Count(point => point.IsCorrect);
        foreach (var point in points)
        {
            point.Initialize(points, OnCorrectDrop, OnIncorrectItem);
            // Every item reports to every point, and the points settle among themselves which one
            // takes the drop.
            foreach (var item in FindAll<DragableItem>())
                item.AddObserver(point);
        }

        void OnCorrectDrop(MagnetPoint.CallbackData drop)
        {
            OnCorrectItem(drop);
            if (--missing > 0)
                return;

            // Not tied to this node: the back key gets past the lock, and must cost neither the prize nor the release.
            Entry.UI.Lock(true);
            Tween.Delay(1, onComplete).OnComplete(() => Entry.UI.Lock(false));
        }
    }

    private void OnCorrectItem(MagnetPoint.CallbackData drop)
    {
        Entry.Sound.PlaySound("crosspromo_correct");
        drop.Item.MoveToWorld(drop.Point.WorldPosition, FlightSeconds).Join(drop.Item.ScaleTo(0, FlightSeconds));
        FillCheckbox(Tone.Green, Glyph.Check);
        // Completed rather than just stopped, so that a quick second drop does not start from a
        // half-grown character.
        _characterGraphics.KillTweens(complete: true);
        _characterGraphics.ScaleTo(1.05f, 0.1f).Then(_characterGraphics.ScaleTo(1, 0.1f));
    }

    private void OnIncorrectItem(MagnetPoint.CallbackData drop)
    {
        Entry.Sound.PlaySound("crosspromo_incorrect");
        // Ends a flash that is still running, so that two fades do not work on the same box.
        _whiteBG.KillTweens();
        _whiteBG.Active = true;
        _whiteBG.FadeTo(1, 0.15f).Then(_whiteBG.FadeTo(0, 0.15f)).OnComplete(() => _whiteBG.Active = false);

        var (item, checkbox) = (drop.Item, FillCheckbox(Tone.Pink, Glyph.Close));
        // The item shrinks and spins into the checkbox it has just filled, and is destroyed on
        // arrival.
        item.ScaleTo(0, FlightSeconds)
            .Join(item.RotateTo(720, FlightSeconds))
            .Join(item.MoveToWorld(checkbox.WorldPosition, FlightSeconds))
            .OnComplete(item.Destroy);
        // Two yoyo loops take the outline from 0 to 10 and back to 0.
        Tween.Value(0, OutlineSpread, 0.2f, width => _characterGraphics.OutlineWidth = width).Loops(2, yoyo: true).For(this);
    }

    /// <summary>
    /// The index moves on for right and wrong drops alike. It stays within the row because there is
    /// a box per item and UseUp lets an item count only once.
    /// </summary>
    private Node FillCheckbox(Tone tone, Glyph glyph)
    {
        var mark = _checkboxes.Children[_currentCheckboxIndex++].Add(Mark(tone, glyph).Faded(0));
        mark.FadeTo(1, 0.3f);
        mark.ScaleTo(1.1f, 0.4f).Then(mark.ScaleTo(1, 0.1f));
        return mark;
    }
}
