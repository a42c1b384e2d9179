namespace Dovrenna.Game.Stage;

// The colours, lifetimes and sizes of the effects, which may change while the game runs.
public sealed partial class VFXManager
{
    private const float ColorTolerance = 0.005f;
    private const float ShortestLifetime = 0.1f;

    /// <summary>Applies changes of the values below in every frame.</summary>
    public bool updateColor;
    public Color effectAirColor1;
    public Color effectAirColor2;
    public Color effectAirColor3;
    public Color effectGroundColor1;
    public Color effectGroundColor2;
    public Color effectHitColor1;
    public Color effectHitColor2;
    public Color effectHitColor3;
    public float lifetimeAir = 1;

    /// <summary>A factor, and also the seconds for which a ground impact shows.</summary>
    public float lifetimeGround = 1;
    public float scaleAir = 1;
    public float scaleGround = 1;

    public readonly Color[] listHitColor = new Color[3];
    public readonly Color[] listGroundColor = new Color[2];
    public readonly Color[] listAirColor = new Color[3];

    public List<Light> danceStudioSpotlights = [];
    public Color danceStudioSpotlightsDefaultColor;

    // What the effects were last given.
    private readonly Color[] listGroundColorOld = new Color[2];
    private readonly Color[] listAirColorOld = new Color[3];
    private float lifetimeAirOld = 1;
    private float scaleAirOld = 1;

    public static bool CompareColor(Color a, Color b) =>
        Vector4.LessThanOrEqualAll(Vector4.Abs(a.ToVector() - b.ToVector()), new Vector4(ColorTolerance));

    /// <summary>Colours an effect, and gives each of its systems a multiple of the lifetime that it has in a template.</summary>
    public static void ChangeColor(SceneObject effect, Color color, float lifetimeFactor, SceneObject template)
    {
        ChangeColor2(effect, color);
        foreach (var (system, model) in effect.GetAllInChildren<ParticleSystem>().Zip(template.GetAllInChildren<ParticleSystem>()))
            system.StartLifetime = MathF.Max(model.StartLifetime * lifetimeFactor, ShortestLifetime);
    }

    /// <summary>Colours an effect's particles and the light that it drives.</summary>
    public static void ChangeColor(SceneObject effect, Color color)
    {
        effect.Get<LightsOut>()?.light?.Color = color;
        ColorParticles(effect, color);
    }

    /// <summary>Colours an effect's particles and its own light.</summary>
    public static void ChangeColor2(SceneObject effect, Color color)
    {
        effect.Get<Light>()?.Color = color;
        ColorParticles(effect, color);
    }

    public void SetDanceStudioSpotlightsColor(Color color)
    {
        foreach (var spotlight in danceStudioSpotlights)
            spotlight.Color = color;
    }

    public void ResetDanceStudioSpotlightsCOlor() => SetDanceStudioSpotlightsColor(danceStudioSpotlightsDefaultColor);

    private static void ColorParticles(SceneObject effect, Color color)
    {
        effect.Get<ParticleSystem>()?.StartColor = color;
        foreach (var child in effect.Transform.Children)
            ColorParticles(child.Owner, color);
    }

    private void ReadColors()
    {
        (listHitColor[0], listHitColor[1], listHitColor[2]) = (effectHitColor1, effectHitColor2, effectHitColor3);
        (listGroundColor[0], listGroundColor[1]) = (effectGroundColor1, effectGroundColor2);
        (listAirColor[0], listAirColor[1], listAirColor[2]) = (effectAirColor1, effectAirColor2, effectAirColor3);
    }

    private void RememberColors()
    {
        listGroundColor.CopyTo(listGroundColorOld, 0);
        listAirColor.CopyTo(listAirColorOld, 0);
    }

    // Each colour is compared with the one last applied, not with the last frame's: a slow drift differs too little from that.
    private void ApplyColorChanges()
    {
        ReadColors();
        if (!CompareColor(listGroundColor[0], listGroundColorOld[0]))
            ColorGroundImpacts();

        bool sameAirColors = CompareColor(listAirColor[0], listAirColorOld[0]) && CompareColor(listAirColor[1], listAirColorOld[1]);
        if (!sameAirColors || lifetimeAir != lifetimeAirOld || (scaleAir != scaleAirOld && scaleAir != 0))
            RestyleAirEffects();
    }

    private void ColorGroundImpacts()
    {
        foreach (var impact in groundImpactInstances)
            ChangeColor2(impact.gameObject, listGroundColor[0]);
        listGroundColor.CopyTo(listGroundColorOld, 0);
    }

    private void RestyleAirEffects()
    {
        float scale = scaleAir == 0 ? scaleAirOld : scaleAir;
        for (int template = 0; template < effectAirExp.Length; template++)
        {
            int style = template % listAirColor.Length;
            foreach (var copy in gamecontroller.effects[effectHugeExp.Length + template])
            {
                ChangeColor(copy.Owner, listAirColor[style], lifetimeAir, effectAirExp[style].Owner);
                ParticleScaling.Scale(copy, scale / scaleAirOld);
            }
        }

        listAirColor.CopyTo(listAirColorOld, 0);
        (lifetimeAirOld, scaleAirOld) = (lifetimeAir, scale);
    }
}
