namespace Velmire;

/// <summary>One told line, and a picture every two seconds. Its button hurries it on and ends it.</summary>
public sealed partial class IntroDialog : Node
{
    private const float StepSeconds = 2;
    private const float DissolveSeconds = 0.6f;

    private readonly List<IntroDialogTrigger> _triggers = [];
    private readonly ReplicInfo _replicInfo;
    private Action? _callback;
    private bool _skipNextCheck;

    public void Init(Action callback)
    {
        _callback = callback;
        _replica.StartPrinting(_replicInfo);
        this.Delay(StepSeconds, CheckTriggerToActivate).Loops(_triggers.Count(trigger => !trigger.Activated));
    }

    public void CheckTriggerToActivate()
    {
        if (_skipNextCheck)
        {
            _skipNextCheck = false;
        }
        else if (_triggers.Find(trigger => !trigger.Activated) is { } next)
        {
            next.Activate();
        }
        else
        {
            Dismiss();
            _callback?.Invoke();
        }
    }

    /// <summary>Stops the sequence without its callback, and lets the scene behind it come through.</summary>
    public void Dismiss()
    {
        if (IgnoresInput)
            return;
        IgnoresInput = true;
        this.KillTweens();
        _replica.ClearAndHide();
        this.FadeTo(0, DissolveSeconds).OnComplete(Destroy);
    }

    // A picture that was hurried on takes the place of the timer's next one.
    private void OnSkipClick()
    {
        CheckTriggerToActivate();
        _skipNextCheck = true;
    }
}
