namespace Dovrenna.Game.UI;

/// <summary>Keeps a right-aligned number in the middle of its field, however many of its digits are shown.</summary>
public sealed class CentredNumber : Component
{
    public required NumberMeshCreator digits;

    protected override void LateUpdate()
    {
        int hidden = digits.maxDigits - 1;
        for (int rest = (int)digits.number / 10; rest > 0 && hidden > 0; rest /= 10)
            hidden--;
        digits.Transform.LocalPosition = Vector3.UnitX * (-hidden * digits.space * digits.scale / 2);
    }
}
