namespace Dovrenna.Game.Performance;

public sealed partial class ClothAdder
{
    /// <summary>The level of dissolving below which the piece simply shows whole.</summary>
    private const float NearlyWhole = 0.2f;

    public Material? clothMaterial;
    public readonly Shader transparentShader = Shader.Dissolve;
    public readonly Shader mobileShader = Shader.Diffuse;
    public readonly Shader mobileSpecularShader = Shader.Specular;
    public Shader? originalShader;

    /// <summary>Asks for the piece to dissolve away.</summary>
    public bool hide;

    public bool hideNow;
    public float hidingCounter;
    public float hidingDelay;

    /// <summary>Levels of dissolving a second.</summary>
    public float hidingSpeed;

    public bool animateClothSwitch;

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float alpha = 1;

    public void Hide(bool hideCommand)
    {
        if (hideCommand)
            hidingCounter = hidingDelay;
        hide = hideCommand;
    }

    public void AnimateClothSwitchDissolve()
    {
        if (clothMaterial is null)
            return;

        hidingCounter -= Time.Delta;
        if (hidingCounter <= 0)
            hideNow = hide;

        if (hideNow ? alpha < 1 : alpha > NearlyWhole)
        {
            myRenderer.Enabled |= !hideNow;
            alpha = Maths.MoveTowards(alpha, hideNow ? 1 : 0, Time.Delta * hidingSpeed);
            clothMaterial.Shader = transparentShader;
            clothMaterial.SetFloat("_Level", alpha);
        }
        else if (hideNow)
        {
            myRenderer.Enabled = false;
        }
        else
        {
            clothMaterial.Shader = originalShader!;
            alpha = 0;
        }
    }

    private void FindClothMaterial()
    {
        // A material in the middle of a dissolve is still the one to bring back.
        if (clothMaterial?.Shader == transparentShader)
            return;

        clothMaterial = myRenderer.SharedMaterials
            .LastOrDefault(each => each.Shader == mobileShader || each.Shader == mobileSpecularShader);
        originalShader = clothMaterial?.Shader;
    }
}
