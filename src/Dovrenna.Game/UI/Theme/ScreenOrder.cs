namespace Dovrenna.Game.UI;

/// <summary>The 2D screens from back to front.</summary>
public enum ScreenOrder
{
    Backdrop,
    Hud,

    /// <summary>The dialog banner, whose blocker covers the controls of the screens behind it.</summary>
    Dialogs,

    /// <summary>For controls that must work while a dialog is up.</summary>
    AboveDialogs,

    Pause,
    Blackout,
    Developer,
}
