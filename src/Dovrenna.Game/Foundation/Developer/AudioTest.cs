namespace Dovrenna.Game.Foundation;

/// <summary>A sound check: plays a clip on its object's source as it starts.</summary>
public sealed class AudioTest : GameComponent
{
    public required AudioClip china;
    public AudioSource audio = null!;

    protected override void Start()
    {
        audio = Owner.Require<AudioSource>();
        audio.Clip = china;
        audio.Play();
    }
}
