namespace Dovrenna.Game.Performance;

/// <summary>Shows a whole number in 3D digits, right-aligned.</summary>
public sealed class NumberMeshCreator : Component
{
    private const float PercentGap = 0.1f;

    /// <summary>The value to show. Its fraction is dropped.</summary>
    public float number;

    /// <summary>The value last drawn.</summary>
    public int oldNumber = -1;
    public int maxDigits;

    /// <summary>The positions built at the start. Their number is fixed from then on.</summary>
    public int oldMaxDigits;

    public bool showPercent;

    /// <summary>The distance between two positions, before <see cref="scale"/>.</summary>
    public float space;
    public float scale = 1;
    public required SceneObject numbersMeshesPrefab;

    /// <summary>The positions, leftmost first.</summary>
    public List<NumberMeshes> digits = [];

    protected override void Start()
    {
        maxDigits = Math.Max(maxDigits, 1);
        for (int position = 0; position < maxDigits; position++)
        {
            SceneObject holder = numbersMeshesPrefab.Clone(Transform).At(Vector3.Zero).Turned(0, 0, 0).SetActive(true);
            holder.Transform.LocalScale *= scale;
            digits.Add(holder.Require<NumberMeshes>());
        }

        oldNumber = -1;
        oldMaxDigits = maxDigits;
    }

    protected override void LateUpdate()
    {
        if ((int)number == oldNumber)
            return;

        oldNumber = (int)number;
        int rest = (int)Math.Clamp(oldNumber, 0, Math.Pow(10, oldMaxDigits) - 1);
        for (int position = oldMaxDigits - 1; position >= 0; position--, rest /= 10)
        {
            digits[position].HideAll();
            if (rest > 0 || position == oldMaxDigits - 1)
                digits[position].Show(rest % 10, space * position);
        }

        if (showPercent)
            digits[0].Show(NumberMeshes.PercentSign, space * oldMaxDigits + PercentGap);
    }
}
