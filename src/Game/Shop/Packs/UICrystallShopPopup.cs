namespace Velmire;

/// <summary>The shop over any screen, opened with the tab to show. A purchase confirms it.</summary>
public sealed class UICrystallShopPopup : UIBasePopup<MenuTab?>
{
    private const float ViewWidth = 880;

    private readonly UIShopView shopView;

    public UICrystallShopPopup()
    {
        var frame = Add(Kit.Dialog("menu_shop", OnCancel,
            new UIShopView(ViewWidth, tileHeight: 450).Sized(ViewWidth, 1202).As(out shopView)));
        frame.Body.Padded(new Insets(48, 104, 48, 56)).Width = ViewWidth + 96;
    }

    protected override void OnInit()
    {
        shopView.Initialize(success =>
        {
            if (success)
                OnConfirm();
        });
        if (info is { } tab)
            shopView.SetTab(tab);
    }
}
