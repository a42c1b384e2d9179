namespace Dovrenna.Engine;

/// <summary>The ear of a scene. Sound has no position here, so it hears the whole mix.</summary>
public sealed class AudioListener : Component
{
    public Mixer Mixer => World.Audio;
}
