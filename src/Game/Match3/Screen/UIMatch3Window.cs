/*
 * Runs what happens around the board during a match. Initialize starts PlayIntro, which locks the
 * screen until the field has slid in. After that OnGemDestroyed sends a number flying to the Hud
 * for each gem reported, and ShowReplic lets the girl comment on big chains. If the match ends
 * during the opening, StopIntro has to be called, or the lock stays on.
 */
namespace Velmire.UI;

/// <summary>Everything around the board: the girl and her world, the counters, and the numbers that fly to them.</summary>
public sealed partial class UIMatch3Window : UIBaseWindow<UIMatch3Controller>
{
    private const int GemsForRemark = 10;

    /// <summary>
    /// Field initialisers run before the constructor body, which already dresses the window from
    /// girl and match, so a girl must be selected before the window is created.
    /// </summary>
    private readonly CharacterStaticData girl = Entry.Profile.MainData.SelectedGirl!;
    private readonly Match3Data match = Entry.Profile.Match3Data;
    private TaskHandle? intro;

    public override void Initialize(UIMatch3Controller controller)
    {
        base.Initialize(controller);
        backButtonTransform.Active = Entry.Content.Profile.IsFirstScenarioComplete && Entry.Tutorial.IsTutorialFullComplete();
        bubble.Init(girl);
        intro = Run(PlayIntro());
    }

    public override void Refresh() => Hud.SetVisualProgress();

    public override void ShowPreviousWindow() => Controller.OnBackButtonClick();

    /// <summary>Gives the screen back when a match ends before its opening has.</summary>
    public void StopIntro()
    {
        // Without an intro, or after a finished one, there is no lock left to give back.
        if (intro is not { IsDone: false })
            return;
        intro.Stop();
        // The stopped coroutine never reaches its own unlock, so it is done here.
        Entry.UI.Lock(false);
    }

    public void OnGemDestroyed(int value, Gem gem, Vector2 position)
    {
        var number = rewardLayer.Add(new UIGemRewardText(value, gem, girl.Game));
        // Comes before Init, which works out the hop from the current position.
        number.WorldPosition = position;
        number.Init(match, Hud.CounterOf(gem.Type), () => Hud.OnFinishTextMoving(gem.Type, value));
    }

    public void ShowReplic(int destroyedGems)
    {
        // The count is tested first because NextRemark moves on to the next line each time it
        // finds one; a chain of 9 must not use one up, a chain of 10 does.
        if (destroyedGems < GemsForRemark || NextRemark() is not { } line)
            return;

        // In the Qx world she is a still picture and girlView stays null, so only the voice and
        // the bubble answer.
        girlView?.React(UICharacter.GirlAnimationType.Positive);
        Entry.Sound.PlayReplica(line.LocalizationKey);
        bubble.StartPrinting(line, needHide: true);
    }

    private IEnumerator PlayIntro()
    {
        Entry.UI.Lock(true);
        match.Interactable = false;
        Entry.Sound.PlaySound("field_open");
        yield return fieldAnimation.Play();

        Entry.UI.Lock(false);
        match.Interactable = true;
        Entry.Sound.PlayMusic(girl.Game switch
        {
            GameType.Qx => "match_theme_qx",
            GameType.Umbrax => "match_theme_umbrax",
            GameType.Quillan => "match_theme_quillan_1",
            _ => "",
        });
    }

    /// <summary>Her lines come in turn, also from one date to the next.</summary>
    private ReplicInfo? NextRemark()
    {
        // The stored index only means something if the order is the same each time, hence the
        // ordinal sort by key.
        var lines = girl.Replics
            .Where(line => line.Type == ReplicType.SuperGemReplics)
            .OrderBy(line => line.LocalizationKey, StringComparer.Ordinal)
            .ToList();
        if (lines.Count == 0)
        {
            Entry.Log(LogErrorType.NotCriticalError, "replic wasn't found");
            return null;
        }

        var key = StorageKeys.LastSuperGemReplica(girl.Id);
        var stored = Entry.Storage.GetInt(key);
        // Also wraps around: with three lines, 3 is stored after the last one, falls outside the
        // range and starts again at 0.
        var index = stored >= 0 && stored < lines.Count ? stored : 0;
        Entry.Storage.SetInt(key, index + 1);
        return lines[index];
    }
}
