namespace Velmire.Engine.Tests;

/// <summary>Fills the picture budget, which every surface shares: run alone, it crowds no other test's pictures out.</summary>
[CollectionDefinition(nameof(BudgetTests), DisableParallelization = true)]
public sealed class WholeBudget;

[Collection(nameof(BudgetTests))]
public class BudgetTests : StageTest
{
    [Fact]
    public void Hidden_pictures_that_the_budget_cannot_hold_are_not_made_again_and_again()
    {
        using var surface = new Surface();
        // On this window a picture of 4000 is 4 MB, and five of them are more than the budget holds.
        var hidden = Enumerable.Range(0, 5).Select(i => Square($"#{i + 1}0{i}")).ToArray();
        var page = Root.Add(new Node().Hidden());
        foreach (var (sprite, i) in hidden.Select((sprite, i) => (sprite, i)))
            page.Add(new Image(sprite).Sized(4000).At(0, i));
        // What is shown keeps changing size, so that now and then the cache is overrun and makes room.
        var shown = Root.Add(new Image(Square("#888")).Sized(2000));
        var made = new int[hidden.Length];
        for (var frame = 0; frame < 240; frame++)
        {
            if (frame % 12 == 0)
                shown.Sized(2000 * MathF.Pow(1.3f, frame / 12 % 5));
            var had = hidden.Select(sprite => sprite.Rasters.Count > 0).ToArray();
            Thread.Sleep(5);
            surface.Draw(Stage, 270, 480);
            for (var i = 0; i < hidden.Length; i++)
                made[i] += !had[i] && hidden[i].Rasters.Count > 0 ? 1 : 0;
        }
        Assert.Contains(made, times => times == 1);
        Assert.All(made, times => Assert.InRange(times, 0, 1));
    }

    private static Sprite Square(string fill) => PreparingTests.Square(fill);
}
