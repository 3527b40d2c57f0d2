/*
 * Puts itself into the private quests field of Entry.Instance on construction, so that progress
 * reported through that instance lands in Reports as text, in call order.
 */
using System.Reflection;

namespace Velmire.Game.Tests;

/// <summary>Takes the place of the running game's quests and writes down what is reported to them.</summary>
internal sealed class QuestLedger : IQuestManager
{
    /// <summary>
    /// The field is looked up by its name, so renaming it in Entry makes this constructor throw.
    /// </summary>
    public QuestLedger() =>
        typeof(Entry).GetField("quests", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(Entry.Instance, this);

    public event Action? OnQuestsChanged { add { } remove { } }

    public event Action<int?>? OnNewQuestTaken { add { } remove { } }

    public List<string> Reports { get; } = [];

    /// <summary>
    /// A value of 2 with the one parameter 27 is written as the type, then "2 of 27".
    /// </summary>
    public void UpdateQuestProgress(QuestGoalType type, int value, params object[] parameters) =>
        Reports.Add($"{type} {value}" + string.Concat(parameters.Select(parameter => $" of {parameter}")));

    public void Init() { }

    public void TakeQuestReward(int questId, bool isForce) { }

    public void CheckCompletedQuests() { }
}
