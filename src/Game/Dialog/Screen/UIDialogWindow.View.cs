/*
 * Builds the dialog screen and keeps its moving parts in place. The constructor creates the whole
 * tree once and stores in fields the nodes that the window's other methods later fill, show or
 * hide. The scene with the girl hangs under one node, which Zoom enlarges, while panels, bubbles
 * and answers stand outside it and keep their size. OnUpdate places the speech bubble anew each
 * frame. StandIn and ReadAhead serve the popup that opens before this window, and share its
 * constants so that what is prepared matches what is used.
 */
namespace Velmire.UI;

public sealed partial class UIDialogWindow
{
    /// <summary>
    /// Also the scale in StandIn, so a change here reaches the popup's hidden girl too.
    /// </summary>
    private const float RestScale = 1.3f;
    private const float CloseUpScale = 1.7f;
    private const float CloseUpMargin = 120;
    private const float CloseUpDrop = 8;
    /// <summary>
    /// The height at which the speech bubble, the narrator and the answers all stand. OnUpdate
    /// measures from it when the speech bubble has to make room.
    /// </summary>
    private const float SpeechInset = 70;
    private const float ShadeHeight = 640;

    // The buttons stand on the bottom of their panel, which leaves room above them for the badge on a date's corner.
    private const float ButtonsHeight = 440;
    /// <summary>
    /// One name for the constructor and ReadAhead: if they differed, the data read ahead would not
    /// be the data the window asks for.
    /// </summary>
    private const string AnswerHearts = "answer_hearts";
    private const string TalkTheme = "talk_theme";

    /// <summary>
    /// Parent of the backdrop, the answer tints and the girl, so that one tween moves and enlarges
    /// them together.
    /// </summary>
    private readonly Node scaleObj;
    private readonly Image zoneBackground;
    private readonly CharacterSpawner characterSpawner;
    private readonly Node answerBG;
    private readonly Box answerBlush;
    private readonly Image answerGloom;
    private readonly SkeletonView heartsAnimation;
    private readonly Node topPanel;
    private readonly Node botPanel;
    private readonly LocalizedText girlName;
    private readonly LevelMarks levelMarks;
    private readonly LocalizedText energyText;
    private readonly LocalizedText fatigueText;
    private readonly SimpleButton refillGirlEnergy;
    private readonly UIMainButton talkButton;
    private readonly UIMainButton dateButton;
    private readonly UIMainButton superDateButton;
    private readonly UIMainButton outfitButton;
    /// <summary>
    /// Prints the remarks that the manager raises through OnReplicaStarted, above the buttons at
    /// 420. The next two print the lines of stages, lower down.
    /// </summary>
    private readonly UIReplicaElement replicaBubble;
    private readonly UIReplicaElement dialogBubble;
    private readonly UIReplicaElement actionBubble;
    private readonly UIAnswerGroup answerGroup;
    private readonly SimpleButton skipDialogBtn;
    private readonly UITutorialTriggerActivator afterTalk;

