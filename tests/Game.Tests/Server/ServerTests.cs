using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Server;

/// <summary>A game past its tutorial, and a note of how each request that a test made has ended.</summary>
public abstract class ServerTests : IDisposable
{
    protected readonly GameRig game = GameRig.Start(Players.TutorialDone, Players.Rich);
    protected readonly List<string> heard = [];

    protected ServerTests() => game.DismissPopups();

    protected static ServerManager Server => Entry.Server;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Hear(string word) => () => heard.Add(word);

    /// <summary>Whatever the server thinks of the action, the game gets these items.</summary>
    protected void Answer(string action, string items) =>
        game.Network.Rewrite(action, answer => answer["items"] = JsonNode.Parse(items));

    protected int Count(string target) => game.Network.Sent.Count(sent => sent.Matches(target));
}
