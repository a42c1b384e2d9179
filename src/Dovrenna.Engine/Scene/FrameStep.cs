namespace Dovrenna.Engine;

/// <summary>The steps of a frame, each named for the method of <see cref="Component"/> that it calls.</summary>
internal enum FrameStep
{
    HandleInput,
    Update,
    Animate,
    LateUpdate,
    Simulate,
}