    /// <summary>
    /// The order of children matters, since later ones lie over earlier ones. The tap area that
    /// hurries speech comes before the panels and the answers, so that it does not cover their
    /// buttons.
    /// </summary>
    public UIDialogWindow()
    {
        Add(new BorrowedGirlLeaving());
        this.With(
            new Node().Fill().As(out scaleObj).With(
                Kit.Backdrop().As(out zoneBackground),
                new Node().Fill().Hidden().As(out answerBG).With(
                    new Box(Theme.Blush).Fill().As(out answerBlush),
                    Kit.Backdrop("answer_wrong_back").As(out answerGloom)),
                new CharacterSpawner().At(0, 400).Scaled(RestScale).As(out characterSpawner)),
            new SkeletonView(Entry.Resources.GetResource<SkeletonData>(AnswerHearts)!)
                .At(0, 300).Hidden().As(out heartsAnimation),
            Kit.Plate(Theme.Shade).DockBottom(ShadeHeight),
            Kit.TapArea(HurrySpeech).Named("continue"),
            // Her panels stand still while she moves: one picture each.
            new Layer().DockTop(280).As(out topPanel).With(
                Kit.Plate(Theme.Shade).Rotated(180),
                Kit.BackButton(ShowPreviousWindow),
                new Column(4).Dock(Anchor.Top, 0, -26).With(
                    Kit.Text(TextStyle.Title).Fitted(420, 76).As(out girlName),
                    new LevelMarks(58).As(out levelMarks)),
                Gauge(CurrencyType.Energy, -40, out energyText).With(Plus("add_energy", OnRefillEnergyClick)),
                Gauge(CurrencyType.GirlEnergy, -140, out fatigueText).With(
                    Plus("add_girl_energy", OnRefillGirlEnergyClick).As(out refillGirlEnergy),
                    // Her gauge looks like his, so it says whose it is.
                    Kit.Text(TextStyle.Caption, "dialog_girl_energy").Colored(Theme.Light).Fitted(250, 40).At(0, -62))),
            new Layer().DockBottom(ButtonsHeight).As(out botPanel).With(
                Captioned(Kit.Round(Glyph.Person, OnMenuClick, Tone.Violet).Named("girl_menu")
                    .TappedIn(TutorialStageType.GirlInfo2), "dialog_about_button", -410),
                Captioned(OutfitButton().As(out outfitButton), "dialog_outfit_button", 410),
                superDateButton = new SuperdateButton().Named("super_date").Sized(520, Kit.ButtonHeight)
                    .Dock(Anchor.Bottom, 0, 56),
                Choice(TalkButton(), "talk", StaticConsts.DIALOG_ENERGY_COST, -256).As(out talkButton),
                Choice(new DateButton(), "date", StaticConsts.MATCH_ENERGY_COST, 256).As(out dateButton)),
            new UIReplicaElement().Dock(Anchor.Bottom, 0, 420).As(out replicaBubble),
            new UIReplicaElement().Dock(Anchor.Bottom, 0, SpeechInset).As(out dialogBubble),
            new UIReplicaElement(style: BubbleStyle.Narrator).Dock(Anchor.Bottom, 0, SpeechInset).As(out actionBubble),
            new UIAnswerGroup().Dock(Anchor.Bottom, 0, SpeechInset).Hidden().As(out answerGroup),
            new SimpleButton(Skip).Named("skip").Dock(Anchor.TopRight, -32, -36).Sized(300, 92).As(out skipDialogBtn).With(
                Kit.Plate(Theme.Pill),
                Kit.Text(TextStyle.Tab, "dialog_skip_button").Fitted().Fill(28, 8, 80, 8),
                Kit.Sign(Glyph.Skip, 40).Colored(Theme.Gold).Pin(Anchor.Right, -54)).Hidden());

        talkButton.TappedIn(TutorialStageType.GirlDialog1);
        dateButton.TappedIn(TutorialStageType.GirlDating0);
        // Hangs on the button panel, whereas the GirlInfo2 trigger below hangs on the window
        // itself.
        afterTalk = new(TutorialStageType.GirlDating0, ActivationTriggerType.WhenEnabled, 0.5f);
        botPanel.Add(afterTalk);
        Add(new UITutorialTriggerActivator(TutorialStageType.GirlInfo2, ActivationTriggerType.WhenCreated, 0.5f));
    }

    /// <summary>
    /// HurrySpeech searches in this order, so a speaking narrator is hurried before her own lines.
    /// Each read makes a new array of the same three bubbles.
    /// </summary>
    private UIReplicaElement[] Bubbles => [actionBubble, dialogBubble, replicaBubble];

    /// <summary>
    /// For the popup that leads here, which fills the screen as this does: a hidden place where she stands as large as
    /// here, before the shade behind the buttons, the largest of the screen's own pictures. Their pictures are made ahead
    /// in that order, so that the dialog's first frame does not wait for them.
    /// </summary>
    public static Node StandIn(out CharacterSpawner girl) => new Node().Fill().Hidden().With(
        new CharacterSpawner().Scaled(RestScale).As(out girl),
        Kit.Plate(Theme.Shade).DockBottom(ShadeHeight));

    /// <summary>
    /// For the popup that leads here: has her answers' hearts, the music and the zone's ambience read on a worker, which
    /// the dialog's first frame would otherwise read on the game's thread.
    /// </summary>
    public static void ReadAhead(ZoneStaticData zone)
    {
        Entry.Resources.ReadAhead<SkeletonData>(AnswerHearts);
        Entry.Resources.ReadAhead<AudioClip>(TalkTheme);
        // Looked up by position as in PlayBackgroundSound: an id outside the list of names gives
        // null, and then only the hearts and the music are read.
        if (AmbienceOfZone.ElementAtOrDefault(zone.Id) is { } ambience)
            Entry.Resources.ReadAhead<AudioClip>(ambience);
    }

