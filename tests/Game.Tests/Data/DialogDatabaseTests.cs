/*
 * Checks how lines, questions and stages are grouped and found again in DialogDatabase. Two tests
 * reach it through a loaded SmallWorld, while the question test feeds wire lists straight to
 * ParseQuestions on one database, twenty times over. Entries of a girl the content doesn't know,
 * such as 404, are left out without an error.
 */
namespace Velmire.Game.Tests.Data;

public class DialogDatabaseTests : StoreTests
{
    /// <summary>
    /// Groups hold up to 200 lines, so 450 gives 200, 200 and 50. No lines still give one empty
    /// group.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(450, new[] { 200, 200, 50 })]
    public void Lines_are_found_in_every_group(int count, int[] groups)
    {
        var lines = Enumerable.Range(1, count).Select(id => $$"""  "{{id}}": {"id": {{id}}, "value": "line_{{id}}"}""");
        // The girls are removed because their facts must name an existing replica, and this list
        // replaces the replicas.
        var dialogs = SmallWorld.Load(("girl", "{}"), ("replica", $"{{{string.Join(',', lines)}}}")).Dialogs;

        Assert.Equal(groups, dialogs.ReplicGroups.Select(group => group.Replics.Count));
        // Looks up the last line, which lies in the last group. For a count of 0 there is no
        // "line_0", and the null becomes 0.
        Assert.Equal(count, dialogs.GetReplic($"line_{count}")?.Id ?? 0);
    }

    [Fact]
    public void Every_load_shuffles_the_answers_and_keeps_track_of_the_right_one()
    {
        var wire = SmallWorld.Wire(
            ("question", """
                {"1": {"id": 1, "girl_id": 7, "title": "colour"}, "2": {"id": 2, "girl_id": 7}, "3": {"id": 3, "girl_id": 404}}
                """),
            ("answer", """
                {
                  "1": {"question_id": 1, "answer": "red"}, "2": {"question_id": 1, "answer": "teal", "is_correct": true},
                  "3": {"question_id": 1, "answer": "grey"}, "4": {"question_id": 2, "answer": "no"}
                }
                """));
        var dialogs = new DialogDatabase();
        var places = new HashSet<int>();
        for (var load = 0; load < 20; load++)
        {
            dialogs.ParseQuestions(wire.girl, wire.question, wire.answer);
            var question = dialogs.GetQuestion("colour")!;
            // CorrectAnswer is an index into the shuffled answers, so it has to move together with
            // "teal".
            Assert.Equal("teal", question.AnswersKeys[question.CorrectAnswer].AnswerKey);
            places.Add(question.CorrectAnswer);
        }

        Assert.Equal([0, 1, 2], places.Order());
        // Question 2 has one answer and none marked correct; the index then is 0.
        Assert.Equal(0, dialogs.GetQuestion(2)!.CorrectAnswer);
        // Still 2 questions after twenty loads, so a load replaces the former groups. Girl 8 has a
        // group though she has no questions.
        Assert.Equal([(7, 2), (8, 0)], dialogs.QuestionGroups.Select(group => (group.GirlId, group.Questions.Count)));
    }

    [Fact]
    public void Stages_of_no_girl_come_first_and_keep_an_empty_parameter()
    {
        var dialogs = SmallWorld.Load(("dialog_stage", """
            {
              "1": {"id": 1, "old_id": "start", "girl_id": 7, "parameter": ""},
              "2": {"id": 2, "old_id": "start", "parameter": "", "next_stage_id": 3},
              "3": {"id": 3, "girl_id": 8, "parameter": "a;;b"},
              "4": {"id": 4, "girl_id": 404}
            }
            """)).Dialogs;

        // Stages 1 and 2 share the old id "start", and the lookup gives the one without a girl,
        // stage 2.
        var start = dialogs.GetDialogStage("start")!;
        Assert.Equal([""], start.Parameters);
        Assert.Equal(["a", "", "b"], dialogs.GetDialogStage(start.Childrens.Single())!.Parameters);
        // The same empty parameter gives no entry for a girl's stage but one empty entry for a
        // stage without a girl.
        Assert.Empty(dialogs.GetDialogStage(1)!.Parameters);
        Assert.Empty(dialogs.GetDialogStage(1)!.Childrens);
        Assert.Null(dialogs.GetDialogStage(4));
        Assert.Null(dialogs.GetDialogStage(""));
    }
}
