namespace Dovrenna.Game.Platform;

public sealed class MenuOptions
{
    /// <summary>A gamepad answers dialogs, pauses songs and presses a page's first button. Without this it only plays the arrows.</summary>
    public bool Gamepad { get; set; }

    /// <summary>For developers: the folder, within the data folder, into which the menus' atlases are exported.</summary>
    public string AtlasExportFolder { get; set; } = "SavedCameraTextures";
}
