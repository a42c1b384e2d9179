namespace Dovrenna.Workshop.Dancers;

/// <summary>What sets one face apart. Lengths are millimetres in head space, and colours sRGB.</summary>
internal sealed record Face
{
    public int Skin { get; init; }
    public int Lips { get; init; }
    public int Iris { get; init; }
    public int Brows { get; init; }

    /// <summary>The colour of the eyelids and of the nails, on those who paint them.</summary>
    public int? Eyeshadow { get; init; }
    public int? Nails { get; init; }

    public float CheekWidth { get; init; } = 67;
    public float JawWidth { get; init; } = 40;
    public float JawDrop { get; init; } = 42;
    public float ChinWidth { get; init; } = 4;
    public float ChinDrop { get; init; } = 81;
    public float BrowRidge { get; init; }

    public float NoseWidth { get; init; } = 8.2f;
    public float NoseTip { get; init; } = 6.8f;
    public float NoseReach { get; init; } = 94;
    public float NoseBridge { get; init; } = 80.5f;

    /// <summary>How high the upper lid and how low the lower lid arch, and how much higher the outer corner is than the inner.</summary>
    public float UpperLid { get; init; } = 13.5f;
    public float LowerLid { get; init; } = 8.2f;
    public float EyeTilt { get; init; } = 6.5f;
    public float IrisRadius { get; init; } = 12;
    public float Lashes { get; init; } = 3.8f;
    public bool LidCrease { get; init; } = true;

    public float BrowHeight { get; init; } = 25;
    public float BrowArch { get; init; } = 5.5f;
    public float BrowThickness { get; init; } = 4.8f;

    public float MouthWidth { get; init; } = 21.5f;
    public float UpperLip { get; init; } = 4.8f;
    public float LowerLip { get; init; } = 7;

    public float Blush { get; init; } = 1;
    public float Stubble { get; init; }
    public bool Beard { get; init; }
    public bool Freckles { get; init; }
}
