/*
 * Times 400 posts of one request and prints their median. Run lets the game itself send the
 * request once, then replays its recorded address and body through a separate client.
 */
namespace Velmire.Bench;

/// <summary>An action that changes the profile, over HTTP, until its answer has been read.</summary>
internal static class ActionBench
{
    private const int Actions = 400;

    public static void Run()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.AddPhoto(270));
        Entry.Server.SetFavoritePhoto(270);
        game.Settle();
        var request = game.Network.Sent.Last(sent => sent.Action == ActionNames.SetFavoritePhoto);

        using var http = new HttpClient();
        Figures.Print("action_median_ms", Enumerable.Range(0, Actions).Select(_ => Figures.Milliseconds(Send)).Median());

        void Send()
        {
            using var answer = http.PostAsync(request.Address, new StringContent(request.Body)).Result;
            var item = WireJson.Read<ServerVoidResponse>(answer.Content.ReadAsStringAsync().Result)!.items![0];
            // A refused action ends the run, so that the time of a refusal does not pass for that
            // of a change.
            if (!string.IsNullOrEmpty(item.error_message))
                throw new InvalidOperationException(item.error_message);
        }
    }
}
