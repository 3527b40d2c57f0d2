/*
 * Drives a skeleton view: outfits choose its skin, gifts fill its slots, and animation types are
 * translated into the names that the girl's world uses. Init has to run before the generic
 * PlayAnimation, React or PlayLoop, because they take the world from the girl it stores. SetOutfit
 * works from its own arguments and does not store the girl.
 */
namespace Velmire;

/// <summary>A woman who moves: her outfits are skins of one rig, and her gifts are attachments.</summary>
public sealed class UISkeletalCharacter : UICharacter
{
    private const int GiftSlotPart = 3;

    private CharacterStaticData? info;

    public UISkeletalCharacter(SkeletonData rig) => SkeletonAnimationComponent = Add(new SkeletonView(rig));

    /// <summary>A handler runs once, when the next animation completes on any track.</summary>
    public event Action<Playback> OnCompleteAny
    {
        add
        {
            // The wrapper is what gets subscribed, and it removes itself before it calls the
            // handler. The caller never holds a reference to it, which is why removal throws.
            Animation.Complete += Once;

            void Once(Playback entry)
            {
                Animation.Complete -= Once;
                value(entry);
            }
        }
        remove => throw new InvalidOperationException(
            "Unsubscribe from this event is sensless,because reference to current method will be different to wrapper!");
    }

    public SkeletonView SkeletonAnimationComponent { get; }

    public Skeleton Skeleton => SkeletonAnimationComponent.Skeleton;

    public AnimationTracks Animation => SkeletonAnimationComponent.Tracks;

    public void Init(UISkeletalCharacterData data)
    {
        // Stored before the idle loop starts, since PlayLoop throws without it.
        info = data.Girl;
        SetOutfit(data.Girl, data.Outfit);
        if (data.StartIdleAnimation)
            PlayLoop(GirlAnimationType.Blinking);
        Scale = new Vector2(data.ScaleModifier);
    }

    /// <summary>
    /// Locking changes nothing on a rigged view.
    /// </summary>
    public override void Lock(bool isLocked)
    {
    }

    /// <summary>
    /// Plain data, as PlayLoop sends, is copied into skeletal data with track 0 and no handlers.
    /// React already sends skeletal data, so its completion handler is kept.
    /// </summary>
    public override void PlayAnimation<T>(T animationData) => PlayAnimation(
        animationData as SkeletalAnimationData
            ?? new() { AnimationType = animationData.AnimationType, Loop = animationData.Loop },
        (info ?? throw new InvalidOperationException("The view has not been given its girl.")).Game);

    public Playback PlayAnimation(SkeletalAnimationData data, GameType gameType)
    {
        var entry = Animation.Play(data.TrackIndex, AnimationName(data.AnimationType, gameType), data.Loop);
        entry.Start += data.OnStart;
        entry.Interrupt += data.OnInterrupt;
        entry.Complete += data.OnComplete;
        entry.Event += data.OnEventTriggered;
        entry.Dispose += data.OnDispose;
        entry.End += data.OnEnd;
        return entry;
    }

    public override void SetOutfit(CharacterStaticData character, OutfitType outfit)
    {
        Skeleton.SetSkin(SkinName(outfit, character.Game));
        // Slots are reset after the skin is chosen and before gifts are attached; a reset after
        // the loop would undo the attachments.
        Skeleton.ResetSlots();
        foreach (var gift in GiftsWorn(character, outfit))
        {
            var name = gift.IconResourceId.Replace("_icon", "");
            // The fourth part of the name is the slot: "a_b_c_hat_2_icon" becomes "a_b_c_hat_2",
            // goes into slot "hat" and is looked up as "hat/a_b_c_hat_2". A shorter name has no
            // slot and is only logged.
            var slot = name.Split('_').ElementAtOrDefault(GiftSlotPart);
            if (slot == null || !Skeleton.SetAttachment(slot, $"{slot}/{name}"))
                Log.Warning($"The gift {name} has no place on girl {character.Id}.");
        }
        Animation.Apply();
    }

    private static string AnimationName(GirlAnimationType type, GameType world) => (world, type) switch
    {
        (GameType.Qx, _) => type.ToString(),
        (GameType.Umbrax, GirlAnimationType.Blinking) => "idle",
        (GameType.Umbrax, GirlAnimationType.Conversation) => "talk",
        (GameType.Umbrax, GirlAnimationType.Negative) => "negative",
        (GameType.Umbrax, GirlAnimationType.Positive) => "positive",
        _ => "",
    };

    /// <summary>
    /// In Umbrax two outfits share one skin, so switching between them changes only the gifts.
    /// Pairs not listed use the enum member's own name, so renaming a member changes the skin that
    /// is looked up.
    /// </summary>
    private static string SkinName(OutfitType outfit, GameType world) => (world, outfit) switch
    {
        (GameType.Qx, OutfitType.ForAffection) => "Party",
        (GameType.Umbrax, OutfitType.Standart) => "main",
        (GameType.Umbrax, OutfitType.ForAffection or OutfitType.Beach) => "additional_1",
        _ => outfit.ToString(),
    };

    public sealed class SkeletalAnimationData : AnimationData
    {
        public int TrackIndex;
        public Action<Playback>? OnStart;
        public Action<Playback>? OnInterrupt;
        public Action<Playback>? OnComplete;
        public Action<Playback, SkeletonEvent>? OnEventTriggered;
        public Action<Playback>? OnEnd;
        public Action<Playback>? OnDispose;
    }
}
