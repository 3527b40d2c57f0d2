/*
 * Holds the state that the steps of a match share and relays the board's events to their
 * subscribers. The board calls methods such as TurnEnded, and these raise the matching event.
 * StopPlaying ends play on the board, while ForgetMatch drops the saved match.
 */
namespace Velmire.Game.Match3;

/// <summary>Runs a match from its start to the way back, and passes what happens on the board on to the screen.</summary>
public sealed partial class Match3GameplayManager : Node, IMatch3Manager
{
    private readonly MainField mainField;
    private UIMatch3Window? screen;
    private MatchGameMode _mode;
    private string? _dialogStageId;
    private PhotoStaticData? newPhoto;
    /// <summary>
    /// Tells whether the board is in play. Match.IsMatch3Active lasts longer: after StopPlaying it
    /// stays true until the server has answered or the match is forgotten, so the two differ while
    /// a result is on its way.
    /// </summary>
    private bool isMatch3Active;
    private bool isWin;

    public Match3GameplayManager() => mainField = Add(new MainField());

    public event Action<int, Gem, Vector2>? OnGemDestroyed;
    public event Action? OnSuperGemCreated;
    public event Action<int>? OnTurnEnded;
    public event Action<Gem, Vector2>? OnBerryDropped;

    public Node FieldTransform => mainField;

    public IReadOnlyList<FieldCell> Cells => mainField.Cells;

    public IReadOnlyList<Image> GemSprites => mainField.GemSprites;

    private static Match3Data Match => Entry.Profile.Match3Data;

    private static MainData MainData => Entry.Profile.MainData;

    /// <summary>
    /// Needs a selected girl, since the null is silenced and not checked. Where there may be none,
    /// read MainData.SelectedGirl, as OpenBoard does.
    /// </summary>
    private static CharacterStaticData Girl => MainData.SelectedGirl!;

    private static string MatchId => Entry.Storage.GetString(StorageKeys.CurrentMatchId);

    public void ShowDestroyedValueText(int value, Gem gem, Vector2 position) => OnGemDestroyed?.Invoke(value, gem, position);

    public void BerryDropped(Gem gem, Vector2 position) => OnBerryDropped?.Invoke(gem, position);

    public void TurnEnded(int destroyedGems) => OnTurnEnded?.Invoke(destroyedGems);

    public void SuperGemCreated() => OnSuperGemCreated?.Invoke();

    public void ClearSelection() => mainField.ClearSelection();

    public void TechnicalWorkCheck()
    {
        if (isMatch3Active)
        {
            Match.Interactable = false;
            StopPlaying(spawnFX: false);
        }

        // The game restarts from here, also when it was the result that ran into the works.
        if (Match.IsMatch3Active)
            ForgetMatch();
    }

    private void StopPlaying(bool spawnFX)
    {
        // Once this is false, another call of ShowGameResults returns at once, so a match cannot
        // be finished twice.
        isMatch3Active = false;
        screen?.StopIntro();
        screen = null;
        mainField.EndGame(spawnFX);
    }

    private static void ForgetMatch()
    {
        MainData.SelectedPowerUp = PowerUpType.None;
        Match.IsMatch3Active = false;
        Entry.Storage.SetString(StorageKeys.CurrentMatchId, "");
        // Written out now because GiveUpResult restarts the game straight after this.
        Entry.Storage.Flush();
    }
}
