namespace Velmire.Tutorial;

/// <summary>Ties the controls of a view to the stages that speak of them.</summary>
public static class TutorialMarks
{
    /// <summary>The stage asks the player to tap this button.</summary>
    public static T TappedIn<T>(this T button, TutorialStageType stage) where T : UIButtonBase => button.ShownIn(stage, button);

    /// <summary>The stage shows this part of the screen, and may ask for a tap on a button in it.</summary>
    public static T ShownIn<T>(this T control, TutorialStageType stage, UIButtonBase? trigger = null) where T : Node =>
        control.With(new UITutorialElement(stage, trigger) { enabled = true });
}
