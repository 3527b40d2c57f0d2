namespace Velmire;

/// <summary>A button with the icon of our other game, for a screen that wants to point to it.</summary>
public sealed class UIRukPromo(Action? onClick = null) : OfferIcon("crosspromo_sivette_icon", onClick);
