namespace Velmire.Tutorial;

/// <summary>How the tutor appears for a stage.</summary>
public sealed class StepTemplate
{
    /// <summary>The height of her speech on the screen; it must leave free what she speaks of.</summary>
    public float Y;

    /// <summary>Leaves the screen undarkened, for a stage that is about all of it.</summary>
    public bool IsClear;

    /// <summary>The resource id of a picture beside her words.</summary>
    public string? Icon;
}