    // Her bubble glides up to make room for the answers or the narrator, and settles again when they go.
    protected override void OnUpdate()
    {
        // The answers and the narrator stand at the same height, so the taller of the two decides,
        // not their sum. With answers 300 high and no narrator, the bubble rests at 70 + 300 +
        // Kit.Spacing.
        var below = MathF.Max(answerGroup.Active ? answerGroup.Height : 0, actionBubble.Active ? actionBubble.Height : 0);
        var rest = SpeechInset + (below > 0 ? below + Kit.Spacing : 0);
        // The exponent gives the share of the distance that remains after this frame, so the speed
        // does not depend on the frame rate. At 1/60 s about 0.74 remains: from 370 towards a rest
        // of 70 the bubble moves to about 292. An inactive bubble jumps to its rest, so that it
        // does not glide in from an old place when it next appears.
        dialogBubble.Y = dialogBubble.Active ? float.Lerp(rest, dialogBubble.Y, MathF.Exp(-18 * Clock.Delta)) : rest;
    }

    /// <summary>
    /// Returns the pill so that the caller can add a plus button to it, and hands out the text,
    /// which stays empty until Refresh writes the amounts. The insets of the text leave room for
    /// the icon and the plus.
    /// </summary>
    private static Node Gauge(CurrencyType currency, float y, out LocalizedText value) =>
        new Node().Dock(Anchor.TopRight, -30, y).Sized(270, 78).With(
            Kit.Plate(Theme.Pill),
            Kit.Icon(Amount.IconOf(currency), 88).Pin(Anchor.Left, 22),
            Kit.Text(TextStyle.Strong).Fitted().Fill(66, 6, 78, 6).As(out value));

    private static SimpleButton Plus(string name, Action onClick) =>
        Kit.Round(Glyph.Plus, onClick, Tone.Green, 86).Named(name).Pin(Anchor.Right, -32, -3);

    private static UIMainButton OutfitButton() =>
        new UIMainButton { ActiveSprite = Theme.Round(Tone.Violet), InactiveSprite = Theme.Round(Tone.Grey) }
            .Rounded(Glyph.Hanger, Tone.Violet, 120).Named("outfit");

    /// <summary>
    /// The caption is a child of the button, so it moves and hides with it.
    /// </summary>
    private static Node Captioned(Node button, string key, float x) =>
        button.Dock(Anchor.Bottom, x, 74).With(Kit.Text(TextStyle.Caption, key).Colored(Theme.Light).Fitted(220, 48).At(0, -86));

    private static UIMainButton TalkButton() =>
        Kit.StateButton("dialog_talk_button", Tone.Violet).With(Kit.Sign(Glyph.Chat, 62).Pin(Anchor.Left, 72, 7));

    /// <summary>
    /// The energy is only displayed here; nothing is charged. The button must already have its
    /// text, which is dereferenced to make room for the cost. The callers' offsets of -256 and 256
    /// lie 512 apart, which leaves a gap of 24 between two buttons 488 wide.
    /// </summary>
    private static UIMainButton Choice(UIMainButton button, string name, int energy, float x) =>
        button.Named(name).Sized(488, 152).Dock(Anchor.Bottom, x, 216).Set(it => it.Text!.Fill(112, 8, 132, 22))
            .With(new Amount(TextStyle.Count).Show(CurrencyType.Energy, energy).Spaced(0).Dock(Anchor.Right, -38, 7));

    /// <summary>
    /// Passes a tap on the open screen to the first bubble that is speaking, and does nothing when
    /// none is.
    /// </summary>
    private void HurrySpeech() => Array.Find(Bubbles, bubble => bubble.IsSpeaking)?.OnButtonClick();

    private void Zoom(bool closeUp, float seconds)
    {
        // Ends a zoom still running on this node, which would otherwise pull against the new one.
        scaleObj.KillTweens();
        // The target is reckoned from the window's size, not from the node's current one, so
        // repeated close-ups do not add up: a width of 1080 becomes 1200 each time. The backdrop
        // fills the node and grows with it, while the girl is scaled separately.
        scaleObj.SizeTo(Size + new Vector2(closeUp ? CloseUpMargin : 0), seconds)
            .Join(scaleObj.MoveYTo(closeUp ? -CloseUpDrop : 0, seconds))
            .Join(characterSpawner.ScaleTo(closeUp ? CloseUpScale : RestScale, seconds));
    }
}
