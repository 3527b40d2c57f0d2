/*
 * Runs a talk with a girl, from spending its energy to the coins for each answer. Start puts the
 * talk in the player's state, and Answer and OpenFact work only while TalkWith finds it there for
 * the same girl. Right answers in a row are counted on the girl; enough of them let OpenFact
 * reveal a fact, for which Answer then pays once.
 */
namespace Velmire.LocalServer;

internal static class TalkActions
{
    public static void FinishFirstMeeting(Player player, ServerCompleteGirlStartDialogRequestData data) =>
        player.Visit(data.girl_id).HasMet = true;

    public static void Start(Player player, ServerStartDialogRequestData data)
    {
        var girl = player.Visit(data.girl_id);
        Require(player.Data.Girl(data.girl_id).girl_dialogs.Records().Any(), "She does not talk.");
        Require(player.StateOf(data.girl_id) == GirlState.Avaliable, "She needs a rest.");
        player.SpendEnergy(Fixed.TalkEnergy);
        // A talk costs energy twice, once from the player and once from her.
        girl.Energy.Points -= Fixed.TalkEnergy;
        // A new talk replaces the old one, and the old one's answered questions and unpaid fact go
        // with it.
        player.State.Talk = new TalkState(data.girl_id);
    }

    public static SRICompleteDialog Answer(Player player, ServerCompleteDialogRequestData data)
    {
        var (talk, girl, balance) = (TalkWith(player, data.girl_id), player.Girl(data.girl_id), player.Data.Balance);
        var pay = balance.fact_talk_soft_reward;
        if (data.is_fact)
        {
            Require(talk.HasUnpaidFact, "No fact has been opened.");
            talk.HasUnpaidFact = false;
        }
        else
        {
            var question = Known(player.Data.Content.question, data.question_id, "question");
            Require(question.girl_id == data.girl_id, "She never asks that.");
            Require(talk.AnsweredQuestions.Add(data.question_id), "That question has been answered.");
            // One wrong answer sets the run back to 0. The count belongs to the girl and not to
            // the talk, so it carries on into the next one.
            girl.CorrectAnswers = data.is_correct ? girl.CorrectAnswers + 1 : 0;
            pay = data.is_correct ? balance.win_talk_soft_reward : balance.lose_talk_soft_reward;
        }

        var coins = player.WithGiftBonus(data.girl_id, GiftModifierType.Talk, pay);
        player.AddCoins(coins);
        return new SRICompleteDialog { soft = coins };
    }

    public static void OpenFact(Player player, ServerOpenGirlFactRequestData data)
    {
        var (talk, girl) = (TalkWith(player, data.girl_id), player.Girl(data.girl_id));
        var facts = player.Data.Girl(data.girl_id).girl_facts.Records();
        Require(facts.Any(fact => fact.fact_id == data.fact_id), "She has no such fact.");
        Require(girl.CorrectAnswers >= Fixed.AnswersForFact, "She is not ready to tell.");
        Require(girl.Facts.Add(data.fact_id), "She has told that already.");
        // The run is used up: another fact takes three more right answers.
        girl.CorrectAnswers = 0;
        talk.HasUnpaidFact = true;
    }

    private static TalkState TalkWith(Player player, int girlId)
    {
        var talk = player.State.Talk;
        // With no talk at all, null equals no girl's id, so that is refused too.
        Require(talk?.GirlId == girlId, "There is no talk with her going on.");
        return talk;
    }
}
