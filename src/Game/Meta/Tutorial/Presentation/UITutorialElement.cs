namespace Velmire;

/// <summary>
/// Sits on a control. During its stage it lifts the control through the shade and points at it, and moves the tutorial on
/// when the trigger is used. Without a trigger the control is only shown.
/// </summary>
public sealed class UITutorialElement : Node
{
    private const float NearMiddle = 200;

    private readonly UIButtonBase? mainTriggerButton;
    private TutorialStageType tutorialStageType;
    private TutorialHighlight? highlight;
    private ScrollArea? heldScroll;
    private Node? hand;
    private int? oldSortingOrder;
    private bool isInited;

    public UITutorialElement(TutorialStageType stage, UIButtonBase? trigger)
    {
        (tutorialStageType, mainTriggerButton) = (stage, trigger);
        this.Fill().Floating();
        Destroyed += Unsubscribe;
    }

    public bool enabled { get; set; }

    /// <summary>From 1 up, the order that a control with one of its own takes after the stage.</summary>
    public int canvasNextSortingOrder { get; init; } = -1;

    /// <summary>Whether the control is on screen, with no popup over it.</summary>
    public bool IsReachable => ActiveInHierarchy && (FindAbove<UIBasePopup>() != null || Entry.Popups.MaxPopupWeight() == 0);

    private Node Control => Parent!;

    public void Enabled(bool enable) => enabled = enable;

    public void Init(TutorialStageType type, bool reInit)
    {
        var tutorials = Entry.Tutorial;
        if ((isInited && !reInit) || tutorials.IsTutorialFullComplete())
            return;
        if (type != TutorialStageType.None)
            tutorialStageType = type;

        Unsubscribe();
        tutorials.OnTutorialStageStarted += OnStageStarted;
        tutorials.OnTutorialStageEnded += OnStageEnded;
        tutorials.OnTutorialFullComplete += Unsubscribe;
        isInited = true;

        // The current stage is remembered after its end, so only her speech tells whether it is still on.
        if (tutorials.Speech is { } speech)
            OnStageStarted(speech.Stage);
    }

    protected override void OnCreated()
    {
        if (tutorialStageType != TutorialStageType.None)
            Init(TutorialStageType.None, reInit: false);
    }

    protected override void OnUpdate()
    {
        if (highlight != null)
            Lift(IsReachable);
    }

    private void OnStageStarted(TutorialStage stage)
    {
        if (stage.Id != tutorialStageType || !enabled || highlight != null)
            return;
        Entry.Tutorial.Speech?.Target = this;
        mainTriggerButton?.OnClickEvent += OnTriggered;
        Control.IgnoresInput = mainTriggerButton == null;
        oldSortingOrder = Control.SortingOrder;
        HoldInView();

        var aim = mainTriggerButton ?? Control;
        var place = ToLocal(aim.WorldRect.Centre);
        highlight = Add(new TutorialHighlight(aim.Size, isForTapping: mainTriggerButton != null).At(place.X, place.Y));
        if (stage.IsHandNeeded)
            hand = Entry.Tutorial.SpawnHand(this, place);
        Lift(IsReachable);
    }

    // A drag or the wheel would reach the list through the lifted control, and carry it out of sight.
    private void HoldInView()
    {
        heldScroll = FindAbove<ScrollArea>();
        if (heldScroll == null)
            return;
        heldScroll.Scrollable = false;
        if (MathF.Abs(Control.WorldRect.Centre.Y - heldScroll.WorldRect.Centre.Y) > NearMiddle)
            heldScroll.CentreOn(Control);
    }

    private void Lift(bool isLifted)
    {
        Control.SortingOrder = isLifted ? TutorialLayers.Control : oldSortingOrder;
        highlight?.Active = isLifted;
        hand?.Active = isLifted;
    }

    private void OnTriggered() => Entry.Tutorial.NextTutorialStage();

    private void OnStageEnded(TutorialStage stage)
    {
        if (highlight == null)
            return;
        mainTriggerButton?.OnClickEvent -= OnTriggered;
        Control.IgnoresInput = false;
        Control.SortingOrder = oldSortingOrder != null && canvasNextSortingOrder >= 1 ? canvasNextSortingOrder : oldSortingOrder;
        heldScroll?.Scrollable = true;
        DestroyChildren();
        (highlight, hand, heldScroll) = (null, null, null);
    }

    private void Unsubscribe()
    {
        var tutorials = Entry.Tutorial;
        tutorials.OnTutorialStageStarted -= OnStageStarted;
        tutorials.OnTutorialStageEnded -= OnStageEnded;
        tutorials.OnTutorialFullComplete -= Unsubscribe;
    }
}
