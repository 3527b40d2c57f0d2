namespace Velmire.Dialog;

public static class TalkReward
{
    /// <summary>The coins that an answer pays. Every gift she owns adds its share for talks.</summary>
    public static int For(AnswerChoice answer, IEnumerable<GiftStaticData> gifts, ConstsData consts)
    {
        var coins = answer.IsFact ? consts.FactTalkSoftReward
            : answer.IsCorrect ? consts.WinTalkSoftReward
            : consts.LoseTalkSoftReward;
        var bonus = gifts.Where(gift => gift.Owned)
            .Sum(gift => gift.Modifiers.Find(modifier => modifier.Type == GiftModifierType.Talk)?.Value ?? 0);
        return (int)((bonus / 100f + 1) * coins);
    }
}
