/*
 * Holds what one gem shows and what the board knows about it: its kind, its linking colour, its
 * state in the drawn chain and its link to the gem before it. Gems are pooled: DestroyGem only
 * hides one and marks it free, and Init must run before its next use. LinkGem and UnLinkGem keep
 * the previous gem and the drawn stroke in step. Movement is left to the subclasses through
 * PlayAnimation.
 */
namespace Velmire.Game.Match3;

/// <summary>A gem on the board. A destroyed one stays where it is, unseen, until the board sets it up again.</summary>
public abstract partial class GemElement : Node
{
    private const float FeatherSize = 40;
    private const float FeatherScale = 2.3f;

    private readonly Image highlight;
    private readonly Image feather;
    private LinkElement? linkVFX;

    protected GemElement() =>
        this.Sized(FieldCell.Step.Y).Sorted(BoardLayers.Gem).With(
            new Image(Kit.Sprite("gem_highlight")).Hidden().As(out highlight),
            Icon.With(Kit.Icon("feather", FeatherSize).At(26, -18).Hidden().As(out feather)));

    public enum GemAnimationType
    {
        TOUCH = 0,
        UNTOUCH = 1,
        REMOVE = 2,
        APPEAR = 3,
    }

    public Image Icon { get; } = new();

    public Gem Info { get; private set; } = new();

    /// <summary>The colour it links by: a super gem takes that of the chain that made it.</summary>
    public GemColor GemColor { get; private set; }

    public GemState CurrentState { get; private set; }

    /// <summary>Where it is; for a destroyed gem, where it was.</summary>
    public FieldCell Cell { get; set; } = null!;

    public GemElement? PreviousGemElement { get; private set; }

    /// <summary>
    /// Stays false for the first gem of a chain, which has nothing before it.
    /// </summary>
    public bool IsLinked => PreviousGemElement != null;

    public bool IsFree { get; private set; }

    public bool IsFeather { get; private set; }

    /// <summary>A super gem whose blast waits until the chain is through.</summary>
    public bool DelayedDestroy { get; set; }

    /// <summary>The light of its cell while it is in the chain.</summary>
    public Color Glow => GemFeedback.Glow(GemColor);

    public void Init(Gem gemInfo, GemColor color, bool isFeather)
    {
        (Info, IsFeather, IsFree, DelayedDestroy, Active) = (gemInfo, isFeather, false, false, true);
        // With GemColor.None the caller asks for no colour, so the kind's own one counts.
        GemColor = color == GemColor.None ? gemInfo.Color : color;
        Name = gemInfo.Type.ToString();

        var id = gemInfo.IconResourceId;
        // The suffix follows the requested colour, not the kind's own: a super gem made by a red
        // chain asks for its id with "_red", while a gem created without a colour keeps the bare
        // id.
        if (color is >= GemColor.Red and <= GemColor.Orange)
            id += "_" + color.ToString().ToLowerInvariant();
        var world = Entry.Profile.MainData.SelectedGirl?.Game ?? default;
        id = gemInfo.GetResourceKeyByMapType(world, id);
        Icon.Sprite = Kit.Sprite(id);
        if (Icon.Sprite == null)
            Log.Error($"res with id {id} wasn't found");
        // A missing sprite is only logged; the icon then has size zero and the gem stays in play.
        Icon.Size = (Icon.Sprite?.Size ?? Vector2.Zero) * GemFeedback.IconScale(gemInfo.Type, world);
        highlight.Scaled(GemFeedback.HighlightScale(world));

        SetState(GemState.None);
        ClearAllAnimations();
        ResetTutorial();
        feather.Active = false;
        if (isFeather)
            FeatherAppear();
    }

    public void Touch()
    {
        GemFeedback.Play(GemFeedback.TouchSound(Info.Type));
        PlayAnimation(GemAnimationType.TOUCH);
    }

    public void SetState(GemState state)
    {
        CurrentState = state;
        Icon.Tint = state == GemState.Untouchable ? Theme.HalfLit : Color.White;
    }

    /// <summary>
    /// Point gems go only from the bottom row, forced or not. The rainbow gem withstands force, so
    /// blasts pass over it, but a chain, which does not force, takes it.
    /// </summary>
    public bool CanBeDestroyed(bool isForceDestroy) =>
        Info.Type.IsPointGem() ? Cell.IsBottom : !(isForceDestroy && Info.Type == GemType.PowerUpRainbowGem);

    /// <summary>
    /// Info and Cell keep their values, because the board still reads them afterwards to start a
    /// blast or to count the score.
    /// </summary>
    public virtual void DestroyGem(bool spawnFX)
    {
        (IsFree, DelayedDestroy, Active) = (true, false, false);
        PlayAnimation(GemAnimationType.REMOVE);
        Highlight(false);
        if (!spawnFX)
            return;
        GemFeedback.Play(GemFeedback.DestroySound(Info.Type));
        GemFeedback.Burst("gem_boom", WorldPosition, GemFeedback.BurstTint(Info.Type));
    }

    public void LinkGem(GemElement previous)
    {
        PreviousGemElement = previous;
        linkVFX = LinkElement.Spawn(previous.WorldPosition, WorldPosition, Info.GetColor());
    }

    public void UnLinkGem()
    {
        // The stroke fades and removes its own effect, so the reference can be dropped at once.
        // Without a link this does nothing.
        PreviousGemElement = null;
        linkVFX?.Hide();
        linkVFX = null;
    }

    public abstract void PlayAnimation(GemAnimationType animation);

    /// <summary>Puts the gem exactly on its cell.</summary>
    public virtual void ClearAllAnimations() => Position = Vector2.Zero;

    private void FeatherAppear()
    {
        // Stops a delayed growth left from the gem's last use before a new one starts.
        feather.KillTweens();
        (feather.Active, feather.Scale) = (true, Vector2.Zero);
        feather.Delay(0.12f, () => feather.ScaleTo(FeatherScale, 0.1f));
    }
}
