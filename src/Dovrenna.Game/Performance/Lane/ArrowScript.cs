namespace Dovrenna.Game.Performance;

/// <summary>One pooled arrow: it runs along the lane, colours itself by the time it has left, and frees itself at the end.</summary>
public sealed class ArrowScript : GameComponent
{
    public enum @states { Move, Hit, Activate, Desactivate }

    /// <summary>The delay that makes an arrow wait without end.</summary>
    public const float Eternal = -1;

    /// <summary>Seconds left at which an arrow fades.</summary>
    private const float FadeTime = 0.1f;

    public states state = states.Desactivate;

    /// <summary>The direction shown and expected.</summary>
    public InputTypes indication;

    /// <summary>The halo behind the shape.</summary>
    public Renderer ren = null!;

    /// <summary>The shape in use: the arrow or the round marker.</summary>
    public Renderer ren2 = null!;
    public Renderer arrowRenderer = null!;
    public Renderer roundRenderer = null!;
    public Vector3 scale;

    /// <summary>An arrow whose time is up stays where it is instead of freeing itself.</summary>
    public bool move = true;

    /// <summary>The arrow marks a limb of the dancer, and is not on the lane.</summary>
    public bool onLimb;

    public required Transform referenceCircle;
    public required Transform gameplayCircle;
    public required Light light;
    public required SceneObject dArrow;
    public required SceneObject round;
    public required ParticleSystem particleSystem;

    public Color col;
    public GameplayManager.ArrowColor arrowColor;

    /// <summary>Seconds left of this run.</summary>
    public float timeToDeactive;

    /// <summary>Seconds of the whole run.</summary>
    public float timeToDeactiveStart;
    public bool eternal;
    public GameController gamecontroller = null!;

    /// <summary>Raised just before the arrow disappears because of an input: true for a hit, false for a miss.</summary>
    public event Action<ArrowScript, bool>? Judged;

    public bool IsFree => state == states.Desactivate;

    public bool IsInWindow => state == states.Move && LaneGeometry.IsInWindow(indication, Transform.LocalPosition.X);

    /// <summary>How far the gameplay circle is from the size of the reference circle, as a share of that size.</summary>
    public float CircleGap => MathF.Abs(referenceCircle.LocalScale.X - gameplayCircle.LocalScale.X) / referenceCircle.LocalScale.X;

    private GameplayManager Gameplay => gamecontroller.gameplayManager;

    /// <summary>Readies a new member of the pool, free and hidden.</summary>
    public void Prepare(GameController hub)
    {
        gamecontroller = hub;
        scale = Transform.LocalScale;
        ren = Owner.Require<Renderer>();
        ren2 = arrowRenderer = dArrow.Require<Renderer>();
        roundRenderer = round.Require<Renderer>();
        Deactivate();
    }

    /// <param name="delay">Seconds of the run, or <see cref="Eternal"/>.</param>
    /// <param name="activateRound">Shows the round marker, which asks for no direction.</param>
    public void Activate(float delay, bool activateRound)
    {
        particleSystem.CustomSpace = gamecontroller.playerCameraTransform;
        SetArrowAndLightColor(Gameplay.arrowColor);
        ren2 = activateRound ? roundRenderer : arrowRenderer;
        dArrow.SetActive(!activateRound);
        round.SetActive(activateRound);
        particleSystem.Owner.SetActive(activateRound);

        eternal = delay < 0;
        timeToDeactive = timeToDeactiveStart = eternal ? 2 : delay;
        Transform.LocalScale = scale;
        FaceDirection();
        state = states.Move;
        if (eternal)
        {
            float level = gamecontroller.uiSetup.eternalArrowsColor;
            Paint(new Color(level, level, 0, 0.8f));
        }
        else
        {
            MoveAlongLane();
            InMove();
        }

        Owner.SetActive(true);
    }

    public void LocalFixedUpdate()
    {
        if (!eternal)
            CountDown();

        light.Intensity = gamecontroller.settings.arrowsLightIntensity;
        light.Range = gamecontroller.settings.arrowsLightRange;
        if (state == states.Move)
            InMove();
    }

    /// <summary>Colours the arrow: it ripens as its time runs down, and fades at the very end.</summary>
    public void InMove()
    {
        if (eternal)
            return;

        float brightest = gamecontroller.uiSetup.gameplayArrowMaxIntensity;
        float left = Math.Clamp(timeToDeactive, 0, brightest);
        float alpha = timeToDeactive > FadeTime ? brightest : left;
        Paint(arrowColor switch
        {
            GameplayManager.ArrowColor.Red => new Color(1, left, 0, alpha),
            GameplayManager.ArrowColor.Green => new Color(left, 0.9f, 0, alpha),
            _ => new Color(0.7f, left, 1, alpha),
        });
    }

    public void Hit()
    {
        gamecontroller.vfxManager.ArrowExplosionEffect(Transform.Position);
        Judged?.Invoke(this, true);
        Deactivate();
    }

    public void Miss()
    {
        Judged?.Invoke(this, false);
        Deactivate();
    }

    public void Deactivate()
    {
        ren.Material.SetColor("_TintColor", Color.White);
        if (gamecontroller.inGame)
            Gameplay.SetGracePeriode();

        state = states.Desactivate;
        timeToDeactive = 0;
        Owner.SetActive(false);
    }

    public void SetArrowAndLightColor(GameplayManager.ArrowColor color)
    {
        arrowColor = color;
        light.Color = color switch
        {
            GameplayManager.ArrowColor.Blue => new Color(0, 0, 1),
            GameplayManager.ArrowColor.Red => new Color(1, 0, 0),
            _ => new Color(0, 1, 0),
        };
    }

    private void CountDown()
    {
        float extra = Gameplay.addidtionnalDeactivationDelayinS;
        if (timeToDeactive + extra > 0)
        {
            // The last step ends with the extra time, so that where a missed arrow is last seen does not hang on the frame rate.
            timeToDeactive = MathF.Max(timeToDeactive - Gameplay.ArrowStep, -extra);
            MoveAlongLane();
        }
        else if (!move)
        {
            timeToDeactive = 0;
            state = states.Desactivate;
        }
    }

    private void MoveAlongLane()
    {
        if (Gameplay.IsRhythmMode && !onLimb && timeToDeactiveStart > 0)
            Transform.LocalPosition = new Vector3(LaneGeometry.PositionAt(timeToDeactive, timeToDeactiveStart), 0, 0);
    }

    private void FaceDirection()
    {
        float? degrees = indication switch
        {
            InputTypes.Up => 0,
            InputTypes.Down => -180,
            InputTypes.Left => 90,
            InputTypes.Right => -90,
            _ => null,
        };
        if (degrees is { } z)
            Transform.LocalEulerAngles = new Vector3(0, 0, z);
    }

    private void Paint(Color color)
    {
        col = color;
        ren2.Material.SetColor("_EmissionColor", color).SetColor("_CoreColor", color).SetColor("_Color", color);
        ren.Material.SetColor("_TintColor", color);
    }
}
