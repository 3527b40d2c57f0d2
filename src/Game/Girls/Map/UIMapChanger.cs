namespace Velmire;

/// <summary>The world switch: a strip that unfolds in the corner of the map, with a button for each world.</summary>
public sealed class UIMapChanger : Node
{
    private const float ButtonSize = 124;
    private const float StepSeconds = 0.5f;

    private readonly Dictionary<MapType, SimpleButton> buttons = [];
    private readonly Image _background;
    private Action<MapType>? callback;
    private Tween? fold;

    public UIMapChanger()
    {
        // The strip stands still while the map idles: one picture rather than its frame and nine images.
        this.Sized(ButtonSize + 28, 3 * ButtonSize + 56).With(new Layer().Fill().With(
            new Image(Theme.Card).Blocking().Dock(Anchor.Bottom).As(out _background),
            new Column(10).At(0, 4).With(Button(MapType.Quillan), Button(MapType.Umbrax), Button(MapType.Qx))));
        _background.Size = Size;
        this[MapType.Qx].TappedIn(TutorialStageType.ChangeMap1);
    }

    public SimpleButton this[MapType world] => buttons[world];

    public void Init(MapType type, Action<MapType>? callback)
    {
        this.callback = callback;
        Show(type);
    }

    /// <summary>The dungeon's map has no button, and leaves them as they are.</summary>
    public void SetButtonActive(MapType type)
    {
        if (!buttons.ContainsKey(type))
            return;
        foreach (var (world, button) in buttons)
            button.Image!.Color = world == type ? Color.White : Theme.Unlit;
    }

    public void Show(MapType type)
    {
        SetButtonActive(type);
        Fold(0, 1).OnComplete(() =>
        {
            foreach (var button in buttons.Values)
                button.FadeTo(1, StepSeconds);
        });
    }

    public void Hide() => Fold(1, 0).After(StepSeconds);

    private Tween Fold(float from, float to)
    {
        fold?.Kill();
        foreach (var button in buttons.Values)
        {
            button.KillTweens();
            button.Alpha = 0;
        }
        return fold = Tween.Value(from, to, StepSeconds, share => _background.Height = Height * share).For(this);
    }

    private SimpleButton Button(MapType world)
    {
        var suffix = StaticConsts.WorldSuffix((GameType)world);
        var button = new SimpleButton(() =>
        {
            callback?.Invoke(world);
            SetButtonActive(world);
        });
        button.Image = Kit.Icon("world_icon" + suffix, ButtonSize);

        // The faint copy keeps a darkened world recognisable.
        return buttons[world] = button.Named("world" + suffix).Sized(ButtonSize).WithSound("tap_1")
            .With(button.Image, new Image(button.Image.Sprite).Fill().Faded(0.35f), Kit.Plate(Theme.Ring));
    }
}
