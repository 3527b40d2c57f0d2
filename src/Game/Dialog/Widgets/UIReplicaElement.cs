namespace Velmire.UI;

public enum PrintingState
{
    Showing = 0,
    Printing = 1,
    FullText = 2,
    Hiding = 3,
    Hidden = 4,
}

/// <summary>A speech bubble: it fades in, types one line and holds it. A tap hurries it to its next step.</summary>
public sealed partial class UIReplicaElement : Column
{
    private const float LetterSeconds = 0.035f;
    private const float HoldPerLetter = 0.055f;

    // A short line, and in Japanese or Chinese most are short, would be gone before it was read.
    private const float ShortestHold = 1.5f;

    // So long that the line in effect waits for a tap.
    private const float PatientHoldPerLetter = 30.055f;

    private CharacterStaticData? girl;
    private Line line = null!;
    private Tween? step;
    private Tween? hold;

    public PrintingState State { get; private set; } = PrintingState.Hidden;

    /// <summary>Whether a tap would move the line on.</summary>
    public bool IsSpeaking => State is PrintingState.Showing or PrintingState.Printing || hold is { IsRunning: true };

    private bool IsPlayersLine => line.Info.Type == ReplicType.UserDialog;

    public void Init(CharacterStaticData girl)
    {
        this.girl = girl;
        girlName?.SetLocalizationKey(girl.Name);
        Clear();
    }

    /// <param name="needHide">It goes by itself once there was time to read it; otherwise it waits for a tap and stays.</param>
    public void StartPrinting(ReplicInfo info, float delayToStart = 0, float delayToComplete = 0,
        Action? startTalkingCallback = null, Action? completeTalkingCallback = null,
        Action<ReplicInfo>? fullCompleteCallback = null, bool needHide = false)
    {
        Entry.Sound.PlaySound("dialogue_window_show");
        Clear();
        line = new Line(info, delayToStart, delayToComplete, startTalkingCallback, completeTalkingCallback, fullCompleteCallback,
            needHide);

        // The whole line is laid out from the start, so that the bubble keeps its size while it types.
        text.text = Entry.Locale.Get(info.LocalizationKey);
        text.MaxVisibleCharacters = 0;
        ShowSpeaker();
        ChangeState(PrintingState.Showing);
    }

    public void ShowTopTongue(bool show) => topTongue.Active = show;

    /// <summary>Drops the line without running any of its callbacks.</summary>
    public void Clear()
    {
        this.KillTweens();
        (State, Alpha, text.text, prompt.Active) = (PrintingState.Hidden, 0, "", false);
    }

    public void ClearAndHide()
    {
        Clear();
        Active = false;
    }

    public void OnButtonClick()
    {
        if (State is PrintingState.Showing or PrintingState.Printing)
        {
            ChangeState(State + 1);
        }
        else if (hold is { IsRunning: true })
        {
            hold.Kill(complete: true);
            if (line.Info.Type == ReplicType.Narrative)
                Active = false;
        }
    }

    private void ChangeState(PrintingState state)
    {
        State = state;
        step?.Kill();
        if (state == PrintingState.Showing)
            Show();
        else if (state == PrintingState.Printing)
            Print();
        else if (state == PrintingState.FullText)
            Hold();
        else if (state == PrintingState.Hiding)
            this.FadeTo(0, line.DelayToComplete);
    }

    private void Show()
    {
        Active = true;
        this.FadeTo(1, line.DelayToStart);
        step = this.Delay(line.DelayToStart, () => ChangeState(PrintingState.Printing));
    }

    private void Print()
    {
        var typed = 0;
        step = this.Delay(LetterSeconds, TypeLetter).Loops(text.Text.Length)
            .OnComplete(() => ChangeState(PrintingState.FullText));
        line.StartTalking?.Invoke();

        void TypeLetter()
        {
            Entry.Sound.PlaySound(IsPlayersLine ? "text_hero" : "text_interlocutor");
            text.MaxVisibleCharacters = typed++;
        }
    }

    private void Hold()
    {
        text.MaxVisibleCharacters = int.MaxValue;
        prompt.Active = line is { NeedHide: false, FullComplete: not null };
        var seconds = line.NeedHide
            ? MathF.Max(text.Text.Length * HoldPerLetter, ShortestHold)
            : text.Text.Length * PatientHoldPerLetter;
        hold = this.Delay(seconds, EndHold);
        line.CompleteTalking?.Invoke();
    }

    private void EndHold()
    {
        prompt.Active = false;
        if (line.NeedHide)
            ChangeState(PrintingState.Hiding);
        this.Delay(line.DelayToComplete, () =>
        {
            // Hidden first: the callback may begin the next line.
            if (line.NeedHide)
                (State, Active) = (PrintingState.Hidden, false);
            line.FullComplete?.Invoke(line.Info);
        });
    }

    private sealed record Line(ReplicInfo Info, float DelayToStart, float DelayToComplete, Action? StartTalking,
        Action? CompleteTalking, Action<ReplicInfo>? FullComplete, bool NeedHide);
}
