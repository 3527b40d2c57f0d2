namespace Velmire;

/// <summary>A page of the main menu; the value is its place in the pager.</summary>
public enum MenuButtonType
{
    Quest = -2,
    Phone = -1,
    Map = 0,
    Profile = 1,
    Shop = 2,
}
