/*
 * Plays one tween on a picture's node, chosen by the trigger's type. IntroDialog looks for the
 * first trigger whose Activated is false and calls Activate, so that flag is what moves the
 * sequence on.
 */
namespace Velmire;

public enum IntroDialogTriggerType
{
    ShowPicture = 0,
    AnimateHidePicture = 1,
    SimpleHidePicture = 2,
    ShowLogo = 3,
}

/// <summary>Brings up or takes away one picture of an illustrated sequence.</summary>
public sealed class IntroDialogTrigger(IntroDialogTriggerType type, Node target)
{
    public bool Activated { get; private set; }

    public void Activate()
    {
        // Set as the tween starts, so a quick second click goes to the next picture.
        Activated = true;
        switch (type)
        {
            case IntroDialogTriggerType.ShowPicture:
                target.FadeTo(1, 0.5f);
                break;
            case IntroDialogTriggerType.AnimateHidePicture:
                // The three run together and end with the fade, after 0.75 seconds.
                target.FadeTo(0, 0.75f).Join(target.MoveYTo(0, 0.5f)).Join(target.ScaleTo(0, 0.5f));
                break;
            case IntroDialogTriggerType.SimpleHidePicture:
                target.FadeTo(0, 0.5f);
                break;
            case IntroDialogTriggerType.ShowLogo:
                target.FadeTo(1, 2.5f);
                break;
        }
    }
}
