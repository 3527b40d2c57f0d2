namespace Velmire.Rig.Monkey;

/// <summary>One game played at random. The seed decides the player, the network and every input, so a failure replays.</summary>
public sealed class MonkeyRun : IDisposable
{
    private const int InputsBetweenComparisons = 20;
    private const int InputsBetweenDrawings = 100;
    private const int InputsBetweenWaysOut = 250;
    private const int MostLessons = 40;

    private readonly int seed;
    private readonly Random dice;
    private readonly GameRig game;
    private readonly Journal journal;
    private readonly Hands hands;
    private readonly Mishaps mishaps;
    private readonly string setting;

    public MonkeyRun(int seed, TextWriter? trace = null)
    {
        this.seed = seed;
        // Neighbouring seeds would begin with nearly the same numbers.
        dice = new Random(unchecked(seed * 1_000_003 * seed + seed));
        var (name, player) = Starters.For(seed, dice);
        game = new GameRig(seed, player)
        {
            Language = dice.Pick(["en", "ru", "ja", "zh"]),
            Guest = player.Length == 0 && dice.Chance(0.3),
        };
        journal = new Journal(game, trace);
        hands = new Hands(game, dice, journal);
        mishaps = new Mishaps(game, dice, journal, spoilsNetwork: seed % 3 != 0);
        setting = $"{name}, {game.Language}, {(mishaps.SpoilsNetwork ? "bad" : "good")} network";
    }

    /// <returns>A line that says how far the game was played.</returns>
    /// <exception cref="RigException">The game broke. The message has the last inputs and how to replay them.</exception>
    public string Play(int inputs)
    {
        var done = 0;
        try
        {
            game.Launch();
            while (done++ < inputs)
            {
                mishaps.MaybeStrike();
                hands.Act();
                Check(done, isLast: done == inputs);
            }
        }
        catch (Exception failure)
        {
            throw new RigException(
                $"seed {seed} ({setting}) FAILED at input {done}: {(failure is RigException ? failure.Message : failure)}\n"
                + $"The last inputs:\n{journal.Ending()}\n"
                + $"Replay: ./test monkey --from {seed} --seeds 1 --inputs {inputs} --trace");
        }

        var actions = game.Network.Sent.Select(sent => sent.Action).OfType<string>().ToList();
        return $"seed {seed} ({setting}) passed: {actions.Count} actions of {actions.Distinct().Count()} kinds, "
            + $"{actions.Count(action => action == ActionNames.CompleteGame)} dates";
    }

    public void Dispose() => game.Dispose();

    private void Check(int done, bool isLast)
    {
        Books.CheckNothingIsNegative();
        if (done % InputsBetweenDrawings == 0)
            game.Draw(width: 108);

        if (!mishaps.SpoilsNetwork && Entry.IsGameLoaded && (isLast || done % InputsBetweenComparisons == 0))
            Books.CheckForesight(game);

        if (isLast || dice.Next(InputsBetweenWaysOut) == 0)
        {
            mishaps.Mend();
            var wayOut = new WayOut(game, dice, hands, journal);
            wayOut.Find();
            for (var lesson = 0; isLast && !TutorialPlayer.IsDone && lesson < MostLessons; lesson++)
                wayOut.Find();

            // A failed request holds the queue up for a while. One that got no answer may yet end in a question to the player.
            game.Pass(4);
            game.Until(() => game.Network.Waiting == 0, seconds: 2 * HttpExchange.TimeoutSeconds);
            game.Settle();
            if (game.TopPopup != null)
                wayOut.Find();
            journal.Note("reload");
            Books.CheckAfterReload(game);
        }
    }
}
