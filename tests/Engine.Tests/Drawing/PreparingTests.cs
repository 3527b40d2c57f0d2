using System.Text;

namespace Velmire.Engine.Tests;

public class PreparingTests : StageTest
{
    [Fact]
    public void What_is_hidden_once_the_tree_has_been_looked_through_still_has_its_pictures_made_ahead()
    {
        using var surface = new Surface();
        Root.Add(new Image(Square("#f00")).Sized(200));
        // Enough frames for several looks through the tree and the rests between them.
        for (var frame = 0; frame < 30; frame++)
            surface.Draw(Stage, 270, 480);

        var later = Square("#00f");
        Root.Add(new Node().Hidden()).Add(new Image(later).Sized(200).At(0, 300));
        for (var frames = 0; later.Rasters.Count == 0 && frames < 100; frames++)
        {
            Thread.Sleep(20);
            surface.Draw(Stage, 270, 480);
        }
        Assert.NotEmpty(later.Rasters);
    }

    private static Sprite Square(string fill) => Sprite.FromSvg("test", Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{fill}"/></svg>"""));
}
