namespace Dovrenna.Workshop.Dancers;

/// <summary>One blend shape at full weight, as amounts of the things a face can do; 1 is a clear, natural amount.</summary>
internal sealed record Expression(string Name)
{
    /// <summary>The women's shapes, in the order of the facial tracks.</summary>
    private static readonly Expression[] All =
    [
        new("Eyes_Up") { Wide = 0.8f, Squint = 0.2f, Brow = 0.3f },
        new("Eyes_Down") { Blink = 0.28f },
        new("Eye_Blink") { Blink = 1, Brow = -0.15f },
        new("Eye_Wink_L") { Only = Side.Left, Blink = 1, Squint = 1.6f, Cheek = 0.8f, Brow = -0.5f },
        new("Eye_Wink_R") { Only = Side.Right, Blink = 1, Squint = 1.6f, Cheek = 0.8f, Brow = -0.5f },
        new("Eyes_Wide") { Wide = 1, Squint = -0.3f },
        new("Brows_Up") { Brow = 1 },
        new("Brows_Down") { Brow = -0.5f, BrowTilt = -0.7f },
        new("Brow_Up_L") { Only = Side.Left, Brow = 1.1f },
        new("Brow_Up_R") { Only = Side.Right, Brow = 1.1f },
        new("Brows_Sad") { BrowTilt = 1 },
        new("Smile") { Smile = 1, Cheek = 0.7f, Squint = 0.4f, Press = 0.3f },
        new("Smile_Open") { Smile = 1, Cheek = 0.9f, Squint = 0.45f, Press = 0.3f, Jaw = 0.35f, Part = 0.8f },
        new("Smirk_L") { Only = Side.Left, Smile = 0.9f, Cheek = 0.6f },
        new("Smirk_R") { Only = Side.Right, Smile = 0.9f, Cheek = 0.6f },
        new("Sing_A") { Jaw = 1, Part = 0.7f, Stretch = -0.15f },
        new("Sing_E") { Jaw = 0.35f, Part = 0.7f, Stretch = 0.6f, Press = 0.2f },
        new("Sing_O") { Jaw = 0.85f, Part = 0.6f, Stretch = -1.1f, Pucker = 0.5f },
        new("Sing_U") { Jaw = 0.3f, Part = 0.3f, Stretch = -1.5f, Pucker = 1 },
        new("Pout") { Stretch = -1.2f, Pucker = 1, Press = -0.5f },
        new("Sing_M") { Press = 1, Stretch = 0.15f },
        new("Sing_F") { Part = 0.35f, Press = 0.7f, Stretch = 0.2f },
        new("Frown") { Smile = -0.7f },
        new("Jaw_Open") { Jaw = 1.3f },
        new("Grin_L") { Only = Side.Left, Smile = 1.1f },
        new("Grin_R") { Only = Side.Right, Smile = 1.1f },
        new("Squint_L") { Only = Side.Left, Squint = 1, Blink = 0.12f },
        new("Squint_R") { Only = Side.Right, Squint = 1, Blink = 0.12f },
        new("Cheek_Raise_L") { Only = Side.Left, Cheek = 1.2f },
        new("Cheek_Raise_R") { Only = Side.Right, Cheek = 1.2f },
        new("Cheek_Puff") { Puff = 1, Stretch = -0.4f },
    ];

    public static Expression Neutral { get; } = new("Neutral");

    /// <summary>The one side that moves, or none for both.</summary>
    public Side? Only { get; init; }

    public float Blink { get; init; }
    public float Wide { get; init; }
    public float Squint { get; init; }
    public float Brow { get; init; }

    /// <summary>Raises the inner ends of the brows.</summary>
    public float BrowTilt { get; init; }

    public float Cheek { get; init; }
    public float Puff { get; init; }
    public float Smile { get; init; }
    public float Jaw { get; init; }

    /// <summary>Draws the lips back from the teeth.</summary>
    public float Part { get; init; }

    /// <summary>Widens the mouth, or narrows it when negative.</summary>
    public float Stretch { get; init; }

    public float Pucker { get; init; }
    public float Press { get; init; }

    /// <summary>Men have no pout, and another name for the blink.</summary>
    public static Expression[] Of(Physique body) => body.IsMale ? [.. All.Where(shape => shape.Name != "Pout").Select(ForMen)] : All;

    /// <summary>What this expression does to the eye and brow of one side.</summary>
    public Expression On(Side side) => (Only ?? side) == side && (Blink, Wide, Squint, Brow, BrowTilt) != default ? this : Neutral;

    private static Expression ForMen(Expression shape) => shape.Name == "Eye_Blink" ? shape with { Name = "Eye_Blink_Both" } : shape;
}
