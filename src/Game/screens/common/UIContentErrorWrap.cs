using Platform;

namespace XFramework;

/// <summary>The widgets of the screen shown when the game's files are missing or damaged.</summary>
public class UIContentErrorWrap : UIBehaviourWrap
{
    public UiText? txtTitle;
    public UiText? txtFiles;
    public UiText? txtHelp;
    public UiButton? btnQuit;
}
