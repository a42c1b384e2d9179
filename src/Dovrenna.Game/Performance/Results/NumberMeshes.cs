namespace Dovrenna.Game.Performance;

/// <summary>One position of a number: the digits 0 to 9, then the percent sign.</summary>
public sealed class NumberMeshes : Component
{
    public const int PercentSign = 10;

    public required SceneObject[] numberMeshes;

    public void HideAll()
    {
        foreach (SceneObject sign in numberMeshes)
            sign.SetActive(false);
    }

    public void Show(int sign, float x) => numberMeshes[sign].At(x, 0, 0).SetActive(true);
}
