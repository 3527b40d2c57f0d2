/*
 * Turns each call of the game's protocol into the bytes of its answer; RequestRouter picks the
 * method by verb and path. Session must come first, because it opens the key that the other calls,
 * except Version, look up and are refused without. Actions and purchases go through Perform, which
 * runs them inside PlayerService.Update and answers with a difference cut by the session's
 * ProfileDifference. Refusals are thrown, and the router turns them into answers.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Velmire.LocalServer;

/// <summary>The paths under /api.</summary>
internal sealed class ProtocolEndpoints(GameData data, PlayerService players, AnalyticsLog analytics)
{
    private const int LongestVersion = 32;

    private readonly Sessions sessions = new();
    /// <summary>
    /// One count for all players, so the numbers a client sees rise but may skip: 7, then 9 if
    /// another player's answer took 8.
    /// </summary>
    private long revision;
    private readonly ActionTable actions = new(players.Store);

    /// <summary>
    /// While this is true the router refuses the calls under /api with 503, but still serves the
    /// main configuration and the packages.
    /// </summary>
    public bool IsClosed => data.Config.isServerWorksInProgress;

    public byte[] Version() => Answers.One(new SRIsGetClientVersion
    {
        client_version = typeof(ProtocolEndpoints).Assembly.GetName().Version!.ToString(3),
        country_code = "ZZ",
        content_version = data.ContentVersion,
    });

    public async Task<byte[]> Session(HttpRequest request)
    {
        var item = await ReadItem<ServerConnectRequestGoogleData>(request);
        var version = item.event_client_version ?? "";
        // A missing version has become empty and passes; 32 characters pass, 33 are refused before
        // sign-in.
        Require(version.Length <= LongestVersion, "That is no version.");
        var arrival = new Arrival(item.is_returning, item.is_new_device, item.start_over);
        int playerId;
        bool isNew;
        try
        {
            (playerId, isNew) = players.SignIn(item.login ?? "", item.password ?? "", version, arrival);
        }
        catch (SavesException problem)
        {
            // Trouble with the saves is no refusal: it goes out as a connect answer without a key,
            // so that the client can sign in again with start_over set.
            return Answers.One(new SRIsConnect
            {
                error_message = problem.Message,
                saves_problem = problem.Problem,
                saves_path = problem.Path,
            });
        }

        return Answers.One(new SRIsConnect
        {
            key = sessions.Open(playerId).Key,
            is_new_user = isNew,
            player_id = playerId,
            ab_group_id = data.Group.id,
        });
    }

    public byte[] Content(HttpRequest request)
    {
        // Called for its check alone: an unknown key throws here.
        SessionOf(request);
        return data.ContentAnswer;
    }

    public byte[] Profile(HttpRequest request)
    {
        var session = SessionOf(request);
        var (profile, number) = players.Update(session.PlayerId, player =>
            (session.Difference.Whole(ProfileView.Of(player)), NextRevision()));
        return Answers.One(profile, revision: number);
    }

    public async Task<byte[]> Action(HttpRequest request)
    {
        var session = SessionOf(request);
        var item = await ReadItem<ServerActionRequestItem<JsonElement>>(request);
        Require(item.type == request.Query["action_name"], "The address and the body name different actions.");
        var action = actions.Find(item.type);
        return Perform(session, action.Use, player => action.Run(player, item.data));
    }

    public async Task<byte[]> Store(HttpRequest request)
    {
        var session = SessionOf(request);
        var purchase = await ReadItem<StorePurchaseData>(request);
        return Perform(session, AnswerUse.Ignored, player =>
        {
            ShopActions.BuyPack(player, purchase);
            return null;
        });
    }

    public async Task<byte[]> Log(HttpRequest request)
    {
        analytics.Add(SessionOf(request).PlayerId, await ReadItem<ServerActionRequestItem<string>>(request));
        return Answers.One(new BaseResponseItems { id = 1 });
    }

    private static async Task<T> ReadItem<T>(HttpRequest request) where T : class
    {
        try
        {
            var body = await JsonSerializer.DeserializeAsync<ServerRequest<T>>(request.Body, WireJson.Options);
            // A body of literal null and one without an item both end here; the catch below takes
            // only JsonException, so this refusal passes through.
            return body?.item ?? throw new RefusedException("The request has no item.", 400);
        }
        catch (JsonException)
        {
            throw new RefusedException("The request is not readable.", 400);
        }
    }

    // Cut and numbered inside the store's transaction: what the client is believed to have must follow the changes in
    // the order in which they were made, and the numbers let the client put overtaken answers back into that order.
    private byte[] Perform(Session session, AnswerUse use, Func<Player, object?> action)
    {
        var (diff, result, number) = players.Update(session.PlayerId, player =>
        {
            // Must be taken before the action, which changes the player in place.
            var before = use == AnswerUse.Predicted ? ProfileView.Of(player) : null;
            var result = action(player);
            // Follows the action so that whatever it made due, such as the next quest, is in the
            // same answer.
            player.CatchUp();
            var after = ProfileView.Of(player);
            var diff = use switch
            {
                AnswerUse.Replaces => session.Difference.Whole(after),
                AnswerUse.Merged => session.Difference.Changes(after),
                AnswerUse.Predicted => session.Difference.Predicted(before!, after),
                _ => session.Difference.Unread(after),
            };
            // An action that throws never gets this far: it uses up no number and leaves the
            // session's difference untouched.
            return (diff, result, NextRevision());
        });
        return Answers.One(new ServerActionResponseItem<object> { id = 1, diff = diff, response = result }, revision: number);
    }

    private long NextRevision() => Interlocked.Increment(ref revision);

    /// <summary>
    /// A missing key is null here, matches no session and is refused with 401 like an unknown one.
    /// </summary>
    private Session SessionOf(HttpRequest request) => sessions.Find(request.Query["key"]);
}
