/*
 * Turns the raw content tables into the lists that the rest of the store searches. Questions,
 * answers and stages are first grouped by the id of their owner, and then the table of girls is
 * walked to pick up each girl's share. The three public methods write separate fields and do not
 * depend on each other's results.
 */
namespace Velmire.Dialog;

// Each operation replaces its own share of the store. A missing list counts as empty, and whatever belongs to an
// unknown girl is left out.
public sealed partial class DialogDatabase
{
    /// <summary>
    /// Cuts the lines into groups of at most 200: 450 lines give 200, 200 and 50. With no lines
    /// there is still one group, an empty one.
    /// </summary>
    public void ParseReplicas(Dictionary<int, SRIStaticDataReplica>? replica) =>
        ReplicGroups = replica.ReadOptional((_, line) => ReadReplica(line))
            .Chunk(REPLICS_GROUP_LIMIT)
            .DefaultIfEmpty([])
            .Select(lines => new DialogDataReplicGroup { Replics = [.. lines] })
            .ToList();

    public void ParseQuestions(
        Dictionary<int, SRIStaticDataGirl>? girl,
        Dictionary<int, SRIStaticDataQuestion>? question,
        Dictionary<int, SRIStaticDataAnswer>? answer)
    {
        // A lookup yields an empty sequence for an unknown key, so a girl without questions still
        // gets a group, and a question without answers an empty list.
        var questionsOf = question.Entries().ToLookup(entry => entry.girl_id);
        var answersTo = answer.Entries().ToLookup(entry => entry.question_id);
        QuestionGroups = girl.ReadOptional((girlId, _) => new DialogDataQuestionGroup
        {
            GirlId = girlId,
            Questions = [.. questionsOf[girlId].Select(entry => ReadQuestion(entry, answersTo[entry.id]))],
        });
    }

    public void ParseDialogStages(
        Dictionary<int, SRIStaticDataGirl>? girl,
        Dictionary<int, SRIStaticDataDialogStage>? dialogStages)
    {
        // A lookup accepts null as a key, which is how the stages without a girl are collected.
        var stagesOf = dialogStages.Entries(nameof(SRIContent.dialog_stage)).ToLookup(stage => stage.girl_id, ReadStage);
        DialogStagesMain = new DialogDataStagesMain
        {
            OtherDialogStages = [.. stagesOf[null]],
            GirlsDialogStages = girl.ReadOptional((girlId, _) => new DialogDataStageGroup
            {
                GirlId = girlId,
                DialogStages = [.. stagesOf[girlId]],
            }),
        };
    }

    internal static ReplicInfo ReadReplica(SRIStaticDataReplica line) =>
        new() { Id = line.id, LocalizationKey = line.value ?? "", Type = (ReplicType)line.type };

    private static QuestionInfo ReadQuestion(SRIStaticDataQuestion question, IEnumerable<SRIStaticDataAnswer> answers)
    {
        // Shuffles a copy, and the correct index is sought only afterwards, so that it fits the
        // new order: wrong, wrong, right gives 2. If several are marked correct the last one
        // counts, and if none is, the index is 0.
        var shuffled = answers.ToList();
        Chance.Shuffle(shuffled);
        return new QuestionInfo
        {
            Id = question.id,
            LocalizationKey = question.title ?? "",
            Game = question.game,
            AnswersKeys = shuffled.ConvertAll(answer => new AnswerInfo
            {
                AnswerKey = answer.answer ?? "",
                NextDialogId = answer.next_stage_id,
            }),
            CorrectAnswer = Math.Max(0, shuffled.FindLastIndex(answer => answer.is_correct)),
        };
    }

    /// <summary>
    /// At most one follower is stored. Parameters are split at semicolons, so "a;b" becomes two,
    /// and their order is what the window's stage patterns rely on.
    /// </summary>
    private static DialogStageInfo ReadStage(SRIStaticDataDialogStage stage) => new()
    {
        Id = stage.id,
        LocalizationKey = stage.old_id ?? "",
        Type = (StageType)stage.type,
        Game = stage.game,
        Childrens = stage.next_stage_id is null ? [] : [stage.next_stage_id],

        // An empty text is no parameter in a girl's stage, but one empty parameter in the others.
        Parameters = stage is { parameter: null } or { parameter: "", girl_id: not null } ? [] : [.. stage.parameter.Split(';')],
    };
}
