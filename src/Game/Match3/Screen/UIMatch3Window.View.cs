namespace Velmire.UI;

public sealed partial class UIMatch3Window
{
    /// <summary>How far below the top of the screen her scene ends and the board's panel begins.</summary>
    private const float SceneHeight = 810;
    private const float PanelHeight = Screen.Height - SceneHeight;
    private const float UmbraxSceneHeight = 564;
    private const float UmbraxHudDepth = 1764;
    private const float GirlX = -200;
    private const int HudOrder = 50;
    private const int RewardOrder = 150;
    private const string UmbraxBackdrop = "match3_background_umbrax";
    private const string QuillanPanel = "match_panel_quillan";
    private const float HaloSize = 900;

    private readonly Node backButtonTransform;
    private readonly Node rewardLayer;
    private readonly UIReplicaElement bubble;
    private readonly FieldAnimation fieldAnimation;
    private UICharacter? girlView;

    public UIMatch3Window()
    {
        var figure = new Node().Pin(Anchor.Bottom, GirlX);
        backButtonTransform = new Node().Sized(204).Dock(Anchor.TopLeft).Sorted(HudOrder);
        var isUmbrax = girl.Game == GameType.Umbrax;
        if (girl.Game == GameType.Qx)
            DressForQx(figure);
        else if (isUmbrax)
            DressForUmbrax(figure);
        else
            DressForQuillan(figure);

        Hud = new MatchHud(match, girl.Game).Pin(Anchor.Top, 0, isUmbrax ? -UmbraxHudDepth : -SceneHeight).Sorted(HudOrder);
        var banner = Kit.Text(TextStyle.Banner, BannerKey).Fitted(740, 200);
        this.With(
            new UIReplicaElement(470, BubbleStyle.Beside).Dock(Anchor.TopRight, -20, isUmbrax ? -190 : -230).As(out bubble),
            Hud,
            backButtonTransform.With(Kit.BackButton(ShowPreviousWindow)),
            new Node().Sorted(RewardOrder).As(out rewardLayer),
            banner,
            new FieldAnimation(banner,
                new FieldAnimation.AnimationSettings(figure, AnimationDirectionType.X_ASIS),
                new FieldAnimation.AnimationSettings(Hud, AnimationDirectionType.Y_ASIS)).As(out fieldAnimation));
    }

    public MatchHud Hud { get; }

    private string BannerKey => match.GameMode switch
    {
        MatchGameMode.SuperGame => "match_banner_super_date",
        MatchGameMode.DungeonEventGame => "match_banner_dungeon",
        _ => "match_banner_date",
    };

    /// <summary>Has the large pictures of her world made while she still speaks, so that the screen opens in one frame.</summary>
    public static void Prepare(CharacterStaticData girl)
    {
        string?[] pictures = girl.Game switch
        {
            GameType.Qx => [QxPortrait(girl), .. ((string[])["middle", "bot", "back_button"]).Select(part => QxScenery(girl) + part)],
            GameType.Umbrax => [UmbraxBackdrop, UmbraxArch(girl)],
            _ => [QuillanBackdrop(girl), QuillanPanel],
        };
        foreach (var picture in pictures)
            Kit.Sprite(picture)?.Prepare();
        if (girl.Game != GameType.Umbrax)
            Theme.Glow.Prepare(new Vector2(HaloSize));
    }

    // She has come to meet the newcomer's train: the first date of all is not at her own place.
    private static string QxScenery(CharacterStaticData girl)
    {
        var meeting = Entry.Content.Profile.IsFirstScenarioComplete ? null : Entry.Profile.MainData.SelectedZone;
        return $"zone_{meeting?.ZoneInfo.Id ?? girl.CurrentZone}_match3_bg_";
    }

    private static string QxPortrait(CharacterStaticData girl) => $"girl_{girl.Id}_match_sprite";

    private static string? QuillanBackdrop(CharacterStaticData girl) => Entry.Content.FindZone(girl.CurrentZone)?.BackgroundResId;

    private static string UmbraxArch(CharacterStaticData girl) => "back_zone_" + girl.FavoriteGem.ToString().ToLowerInvariant();

    private void DressForQx(Node figure)
    {
        var zone = QxScenery(girl);
        figure.With(Halo(), new Image(Kit.Sprite(QxPortrait(girl))).Sized(810, 900).Dock(Anchor.Bottom, 0, -150));
        backButtonTransform.Add(Kit.Backdrop(zone + "back_button"));
        // Her portrait, its halo and the scenery behind stand still once she has slid in: one picture for the frame.
        this.With(
            new Layer().DockTop(SceneHeight).With(Kit.Backdrop(zone + "middle").DockTop(960, -110), Scene(figure)),
            Panel(Kit.Backdrop(zone + "bot")).DockTop(1280, SceneHeight));
    }

    private void DressForUmbrax(Node figure)
    {
        var arch = new Image(Kit.Sprite(UmbraxArch(girl)));
        figure.With(arch.Sized(540, 670).Dock(Anchor.Bottom, 0, -114), Spawn(0.98f, eyesAt: 258));
        this.With(
            Panel(Kit.Backdrop(UmbraxBackdrop)).Fill(),
            Scene(figure, UmbraxSceneHeight),
            Kit.Plate(Theme.Trim).DockTop(8, UmbraxSceneHeight - 4));
    }

    private void DressForQuillan(Node figure)
    {
        figure.With(Halo(), Spawn(1.25f, eyesAt: 490));
        this.With(
            Kit.Backdrop(QuillanBackdrop(girl)).At(0, 300),
            Scene(figure),
            Panel(Kit.Backdrop(QuillanPanel)).DockBottom(PanelHeight + 30));
    }

    // What lies under the gems stands still from one chain to the next: the panel and the board's tiles, one picture.
    // While a chain dims some tiles, they are drawn over the panel alone.
    private static Node Panel(Image backdrop) => new Node().With(
        new Layer().Fill().With(backdrop, new BoardTiles(whileDimmed: false).Fill()),
        new BoardTiles(whileDimmed: true).Fill().Clipped());

    private static Node Scene(Node figure, float height = SceneHeight) => new Node().DockTop(height).Clipped().With(figure);

    private static Image Halo() => new Image(Theme.Glow).Sized(HaloSize).At(0, 380).Colored(Theme.Light.WithAlpha(0.35f));

    private CharacterSpawner Spawn(float scale, float eyesAt)
    {
        var spawner = new CharacterSpawner().Scaled(scale).At(0, eyesAt - UICharacter.FaceY * scale);
        girlView = spawner.Present(girl);
        return spawner;
    }
}
