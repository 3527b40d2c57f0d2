using static Velmire.UICharacter;

namespace Velmire.UI;

/// <summary>Where the player meets the selected girl in the selected zone, to talk or to ask her out.</summary>
public sealed partial class UIDialogWindow : UIBaseWindow<UIDialogController>
{
    private static readonly string[] AmbienceOfZone = ["beach_amb", "club_amb", "square_amb", "airport_amb", "hotel_amb"];

    private readonly IDialogManager dialog = Entry.Dialog;
    private UICharacter? girlSceneView;

    // Counts her animations, so that something which waited on an earlier one can tell.
    private int animationNumber;

    private static MainData Main => Entry.Profile.MainData;

    private static CharacterStaticData Girl => Main.SelectedGirl!;

    public override void Initialize(UIDialogController controller)
    {
        base.Initialize(controller);
        InitializeButtons();
        dialog.OnReplicaStarted += OnReplicaStarted;
        dialog.OnDialogStageStarted += OnDialogStageStarted;

        var key = controller.DialogStageId;
        if (key == "" && Girl.IsFirstDialogFinished)
        {
            Greet();
        }
        else
        {
            key = key == "" ? Girl.FirstDialogStageTitle : key;
            skipDialogBtn.Active = key == StaticConsts.FIRST_SCENARIO_DIALOG_ID
                || key == Main.SelectedGirl?.FirstDialogStageTitle;
            ForceStartDialog(key);
        }
        PlayBackgroundSound(Main.SelectedZone?.ZoneInfo.Id ?? -1);
    }

    public override void Refresh()
    {
        if (Main.SelectedGirl == null)
            return;
        UpdateButtonsState();
        energyText.text = $"{Main.EnergyCount}/{Entry.Content.Consts.MaxEnergyCount}";
        fatigueText.text = $"{Girl.CurrentEnergy}/{Girl.MaxEnergy}";
    }

    public override void ShowPreviousWindow()
    {
        if (isExiting || IsDialogInProgress)
            return;
        CancelPending();
        skipDialogBtn.Active = false;
        SayAndAct(ReplicType.End);
        Entry.Sound.PlaySound("girl_sad", inParallelWithReplica: false);
    }

    /// <summary>Sets the scene. She is hidden until the caller or a stage shows her, and absent when her art is.</summary>
    public UICharacter? GirlAndZonePrepare(CharacterStaticData? girl, ZoneData? zone)
    {
        if (girl == null || zone == null)
            throw new ArgumentException("One of requred arguments was null");

        CreateGirl(girl, OutfitType.Standart);
        zoneBackground.Sprite = Kit.Sprite(zone.ZoneInfo.BackgroundResId);
        girlName.SetLocalizationKey(girl.Name);
        levelMarks.Show(girl);
        foreach (var bubble in Bubbles)
            bubble.Init(girl);
        // The popup that asks her out would otherwise make its pictures on its first frame.
        UIStartMatchPopup.Prepare(girl);
        return girlSceneView;
    }

    /// <summary>Replaces the girl by a hidden one. The standard outfit stands for whichever she is wearing.</summary>
    public UICharacter? CreateGirl(CharacterStaticData girl, OutfitType outfitType)
    {
        girlSceneView = characterSpawner.Present(girl, outfitType == OutfitType.Standart ? null : outfitType)?.At(0, -FaceY);
        girlSceneView?.Hide();
        return girlSceneView;
    }

    // A hidden window lives to the end of the frame, and the next one may be playing by then.
    protected override void OnDisabled()
    {
        dialog.OnReplicaStarted -= OnReplicaStarted;
        dialog.OnDialogStageStarted -= OnDialogStageStarted;
        CancelPending();
        girlSceneView = null;
        Entry.Sound.StopReplica();
    }

    private static void PlayBackgroundSound(int zone)
    {
        Entry.Sound.PlayMusic(TalkTheme);
        if (AmbienceOfZone.ElementAtOrDefault(zone) is { } ambience)
            Entry.Sound.PlayAmbient(ambience);
    }

    private void Greet()
    {
        GirlAndZonePrepare(Girl, Main.SelectedZone)?.Show();
        if (Entry.Tutorial.IsTutorialActive)
            Animate(GirlAnimationType.Blinking);
        else
            SayAndAct(ReplicType.Start);
    }

    private void Animate(GirlAnimationType animation)
    {
        animationNumber++;
        girlSceneView?.PlayLoop(animation);
    }
}
