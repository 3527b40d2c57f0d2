/*
 * Copies the listed levels into the matching skills; unknown ids are ignored and unlisted skills
 * keep theirs.
 */
namespace Velmire.Data;

internal sealed class SkillUpgradesParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        foreach (var entry in wire.player_skill_upgrade.Entries())
            Data.UserSkills.Find(skill => skill.Id == entry.skill_id)?.CurrentUpgrade = entry.current_skill_level;
    }
}
