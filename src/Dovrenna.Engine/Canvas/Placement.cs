namespace Dovrenna.Engine;

/// <summary>Where an object of a canvas ends up, and what it inherits from its ancestors.</summary>
/// <param name="ToTarget">From the object's own units, counted from its bottom-left corner, to the target's pixels.</param>
/// <param name="Density">The target's pixels for each canvas unit, before any object's own scale.</param>
internal readonly record struct Placement(Matrix3x2 ToTarget, Vector2 Size, float Density, Rect Clip)
{
    public float Alpha { get; init; } = 1;
    public bool Interactable { get; init; } = true;
    public bool StopsPointer { get; init; } = true;

    /// <summary>How much the control that the object belongs to is lit by the pointer, from 0 to 1.</summary>
    public float Highlight { get; init; }

    public Rect Bounds
    {
        get
        {
            var right = new Vector2(ToTarget.M11, ToTarget.M12) * Size.X;
            var up = new Vector2(ToTarget.M21, ToTarget.M22) * Size.Y;
            var centre = ToTarget.Translation + (right + up) / 2;
            var reach = (Vector2.Abs(right) + Vector2.Abs(up)) / 2;
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    /// <summary>An object's placement on the logical screen.</summary>
    public static Placement Of(SceneObject node)
    {
        var outer = node.Get<Canvas>()?.Cover(node.World.Screen.Size)
            ?? Of(node.Transform.Parent?.Owner ?? throw new InvalidOperationException($"\"{node.Name}\" is not on a canvas."));
        return outer.Enter(node);
    }

    /// <summary>The placement of a child of the object that is placed here.</summary>
    public Placement Enter(SceneObject child)
    {
        var inner = child.Get<RectTransform>()?.Within(this) ?? this;
        if (child.Get<CanvasGroup>() is { Enabled: true } group)
        {
            inner = inner with
            {
                Alpha = Alpha * group.Alpha,
                Interactable = Interactable && group.Interactable,
                StopsPointer = StopsPointer && group.BlocksRaycasts,
            };
        }

        return inner;
    }

    public Placement ClippedToBounds()
    {
        var min = Vector2.Max(Clip.Min, Bounds.Min);
        return this with { Clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(Clip.Max, Bounds.Max))) };
    }

    /// <summary>A point of the target in the object's own units; not a number when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToTarget, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public bool Contains(Vector2 point) => Clip.Contains(point) && Rect.Between(Vector2.Zero, Size).Contains(ToLocal(point));

    /// <summary>The quad that shows a texture over an area given in the object's own units.</summary>
    /// <param name="uv">The part of the texture to show, from its top-left corner.</param>
    public CanvasQuad Quad(Texture? texture, Rect area, Rect uv, Color color)
    {
        float alpha = color.A * Alpha;
        return new CanvasQuad(
            texture,
            Vector2.Transform(area.Min, ToTarget),
            Vector2.TransformNormal(new Vector2(area.Width, 0), ToTarget),
            Vector2.TransformNormal(new Vector2(0, area.Height), ToTarget),
            new Rect(uv.X, uv.Y + uv.Height, uv.Width, -uv.Height),
            (color * alpha).WithAlpha(alpha),
            Clip);
    }
}
