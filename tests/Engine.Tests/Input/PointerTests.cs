/*
 * Checks how presses, moves, wheel turns and keys given to Stage.Input reach the nodes of the
 * tree. A test queues its input, calls Step to have it handled, then compares what the pads wrote
 * into Story, in order, or reads the state of Input and the nodes. Told starts afresh each time,
 * so it covers only what happened since the last call.
 */
using System.Numerics;

namespace Velmire.Engine.Tests;

public class PointerTests : StageTest
{
    [Fact]
    public void A_fast_drag_enters_everything_on_its_way_and_ends_where_it_began()
    {
        // The pads are 60 wide and 100 apart, so the single move from 0 to 300 passes over two of
        // them without stopping there.
        Root.With(Enumerable.Range(0, 4).Select(i => new Pad($"{i}", Story).Sized(60).At(i * 100, 0)));
        Stage.Input.Press(Vector2.Zero);
        Stage.Input.Move(new Vector2(300, 0));
        Stage.Input.Release(new Vector2(5000, 0));
        Step();
        Told("0.enter 0.down 1.enter 2.enter 3.enter 0.up");
        // Press and release fall within one step, so both are reported although the pointer is no
        // longer held.
        Assert.True(Input.WasPressed && Input.WasReleased && !Input.IsHeld);
    }

    [Fact]
    public void A_hit_bubbles_to_its_handler_unless_something_lies_over_it()
    {
        // The child is what gets hit but handles nothing, so the events go up to the pad.
        Root.Add(new Pad("pad", Story).With(new Node().Sized(100).Blocking()));
        Click(Vector2.Zero);
        Told("pad.enter pad.down pad.up pad.click");
        Root.Add(new Node().Fill().Blocking());
        Click(Vector2.Zero);
        Told("");
        Assert.True(Input.WasReleased);
    }

    [Fact]
    public void Losing_the_focus_ends_a_press_without_a_click()
    {
        Root.Add(new Pad("pad", Story).Sized(100));
        Stage.Input.Press(Vector2.Zero);
        Stage.SetFocus(false);
        Step();
        Told("pad.enter pad.down pad.up");
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_stops_at_its_end()
    {
        var list = Root.Add(new ScrollArea(new Column().With(new Pad("row", Story).Sized(400, 1000))).Sized(400));
        Step();
        Stage.Input.Press(Vector2.Zero);
        Stage.Input.Release(new Vector2(0, 100));
        Step();
        // The list follows the drag one to one. Its end is at 1000 - 400 = 600, where the wheel
        // below has to stop.
        Assert.Equal(100, list.Offset.Y);
        Assert.DoesNotContain("row.click", Story);
        Stage.Input.Wheel(new Vector2(0, -20));
        Step(20);
        Assert.Equal(600, list.Offset.Y);
    }

    [Fact]
    public void A_field_takes_the_keyboard_and_keeps_the_back_key_from_the_game()
    {
        var field = Root.Add(new TextInput(new Label(), new Node(), 10) { CharacterLimit = 6 }.Sized(400, 100));
        // Nothing has the focus yet, so this text must not turn up in the field.
        Stage.Input.Type("lost");
        Click(Vector2.Zero);
        Stage.Input.Type("a😀c");
        // The caret moves before the c, and Backspace then removes the emoji whole, though it
        // takes two chars. That leaves "ac" and room for four of the limit's six, so "<b>t" goes
        // in between.
        Stage.Input.Strike(Key.Left);
        Stage.Input.Strike(Key.Backspace);
        Stage.Input.Type("<b>too long");
        Stage.Input.Strike(Key.Back);
        Step();
        Assert.Equal("a<b>tc", field.Text);
        Assert.False(field.HasFocus || Input.WasStruck(Key.Back));
    }

    private void Click(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>
    /// Writes each event under the pad's name into the list it shares with the test, which keeps
    /// the order across several pads.
    /// </summary>
    private sealed class Pad(string name, List<string> story) : Node, IPressHandler, IClickHandler, IHoverHandler
    {
        public void OnPointerDown(PointerEvent pointer) => story.Add($"{name}.down");

        public void OnPointerUp(PointerEvent pointer) => story.Add($"{name}.up");

        public void OnPointerClick(PointerEvent pointer) => story.Add($"{name}.click");

        public void OnPointerEnter(PointerEvent pointer) => story.Add($"{name}.enter");
    }
}
