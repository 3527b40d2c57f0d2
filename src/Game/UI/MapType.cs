namespace Velmire.UI;

/// <summary>The map on show. The numbers are kept in the device storage.</summary>
public enum MapType
{
    Quillan = 1,
    Umbrax = 2,
    Qx = 3,
    UmbraxEventMap = 4,
}
