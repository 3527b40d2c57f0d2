/*
 * Sends the steps of a girl's dialogs, the opening of her facts and the refill of her energy. Most
 * methods pack their arguments into request data and hand it to Send with a handler that merges
 * the answer first and reports quest progress after it. CompleteDialog uses Request instead, so it
 * ends the completion itself and its data is built by a local function.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    public void CompleteGirlStartDialog(int girlId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerCompleteGirlStartDialogRequestData { girl_id = girlId };
        SendAndMerge(ActionNames.CompleteGirlStartDialog, data, callback, onFailure, $"Complete girl {girlId} start dialog");
    }

    public void StartDialog(int girlId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerStartDialogRequestData { girl_id = girlId };
        Send(ActionNames.StartDialog, data, callback, onFailure, answer =>
        {
            Merge(answer, $"Start Dialog with girl {girlId}");
            Report(QuestGoalType.SpendEnergy, StaticConsts.DIALOG_ENERGY_COST);
        });
    }

    public void CompleteDialog(
        CharacterStaticData girl, bool isCorrect, bool isFact, int? questionId, int answerId,
        Action? callback = null, Action? onFailure = null)
    {
        Request<SRICompleteDialog>(ActionNames.CompleteDialog, BuildData, onFailure, (answer, completion) =>
        {
            Merge(answer, $"Complete dialog with girl {girl.Id}. IsCorrect={isCorrect}");
            // Only a right answer counts towards the goal. The girl selected when the answer
            // arrives is reported, and the one passed in only if none is selected: with girl 3
            // passed and girl 5 selected, 5 is reported.
            if (isCorrect)
                Report(QuestGoalType.Dialog, 1, (Entry.Profile.MainData.SelectedGirl ?? girl).Id);

            completion.Succeed(callback);
        });

        // A null questionId throws here, when the data is built, and not before Request has been
        // called.
        object BuildData() => new ServerCompleteDialogRequestData
        {
            girl_id = girl.Id,
            is_correct = isCorrect,
            is_fact = isFact,
            question_id = questionId ?? throw new ArgumentNullException(nameof(questionId)),
            answer_id = answerId,
        };
    }

    public void OpenGirlFact(int girlId, int factId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerOpenGirlFactRequestData { girl_id = girlId, fact_id = factId };
        Send(ActionNames.OpenGirlFact, data, callback, onFailure, answer =>
        {
            Merge(answer, $"Open fact {factId} for girl {girlId}");
            // Counted under the girl's id; the fact's id goes only into the request and the text.
            Report(QuestGoalType.OpenFact, 1, girlId);
        });
    }

    public void RefillGirlEnergy(int girlId, bool isAds, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerRefillGirlEnergyRequestData { girl_id = girlId, is_ads = isAds };
        Send(ActionNames.RefillGirlEnergy, data, callback, onFailure, answer =>
        {
            LogAction($"Refill girl {girlId} energy. Using ads is {isAds}");
            // Parses only the first item's diff. Without an items list null is passed on, but a
            // list that is present must not be empty.
            Entry.Content.ParseServerProfileData(answer.items?[0].diff);
        });
    }
}
