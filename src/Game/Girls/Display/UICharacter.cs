namespace Velmire;

/// <summary>A woman in full figure.</summary>
/// <remarks>
/// Every view is 900 x 1700 with its origin in the middle and y up. The top of her hair is at about +780 (a hat reaches
/// +900), her eyes at <see cref="FaceY"/>, her shoulders at +410, her waist at <see cref="WaistY"/>, her knees at -380 and
/// her soles at -840. She is about 400 wide without her arms. To show only part of her, clip a node around the spawner.
/// </remarks>
public abstract class UICharacter : Node
{
    public const float FaceY = 605;
    public const float WaistY = 150;

    public static readonly Vector2 FrameSize = new(900, 1700);

    protected UICharacter() => Size = FrameSize;

    public enum GirlAnimationType
    {
        NONE,
        Blinking,
        Conversation,
        Negative,
        Positive,
    }

    public Vector2 InitialScale { get; private set; } = Vector2.One;

    public Vector2 localScale { get => Scale; set => Scale = value; }

    public virtual void Show() => Active = true;

    /// <summary>Hides her at once. The callback runs after the duration, in real time, and only if there is a duration.</summary>
    public virtual void Hide(float duration = 0, Action? onTimerEnded = null)
    {
        Active = false;
        if (duration > 0 && onTimerEnded != null)
            Tween.Delay(duration, onTimerEnded);
    }

    public abstract void Lock(bool isLocked);

    public abstract void PlayAnimation<T>(T animationData) where T : AnimationData;

    public abstract void SetOutfit(CharacterStaticData character, OutfitType outfit);

    /// <summary>Plays a reaction once and goes back to the idle loop.</summary>
    public void React(GirlAnimationType reaction) => PlayAnimation(new UISkeletalCharacter.SkeletalAnimationData
    {
        AnimationType = reaction,
        OnComplete = _ => PlayLoop(GirlAnimationType.Blinking),
    });

    public void PlayLoop(GirlAnimationType animation) =>
        PlayAnimation(new AnimationData { AnimationType = animation, Loop = true });

    protected override void OnCreated() => InitialScale = Scale;

    /// <summary>The gifts she has been given that go with an outfit.</summary>
    internal static IEnumerable<GiftStaticData> GiftsWorn(CharacterStaticData girl, OutfitType outfitType) =>
        girl.Outfits.Find(outfit => outfit.Type == outfitType) is { } worn
            ? girl.Gifts.Where(gift => gift.Owned && worn.AvailableGifts.Contains(gift.Id))
            : [];

    public class AnimationData
    {
        public GirlAnimationType AnimationType;
        public bool Loop;
    }
}
