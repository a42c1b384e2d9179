namespace Dovrenna.Game.Foundation;

/// <summary>The layers that cameras, mirrors and ray casts tell apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Character = 8;
    public const int Scenery = 9;

    /// <summary>Speakers, arcs and the other things that the player switches on.</summary>
    public const int StageEffects = 10;
    public const int SceneButtons = 11;
    public const int OtherButtons = 12;

    /// <summary>The surface that an AR scan aims at.</summary>
    public const int CustomPlaneIndicator = 20;

    /// <summary>Stands in for the picture of a camera, so it has a camera of its own.</summary>
    public const int VirtualRoom = 21;

    /// <summary>The quad that shows the player's view when that is drawn into a texture.</summary>
    public const int FinalPicture = 31;

    /// <summary>What the player's cameras see.</summary>
    public const int VisibleMask = ~(1 << FinalPicture | 1 << VirtualRoom);
}
