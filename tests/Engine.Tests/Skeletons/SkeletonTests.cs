/*
 * Checks skeletons by what they look like on screen: skins, bones, animation tracks and their
 * events, fading, and the pieces prepared for a hidden figure. The constructor puts a figure made
 * from Rig on the stage; a test sets its skin or plays animations on its tracks, calls Play to
 * pass the time and draw, and reads colours from that drawing. ColorAt does not draw, so a change
 * shows up only after another Play.
 */
using System.Numerics;
using System.Text;

namespace Velmire.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    // A red square on the body, and a hand 200 to the right of it that a skin colours.
    private const string Rig = """
        { "size": [600, 600],
          "bones": [{ "name": "body" }, { "name": "hand", "parent": "body", "x": 200 }],
          "slots": [{ "name": "body", "bone": "body", "attachment": "a" }, { "name": "hand", "bone": "hand", "attachment": "a" }],
          "skins": {
            "default": { "body": { "a": { "sprite": "f00" } }, "hand": { "a": { "sprite": "f00" } } },
            "gloved": { "hand": { "a": { "sprite": "00f" } } } },
          "animations": {
            "turn": { "duration": 1, "bones": { "body": { "rotation": [[0, 0], [1, 90]] } },
              "events": [{ "time": 0, "name": "go" }, { "time": 0.5, "name": "half" }] },
            "hide": { "duration": 1, "attachments": { "hand": [{ "time": 0.5 }] } },
            "pull": { "duration": 1, "bones": { "hand": { "x": [[0, -200]] } } } } }
        """;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Stage stage = new(seed: 1);
    private readonly Surface surface = new();
    private readonly SkeletonView figure;

    public SkeletonTests() => figure = stage.Root.Add(new SkeletonView(Load(Rig)));

    public void Dispose()
    {
        surface.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void Bones_carry_their_children_and_tracks_add_up()
    {
        figure.Skeleton.SetSkin("gloved");
        figure.Tracks.Play(0, "turn", loop: false);
        Play(2);
        // The animation has lasted twice its length and holds its last pose. A rotation of 90 is
        // clockwise with y up, so it carries the hand from (200, 0) to (0, -200).
        Assert.Equal((Red, Blue), (ColorAt(0, 0), ColorAt(0, -200)));

        figure.Tracks.Play(1, "hide", loop: false);
        Play(1);
        // The hand's attachment key has no name, which clears the slot from half a second on,
        // while track 0 goes on turning the body.
        Assert.NotEqual(Blue, ColorAt(0, -200));

        figure.Tracks.Play(1, "turn", loop: false);
        Play(2);
        // The hand is back once "hide" has left the track. Both tracks now turn the body to 90,
        // and the higher one replaces the rotation: a sum of 180 would put the hand at (-200, 0).
        Assert.Equal(Blue, ColorAt(0, -200));
    }

    [Theory]
    [InlineData(false, "start go half complete interrupt end dispose")]
    [InlineData(true, "start go half complete go half complete go interrupt end dispose")]
    public void A_track_entry_tells_its_story_in_order(bool loop, string expected)
    {
        var heard = new List<string>();
        var entry = figure.Tracks.Play(0, "turn", loop);
        // The handlers are attached after Play has returned, so the start and the event at time 0
        // must be raised in a later step to be heard.
        entry.Start += _ => heard.Add("start");
        entry.Event += (_, moment) => heard.Add(moment.Name);
        entry.Complete += _ => heard.Add("complete");
        entry.Interrupt += _ => heard.Add("interrupt");
        entry.End += _ => heard.Add("end");
        entry.Dispose += _ => heard.Add("dispose");

        Play(2.25f);
        // Playing something else on the same track is what brings the interrupt, end and dispose.
        figure.Tracks.Play(0, "hide", loop: true);
        Play(2);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_fading_figure_does_not_show_one_piece_through_another()
    {
        figure.Skeleton.SetSkin("gloved");
        figure.Alpha = 0.5f;
        Play(0.25f);
        // The hand's faded colour with nothing of the figure behind it.
        var alone = ColorAt(200, 0);

        // This moves the hand by -200 from its place at 200, right over the red body. Fading the
        // pieces one by one would let red through and change the colour.
        figure.Tracks.Play(0, "pull", loop: true);
        Play(1);

        Assert.Equal(alone, ColorAt(0, 0));
    }

    [Fact]
    public void A_hidden_figure_has_made_ahead_the_pieces_its_pose_does_not_show()
    {
        const string Hand = """
            { "size": [600, 600], "bones": [{ "name": "body" }], "slots": [{ "name": "hand", "bone": "body", "attachment": "open" }],
              "skins": { "default": { "hand": { "open": { "sprite": "f00" }, "fist": { "sprite": "00f" } } } }, "animations": {} }
            """;
        var source = new Squares();
        stage.Root.Add(new SkeletonView(SkeletonData.Decode("hand", Encoding.UTF8.GetBytes(Hand), source)).Hidden());
        // Loaded from the same source as the skeleton, so this is the sprite the skeleton uses.
        // The figure from the constructor has a source of its own and does not affect it.
        var fist = source.Load<Sprite>("00f")!;
        // The raster may take several frames to appear, so this waits up to 100 rounds of 20 ms,
        // about two seconds, and stops as soon as there is one.
        for (var frames = 0; fist.Rasters.Count == 0 && frames < 100; frames++)
        {
            Thread.Sleep(20);
            Play(1 / 16f);
        }
        Assert.NotEmpty(fist.Rasters);

        // It is looked at again and again while it stays hidden, which must make no garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            surface.Draw(stage, 270, 480);
        // The division drops the remainder, so up to 179 bytes over the 20 drawings pass. Just
        // this thread's allocations are counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 20, 0, 8);
    }

    /// <summary>
    /// Each row damages Rig by replacing text, so the first string must occur in it exactly;
    /// otherwise the sound rig would load and the test fail. The first row makes the hand its own
    /// parent, and the last leaves a key without its value.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"hand\"")]
    [InlineData("\"bone\": \"hand\"", "\"bone\": \"foot\"")]
    [InlineData("00f", "missing")]
    [InlineData("[1, 90]", "[1]")]
    public void A_faulty_rig_is_refused_when_it_is_loaded(string sound, string faulty) =>
        Assert.Throws<InvalidDataException>(() => Load(Rig.Replace(sound, faulty)));

    private static SkeletonData Load(string json) => SkeletonData.Decode("rig", Encoding.UTF8.GetBytes(json), new Squares());

    private Color ColorAt(float x, float y) => surface.ColorAt(new Vector2(x, y));

    private void Play(float seconds)
    {
        // A sixteenth of a second is exact in binary, so frames add up without error and land
        // right on times such as 0.5 and 1.
        for (var frame = 0; frame < seconds * 16; frame++)
            stage.Step(1 / 16f);
        surface.Draw(stage, 270, 480);
    }

    private sealed class Squares : AssetSource
    {
        protected override byte[]? Read(string name) => name is not ("f00" or "00f") ? null : Encoding.UTF8.GetBytes(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 80"><circle r="200" fill="#{name}"/></svg>""");
    }
}
