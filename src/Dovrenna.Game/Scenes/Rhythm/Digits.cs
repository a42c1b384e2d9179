namespace Dovrenna.Game.Scenes;

/// <summary>Builds displays of 3D digits.</summary>
public static class Digits
{
    private const int Signs = 11;
    private const int Slices = 6;

    // In digit heights.
    private const float Spacing = 0.92f;
    private const float Cell = 1 / 0.7f;
    private const float PercentWidth = 0.95f;
    private static readonly Vector3 Depth = new(0.04f, -0.06f, 0.14f);

    private static readonly Color NearFlank = new(0.5f, 0.42f, 0.66f);
    private static readonly Color FarFlank = new(0.2f, 0.15f, 0.36f);

    /// <summary>A right-aligned number, with the object's origin at the centre of its field.</summary>
    /// <param name="queue">The render queue, for digits that must be drawn over something see-through.</param>
    public static NumberMeshCreator Add(
        SceneObject parent, string name, int maxDigits, float height, Color color, bool percent = false,
        int queue = RenderQueues.Transparent + 50)
    {
        var material = new Material(Shader.Panel)
        {
            MainTexture = parent.World.Assets.LoadTexture("Textures/Lane/Digits"),
            Color = color,
            RenderQueue = queue,
        };
        SceneObject display = parent.AddChild(name);
        SceneObject holder = display.AddChild("Digit template").SetActive(false);
        float firstDigit = -(Spacing * (maxDigits - 1) + (percent ? PercentWidth : 0)) / 2;
        SceneObject AddSign(int sign) => holder.AddMesh($"Sign {sign}", Solid(sign, firstDigit), material).Owner.SetActive(false);

        holder.Add(new NumberMeshes { numberMeshes = [.. Enumerable.Range(0, Signs).Select(AddSign)] });
        return display.Add(new NumberMeshCreator
        {
            maxDigits = maxDigits,
            showPercent = percent,
            space = Spacing,
            scale = height,
            numbersMeshesPrefab = holder,
        });
    }

    /// <summary>The sign's picture in slices from back to front, which gives it dark flanks and keeps its edges smooth.</summary>
    private static Mesh Solid(int sign, float x)
    {
        Mesh face = Meshes.Quad(Cell, Cell, new Rect((float)sign / Signs, 0, 1f / Signs, 1));
        var solid = new MeshBuilder();
        for (int slice = Slices; slice >= 0; slice--)
        {
            Color shade = slice == 0 ? Color.White : Color.Lerp(NearFlank, FarFlank, (float)slice / Slices);
            solid.Append(face, Matrix4x4.CreateTranslation(x * Vector3.UnitX + Depth * slice / Slices), shade);
        }

        return solid.Build();
    }
}
