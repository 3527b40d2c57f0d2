namespace Velmire.UI;

/// <summary>A tab of a page or of another tabbed window. <see cref="DEFAULT"/> leaves the tab as it is.</summary>
[Flags]
public enum MenuTab
{
    DEFAULT = 0,
    Overview = 1,
    Personality = 2,
    Gifts = 4,
    Skills = 8,
    Inventory = 16,
    Settings = 32,
    Photos = 64,
    Messages = 128,
    Girls = 256,
    Sales = 512,
    Crystals = 1024,
    Cash = 2048,
    Affection = 4096,
    NormalQuests = 8192,
    DailyQuests = 16384,
    EventQuests = 32768,
    AllRating = 65536,
}
