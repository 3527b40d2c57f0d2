namespace Velmire.Rig.Screens;

/// <summary>Opens the windows and popups of one feature and has each photographed. Every tour in this folder is found.</summary>
public interface ITour
{
    void Run(Studio studio);
}
