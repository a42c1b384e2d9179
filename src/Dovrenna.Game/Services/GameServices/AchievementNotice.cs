/*
 * Queues earned achievements and shows their cards one at a time, timed by the age of the present
 * one. SocialManager calls Announce; Update takes the next from the queue when nothing is showing,
 * moves the card, and hides the face when its time is up. Showing doubles as the state: None means
 * idle, so a queued achievement must have another value.
 */
namespace Dovrenna.Game.Services;

/// <summary>Slides in at the top of the screen for each achievement that is earned, one after the other.</summary>
public sealed class AchievementNotice : GameComponent
{
    private const float SlideSeconds = 0.3f;

    private readonly Queue<SocialManager.Achievement> waiting = new();
    private float age;

    public required RectTransform Card { get; init; }

    /// <summary>The card's face for each achievement.</summary>
    public required Dictionary<Achievements, SceneObject> Faces { get; init; }

    public required AudioSource Chime { get; init; }

    /// <summary>How long each stays, sliding included.</summary>
    public float Seconds { get; init; }

    public float HiddenY { get; init; }

    public float ShownY { get; init; }

    public Achievements Showing { get; private set; }

    public void Announce(SocialManager.Achievement achievement) => waiting.Enqueue(achievement);

    protected override void Update()
    {
        if (Showing == Achievements.None)
        {
            if (waiting.TryDequeue(out var next))
                Begin(next.achievement);
            return;
        }

        // Unscaled time keeps the card moving when game time is slowed or stopped.
        age += Time.UnscaledDelta;
        // Distance from the nearer end of the stay, so one formula slides in and out. With Seconds
        // at 4, an age of 0.15 or 3.85 gives 0.5, and squaring leaves the card a quarter of the
        // way towards HiddenY.
        float away = 1 - Maths.Clamp01(Math.Min(age, Seconds - age) / SlideSeconds);
        Card.SetY(ShownY + (HiddenY - ShownY) * away * away);
        if (age < Seconds)
            return;

        Faces[Showing].SetActive(false);
        Showing = Achievements.None;
    }

    private void Begin(Achievements achievement)
    {
        (Showing, age) = (achievement, 0);
        Card.SetY(HiddenY);
        Faces[achievement].SetActive(true);
        Chime.Play();
    }
}
