namespace Velmire;

/// <summary>One told line, and a picture every two seconds. Its button hurries it on and ends it.</summary>
public sealed partial class IntroDialog : Node
{
    private const float StepSeconds = 2;
    private const float DissolveSeconds = 0.6f;

    private readonly List<IntroDialogTrigger> triggers = [];
    private readonly ReplicInfo replicInfo;
    private Action? callback;
    private bool skipNextCheck;

    public void Init(Action callback)
    {
        this.callback = callback;
        replica.StartPrinting(replicInfo);
        this.Delay(StepSeconds, CheckTriggerToActivate).Loops(triggers.Count(trigger => !trigger.Activated));
    }

    public void CheckTriggerToActivate()
    {
        if (skipNextCheck)
        {
            skipNextCheck = false;
        }
        else if (triggers.Find(trigger => !trigger.Activated) is { } next)
        {
            next.Activate();
        }
        else
        {
            Dismiss();
            callback?.Invoke();
        }
    }

    /// <summary>Stops the sequence without its callback, and lets the scene behind it come through.</summary>
    public void Dismiss()
    {
        if (IgnoresInput)
            return;
        IgnoresInput = true;
        this.KillTweens();
        replica.ClearAndHide();
        this.FadeTo(0, DissolveSeconds).OnComplete(Destroy);
    }

    // A picture that was hurried on takes the place of the timer's next one.
    private void OnSkipClick()
    {
        CheckTriggerToActivate();
        skipNextCheck = true;
    }
}
