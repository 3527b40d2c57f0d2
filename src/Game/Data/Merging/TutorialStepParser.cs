namespace Velmire.Data;

internal sealed class TutorialStepParser(Content data) : ProfileDataParser(data)
{
    /// <summary>A listed step is done, whatever its own flag says.</summary>
    public override void Parse(SRIProfile wire)
    {
        foreach (var entry in wire.player_tutorial_step.Entries())
            Data.AnnounceTutorialStep(entry.tutorial_step);
    }
}
