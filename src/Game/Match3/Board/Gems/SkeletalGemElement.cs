namespace Velmire.Game.Match3;

/// <summary>For gems whose art moves by itself: it plays nothing at the board's request.</summary>
public sealed class SkeletalGemElement : GemElement
{
    public override void PlayAnimation(GemAnimationType animation) { }
}
