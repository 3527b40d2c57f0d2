/*
 * Ignores the commands of a match and keeps no subscribers, while its properties and analytics
 * still return objects that are not null.
 */
namespace Velmire;

/// <summary>Does nothing, until the real service takes its place.</summary>
public sealed class PendingMatch3 : Node, IMatch3Manager
{
    public event Action<int>? OnTurnEnded { add { } remove { } }

    public event Action<int, Gem, Vector2>? OnGemDestroyed { add { } remove { } }

    public event Action? OnSuperGemCreated { add { } remove { } }

    /// <summary>
    /// The node itself serves as the field, so callers have a real parent to attach to.
    /// </summary>
    public Node FieldTransform => this;

    /// <summary>
    /// Empty rather than null: a loop runs zero times, but an index into it throws.
    /// </summary>
    public IReadOnlyList<Image> GemSprites => [];

    public void ShowDestroyedValueText(int value, Gem gem, Vector2 position) { }

    public void BerryDropped(Gem gem, Vector2 position) { }

    public void ShowGameResults(bool isWin) { }

    public void StartGame(MatchGameMode mode, string? dialogStageId = null) { }

    public void StartDungeonEventGame(DungeonEventLevel level) { }

    public void ClearSelection() { }

    public void ExitGame(LeaveReason reason) { }

    public void ReturnToMainMenu(Action? afterReturn = null) { }

    /// <summary>
    /// Builds a new object on each call, so a caller's changes to one result do not show in the
    /// next.
    /// </summary>
    public AnalyticCompleteMatchData GetCurrentAnalyticData() => new();

    public void TurnEnded(int destroyedGems) { }

    public void SuperGemCreated() { }

    public void TechnicalWorkCheck() { }
}
