namespace Velmire.Engine;

/// <summary>A choice among texts. A click unfolds the list above everything else; a click anywhere folds it again.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="makeList">Makes the empty list.</param>
/// <param name="makeItem">Makes the look of an option, which is told whether it is the chosen one.</param>
public class Dropdown(Label caption, Func<Column> makeList, Func<string, bool, Node> makeItem) : Node, IClickHandler
{
    private const int ListOrder = 900;

    private Node? unfolded;

    /// <summary>The player chose another option. Setting <see cref="Value"/> does not raise it.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var list = makeList().With(Options.Select((option, index) =>
        {
            var item = makeItem(option, index == Value);
            return new ClickArea(() => Choose(index)).Named(option).Sized(item.Width, item.Height).With(item);
        }));
        unfolded = Stage.Current.Root.Add(new ClickArea(Fold).Fill().Sorted(ListOrder).With(list));
        list.Layout();
        var own = WorldRect;
        var fitsBelow = own.Bottom - list.Height >= Screen.Bounds.Bottom;
        list.At(own.Centre.X, fitsBelow ? own.Bottom - list.Height / 2 : own.Top + list.Height / 2);
    }

    protected override void OnDisabled() => Fold();

    private void Fold() => unfolded?.Destroy();

    private void Choose(int index)
    {
        Fold();
        if (index == Value)
            return;
        Value = index;
        ValueChanged?.Invoke(index);
    }
}
