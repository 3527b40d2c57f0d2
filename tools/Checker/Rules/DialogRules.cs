/*
 * Checks the conversations in two passes. The first looks at lines, answers, questions and stages
 * one by one, matching each stage's type against its split parameter; the second walks the
 * conversations from their known starts, as a player's answers would lead through them. Follow
 * does the walk by recursion and notes each stage it meets in a shared set. Check reads that set
 * last to find stages that no conversation leads to, so the walk must come before that loop.
 */
namespace Velmire.Checker;

/// <summary>Every line can be shown, and every conversation ends as it should, whatever the player answers.</summary>
internal sealed class DialogRules : RuleSet
{
    /// <summary>
    /// Every question needs exactly this many answers.
    /// </summary>
    private const int Choices = 3;
    /// <summary>
    /// Counted in characters of the English text, the only language measured.
    /// </summary>
    private const int LongestLine = 120;

    /// <summary>
    /// Ids of the stages that Follow has come to, gathered over all the conversations of a run.
    /// </summary>
    private readonly HashSet<int> reached = [];

    protected override void Check()
    {
        // The first text of a line is the English one. A lookup lets a key occur twice and gives
        // an empty sequence for an unknown key, so a missing text is reported by Texts alone and
        // not as too long as well.
        var english = TextLine.ReadAll(World.Tables).ToLookup(line => line.Key, line => line.Texts.FirstOrDefault() ?? "");
        foreach (var (_, line) in Each("replica", Content.replica))
        {
            Texts(line.value);
            Require(
                english[line.value ?? ""].All(text => text.Length <= LongestLine),
                $"\"{line.value}\" is too long for a bubble");
        }

        foreach (var (_, answer) in Each("answer", Content.answer))
        {
            Texts(answer.answer);
            Known("question", Content.question, answer.question_id);
        }

        foreach (var (_, question) in Each("question", Content.question))
        {
            Texts(question.title);
            Girl(question.girl_id);
            Require(Answers(question).Count() == Choices, $"it needs {Choices} answers");
        }

        foreach (var (_, stage) in Each("dialog_stage", Content.dialog_stage))
            CheckStage(stage);
        // ByKey takes the first stage with a given key, so a second one with the same key could
        // not be reached by it.
        Require(Content.dialog_stage.Records().Select(stage => stage.old_id).AreDistinct(), "two stages share a key");

        CheckConversations();
        // This needs the finished set, so it has to stay after CheckConversations.
        foreach (var (id, _) in Each("dialog_stage", Content.dialog_stage))
            Require(reached.Contains(id), "no conversation leads here");
    }

    /// <summary>
    /// The list patterns test the number of parameter parts together with the type. A known type
    /// with the wrong number of parts matches no case and falls to the default, which reports it.
    /// </summary>
    private void CheckStage(SRIStaticDataDialogStage stage)
    {
        Girl(stage.girl_id);
        switch ((StageType)stage.type, Parameters(stage))
        {
            // Only the first part has to be the key of a line; further parts are let through
            // unchecked.
            case (StageType.DIALOG or StageType.USER_DIALOG or StageType.SHOW_TEXT, [var key, ..]):
                Require(Content.replica.Records().Any(line => line.value == key), $"there is no line \"{key}\"");
                break;
            case (StageType.GIRL_QUESTION or StageType.FIRST_DIALOG_QUESTION, [var key]):
                Require(Question(stage) != null, $"there is no question \"{key}\"");
                // The count of right answers matters for GIRL_QUESTION alone; the other type
                // passes here whatever its answers say.
                Require(
                    (StageType)stage.type != StageType.GIRL_QUESTION
                        || Answers(Question(stage)).Count(answer => answer.is_correct) == 1,
                    $"\"{key}\" needs exactly one right answer");
                break;
            case (StageType.BACKGROUND_CHANGE or StageType.INTRO, [var resource]):
                Resources(resource);
                break;
            case (StageType.SET_GIRL_AND_ZONE, [var girl, var zone]):
                // If the text is no number, Number reports it and returns null, which Girl
                // accepts, so there is one fault and not two.
                Girl(Number(girl));
                Zone(Number(zone));
                break;
            // The first part is the key of the stage where the talk resumes after the date; Follow
            // looks it up. The second is the number of the game mode.
            case (StageType.GAME, [_, var mode]):
                Require(
                    (MatchGameMode?)Number(mode) is MatchGameMode.FirstGame or MatchGameMode.Tutorial,
                    "only a first date or a tutorial date comes back to its conversation");
                break;
            case (StageType.SHOW_GIRL, ["SelectedGirl"]):
            // The key is not looked up here. Successors does so when a conversation comes to this
            // stage.
            case (StageType.START_DIALOG_STAGE, [_]):
            case (StageType.USER_QUESTION or StageType.END_DIALOG or StageType.TO_MAP, _):
                break;
            default:
                Fault($"the conversation would stop at {(StageType)stage.type} with \"{stage.parameter}\"");
                break;
        }
    }

