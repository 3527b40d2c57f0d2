using System.Text.Json;
using Velmire.LocalServer;

namespace Velmire.Rig.Screens;

/// <summary>What a tour works with: a game in the language that was asked for, and a camera.</summary>
public sealed class Studio(string folder, string language, int width) : IDisposable
{
    private GameRig? game;

    /// <summary>The texts that did not fit their boxes, by picture.</summary>
    public List<string> Overflows { get; } = [];

    /// <summary>The windows, pages, popups and tabs that were in the pictures.</summary>
    public Coverage Coverage { get; init; } = new();

    /// <summary>A value as part of a picture's name: "GirlPack" becomes "girl_pack".</summary>
    public static string NameOf(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());

    public static IEnumerable<ITour> Tours() => typeof(ITour).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(ITour)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (ITour)Activator.CreateInstance(type)!);

    /// <summary>A loaded game, as from <see cref="GameRig.Start"/>. The studio ends it.</summary>
    public GameRig Start(params Action<Player>[] player)
    {
        var prepared = Prepare(player);
        prepared.LaunchAndLoad();
        return prepared;
    }

    /// <summary>A game that is not launched yet.</summary>
    public GameRig Prepare(params Action<Player>[] player)
    {
        game?.Dispose();
        return game = new GameRig(player) { Language = language };
    }

    /// <summary>Lets the animations settle for so many seconds, then writes the picture and checks its texts.</summary>
    public void Shot(string name, float after = 1)
    {
        var shown = game ?? throw new RigException("Start a game before taking a picture.");
        shown.Pass(after);
        var path = Path.Combine(folder, $"{name}.png");
        shown.SavePng(path, width);
        Console.WriteLine(path);
        Coverage.Note(shown);
        Overflows.AddRange(shown.All<Label>()
            .Where(label => label.Text.Length > 0 && label.Overflows)
            .Select(label => $"{name}: \"{label.Text}\" overflows {label.Path} ({label.Width:0} x {label.Height:0})"));
    }

    public void Dispose() => game?.Dispose();
}
