/*
 * Carries the settings for one Init call of a skeletal view.
 */
namespace Velmire;

public sealed class UISkeletalCharacterData
{
    public required CharacterStaticData Girl;
    public OutfitType Outfit;
    public float ScaleModifier = 1;
    public bool StartIdleAnimation;
}