    /// <summary>
    /// Each start comes with the type its conversation must end in, and with whether girl and zone
    /// are set beforehand. A new way into a conversation must be added here, or its stages are
    /// reported as leading from nowhere.
    /// </summary>
    private void CheckConversations()
    {
        At("intro");
        Follow(ByKey(StaticConsts.FIRST_SCENARIO_DIALOG_ID), StageType.GAME, isSet: false, []);
        At("fact conversation");
        Follow(ByKey("open_fact_dialog"), StageType.USER_QUESTION, isSet: true, []);
        foreach (var (id, girl) in Each("girl", Content.girl))
        {
            // Girl 18, for instance, needs a stage with the key girl_18_sd, which must lead to a
            // date.
            Follow(ByKey($"girl_{id}_sd"), StageType.GAME, isSet: false, []);
            // Talks and opened facts name their first stage by id, not by key, and both must run
            // to END_DIALOG.
            var talks = girl.girl_dialogs.Records().Select(talk => talk.next_stage_id)
                .Concat(girl.girl_facts.Records().Select(fact => fact.next_dialog_stage_id));
            foreach (var start in talks)
                Follow(ById(start), StageType.END_DIALOG, isSet: true, []);
        }
    }

    /// <param name="isSet">Whether the screen already knows its girl and zone.</param>
    private void Follow(SRIStaticDataDialogStage? stage, StageType end, bool isSet, int[] path)
    {
        // ById and ByKey have already reported a stage that does not exist.
        if (stage == null)
            return;
        // The path holds only the stages of this branch. Two answers may therefore lead to the
        // same stage without a fault, while 5, 7, 5 is a circle; stopping here keeps the recursion
        // finite.
        if (path.Contains(stage.id))
        {
            Fault($"the conversation goes round in a circle at stage {stage.id}");
            return;
        }

        reached.Add(stage.id);
        var type = (StageType)stage.type;
        Require(isSet || type != StageType.SHOW_GIRL, $"stage {stage.id} shows the girl before she and her zone are set");
        // The list is made once because going through the successors looks them up and reports
        // missing ones; a second pass would report them again. A missing successor stays in the
        // list as null and still counts, so it is not also called a wrong end.
        var next = Successors(stage).ToList();
        Require(next.Count > 0 || type == end, $"the conversation ends at stage {stage.id} with {type} instead of {end}");
        // The part after the date starts afresh, with girl and zone unset, and must end at the
        // map. As its end is no longer GAME, another date in it is reported as a wrong end and not
        // followed, so this cannot recurse without limit.
        if (type == StageType.GAME && end == StageType.GAME)
            Follow(ByKey(Parameters(stage)[0]), StageType.TO_MAP, isSet: false, []);
        // Setting the girl and zone holds for the stages after this one on the same branch, not
        // for its sister branches.
        foreach (var successor in next)
            Follow(successor, end, isSet || type == StageType.SET_GIRL_AND_ZONE, [.. path, stage.id]);
    }

    /// <summary>
    /// Four types end a conversation, a question branches into one successor per answer, and
    /// START_DIALOG_STAGE jumps by key. The rest go on to next_stage_id, where null means no
    /// successor.
    /// </summary>
    private IEnumerable<SRIStaticDataDialogStage?> Successors(SRIStaticDataDialogStage stage) => (StageType)stage.type switch
    {
        StageType.GAME or StageType.TO_MAP or StageType.END_DIALOG or StageType.USER_QUESTION => [],
        StageType.GIRL_QUESTION or StageType.FIRST_DIALOG_QUESTION => Answers(Question(stage)).Select(a => ById(a.next_stage_id)),
        StageType.START_DIALOG_STAGE => [ByKey(Parameters(stage)[0])],
        _ => stage.next_stage_id is { } id ? [ById(id)] : [],
    };

    /// <summary>
    /// A null or empty parameter gives one empty part, so the first part can be read without a
    /// check.
    /// </summary>
    private static string[] Parameters(SRIStaticDataDialogStage stage) => (stage.parameter ?? "").Split(';');

    private SRIStaticDataDialogStage? ById(int id) => Known("stage", Content.dialog_stage, id);

    private SRIStaticDataDialogStage? ByKey(string key)
    {
        var stage = Content.dialog_stage.Records().FirstOrDefault(stage => stage.old_id == key);
        Require(stage != null, $"there is no stage \"{key}\"");
        return stage;
    }

    /// <summary>
    /// Questions are found by their title, which is the first part of the stage's parameter.
    /// </summary>
    private SRIStaticDataQuestion? Question(SRIStaticDataDialogStage stage) =>
        Content.question.Records().FirstOrDefault(question => question.title == Parameters(stage)[0]);

    private IEnumerable<SRIStaticDataAnswer> Answers(SRIStaticDataQuestion? question) =>
        Content.answer.Records().Where(answer => answer.question_id == question?.id);
}
