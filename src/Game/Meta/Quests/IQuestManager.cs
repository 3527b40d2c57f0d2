namespace Velmire;

public interface IQuestManager
{
    /// <summary>Raised after every goal increment and after a reward was taken.</summary>
    event Action? OnQuestsChanged;

    /// <summary>Raised with the id of the quest that the server opened in answer to a taken reward.</summary>
    event Action<int?>? OnNewQuestTaken;

    void Init();

    /// <summary>Reports something the player did. The parameter, if any, is the id of the girl, item, zone or skill.</summary>
    void UpdateQuestProgress(QuestGoalType type, int value, params object[] parameters);

    /// <param name="isForce">The player pays crystals instead of completing the quest.</param>
    void TakeQuestReward(int questId, bool isForce);

    /// <summary>Recounts the quest badges.</summary>
    void CheckCompletedQuests();
}
