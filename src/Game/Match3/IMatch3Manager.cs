namespace Velmire.Game.Match3;

/// <summary>Where the board, the match screen and the rest of the game meet.</summary>
public interface IMatch3Manager
{
    /// <summary>Raised after a big turn, with the number of gems it destroyed.</summary>
    event Action<int>? OnTurnEnded;

    /// <summary>Raised with the score of a destroyed gem and its place on the screen.</summary>
    event Action<int, Gem, Vector2>? OnGemDestroyed;

    event Action? OnSuperGemCreated;

    Node FieldTransform { get; }

    /// <summary>The cells of the board, column by column; empty between matches.</summary>
    IReadOnlyList<FieldCell> Cells { get; }

    IReadOnlyList<Image> GemSprites { get; }

    void ShowDestroyedValueText(int value, Gem gem, Vector2 position);

    void BerryDropped(Gem gem, Vector2 position);

    void ShowGameResults(bool isWin);

    /// <param name="dialogStageId">The dialog stage that opens after a first or tutorial date.</param>
    void StartGame(MatchGameMode mode, string? dialogStageId = null);

    void StartDungeonEventGame(DungeonEventLevel level);

    /// <summary>Drops a chain that is being drawn.</summary>
    void ClearSelection();

    /// <summary>Leaves the match without a result.</summary>
    void ExitGame(LeaveReason reason);

    void ReturnToMainMenu(Action? afterReturn = null);

    AnalyticCompleteMatchData GetCurrentAnalyticData();

    void TurnEnded(int destroyedGems);

    void SuperGemCreated();

    /// <summary>Ends a running match because the server has closed for technical works.</summary>
    void TechnicalWorkCheck();
}
