namespace Velmire;

public sealed class UIOutfitController : UIBaseController<UIOutfitController, UIOutfitWindow>
{
    // A window is built for one girl, so a kept one would dress her on the next visit to someone else.
    public UIOutfitController() => removeWindow = true;

    public CharacterStaticData GirlData { get; private set; } = null!;

    protected override void InitWindow(UIBaseWindow window)
    {
        GirlData = Entry.Profile.MainData.SelectedGirl!;
        base.InitWindow(window);
    }
}
