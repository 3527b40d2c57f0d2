using System.Text.Json.Nodes;

namespace Velmire.Rig;

public sealed partial class GameRig
{
    /// <summary>The popup that the player sees; null when none is open.</summary>
    public UIBasePopup? TopPopup => All<UIBasePopup>().FirstOrDefault();

    /// <summary>Every open popup, also those that wait hidden behind a heavier one.</summary>
    public IEnumerable<UIBasePopup> OpenPopups => Root.FindAll<UIBasePopup>(includeInactive: true);

    /// <summary>The texts on screen, in tree order.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    /// <summary>Waits until that window is shown.</summary>
    public T Window<T>() where T : UIBaseWindow => Find<T>();

    /// <summary>Waits until that popup is the visible one.</summary>
    public T Popup<T>() where T : UIBasePopup => Find<T>();

    /// <summary>Whether a label shows the text of this key, in any casing.</summary>
    public bool Shows(string key) => LabelsOf(key).Any();

    /// <summary>Taps the control that is labelled with the text of this key.</summary>
    public void TapText(string key) =>
        Tap(() => LabelsOf(key).Select(ControlOf).OfType<Node>(), $"a control that says \"{key}\"");

    /// <summary>Waits for a message and taps its OK or Retry button.</summary>
    public void ConfirmPopup() => Tap(() => InTopPopup("ok_button", "retry_button"), "a popup's confirm button");

    /// <summary>Waits for a popup and taps its close button.</summary>
    public void ClosePopup() => Tap(() => InTopPopup("close"), "a popup's close button");

    /// <summary>Cancels whatever popups came up by themselves, such as the offers that greet a returning player.</summary>
    public void DismissPopups()
    {
        Settle();
        Until(() =>
        {
            TopPopup?.OnCancel();
            return TopPopup == null;
        }, what: "the popups to close");
        Step();
    }

    /// <summary>The arguments of every action of this name that was sent, oldest first.</summary>
    public List<JsonNode> Actions(string name) => [.. Network.Sent.Where(sent => sent.Action == name).Select(sent => sent.Data)];

    /// <summary>The analytics events of this type that were sent, oldest first.</summary>
    public List<JsonNode> Events(AnalyticEventType type) =>
    [
        .. Network.Sent
            .Where(sent => sent.Matches(ServerPaths.Log) && sent.Type == type.ToString())
            .Select(sent => JsonNode.Parse((string)sent.Data!)!),
    ];

    private static Node? ControlOf(Label label) => label.FindAbove<IPointerHandler>() as Node;

    private IEnumerable<Node> InTopPopup(params string[] names) =>
        TopPopup?.FindAll<Node>().Where(node => names.Contains(node.Name)) ?? [];

    private IEnumerable<Label> LabelsOf(string key)
    {
        var text = Entry.Locale.Get(key);
        return All<Label>().Where(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase));
    }
}
