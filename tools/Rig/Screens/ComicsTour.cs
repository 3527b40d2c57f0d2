/*
 * Photographs each comics page in its final state, laid over the main menu of a single game, and
 * taps it before the next page is created.
 */
namespace Velmire.Rig.Screens;

public sealed class ComicsTour : ITour
{
    private static readonly string[] Pages =
    [
        "intro_text", "intro_1", "intro_2", "intro_final", "envy", "laziness", "gluttony", "greed", "pride", "longing", "anger",
    ];

    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone);
        game.DismissPopups();
        foreach (var name in Pages)
        {
            var id = $"de_comics_{name}";
            var comics = UIComicsElement.Create(id, game.Window<UIMainMenuWindow>(), Layers.Popup)!;
            comics.Init(null);
            // Counting from 1 makes one step fewer than there are items: a page of 4 is advanced 3
            // times.
            for (var step = 1; step < Entry.Resources.GetResource<ComicsPage>(id)!.Items.Count; step++)
                comics.DoAction(forceSkip: true);
            studio.Shot($"comics_{name}");
            game.Tap("comics");
        }
    }
}
