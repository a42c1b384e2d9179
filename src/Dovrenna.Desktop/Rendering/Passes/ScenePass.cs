/*
 * Draws the world through one camera at a time. BeginDrawing gathers the drawables once, then Draw
 * runs for each camera: it refreshes the shared lighting, has shadows and mirrors drawn, and calls
 * Begin to set the sort order, view buffer and sprite batch that DrawAll relies on. DrawReflection
 * runs similar steps for a mirrored view. Each surface passes through Prepare and Use, which bind
 * its vertices, program and winding.
 */
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Draws what one camera sees: shadows and reflections first, then scenery, sky, characters and see-through things.</summary>
internal sealed partial class ScenePass
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly Lighting lighting = new();
    private readonly Skinner skinner;
    private readonly MaterialBinder materials;
    private readonly ShadowPass shadows;
    private readonly uint viewBuffer;
    /// <summary>
    /// Null until the first Draw, so trials that run earlier bind no reflection; later it is the
    /// last drawn room's.
    /// </summary>
    private MirrorPass? mirrors;
    private int pictureHeight;

    public ScenePass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        skinner = new Skinner(gpu);
        materials = new MaterialBinder(gpu, lighting);
        shadows = new ShadowPass(gpu, skinner);
        viewBuffer = gl.GenBuffer();
        gl.Fill<ViewBlock>(viewBuffer, [default], BufferUsageARB.StreamDraw);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GlProgram.ViewBinding, viewBuffer);
    }

    /// <summary>Takes stock of the world, for all the cameras that are drawn next.</summary>
    public void BeginDrawing(World world)
    {
        skinner.BeginDrawing();
        list.Gather(world);
    }

    /// <param name="camera">The camera to draw.</param>
    /// <param name="room">Where the picture is made.</param>
    /// <param name="isFirst">No camera has drawn into the picture yet, so there is nothing in it to keep.</param>
    public void Draw(Camera camera, Darkroom room, bool isFirst)
    {
        var target = room.Scene;
        mirrors = room.Mirrors;
        camera.BeforeRender?.Invoke();
        lighting.Gather(camera.World);
        var view = new View(camera, target.Width, target.Height);
        shadows.Draw(view, list.Drawables, lighting);
        mirrors.Draw(view, target, list, this);

        // Must follow the mirrors: DrawReflection calls Begin with its own view and would leave
        // its sorting, view buffer and picture height behind.
        Begin(view, target);
        // For a later camera, Depth keeps the colours but clears the depth, and Nothing keeps
        // both. The first camera clears both, whatever its flags.
        bool keepsPicture = !isFirst && camera.ClearFlags is ClearFlags.Depth or ClearFlags.Nothing;
        target.Bind();
        gl.ClearTo(keepsPicture ? null : Backdrop(camera), depth: isFirst || camera.ClearFlags != ClearFlags.Nothing);
        DrawAll(view, list.Solid);
        DrawBackground(view, target);
        DrawAll(view, list.Decals);
        DrawCharacters(view, target, room.Characters);
        DrawAll(view, list.SeeThrough);
        camera.AfterRender?.Invoke();
    }

    public void DrawReflection(in View view, RenderTarget target, PixelArea area)
    {
        Begin(view, target);
        target.Bind();
        gl.ClearTo(Backdrop(view.Camera), depth: true);
        // Set after the clear, so that it confines only the draws, and lifted at the end, so that
        // later passes are not confined too.
        gl.LimitTo(area);
        DrawAll(view, list.Characters);
        DrawAll(view, list.Solid);
        DrawSky(view);
        DrawAll(view, list.Decals);
        DrawAll(view, list.SeeThrough);
        gl.LimitTo(null);
    }

    private static Color Backdrop(Camera camera) =>
        (camera.ClearFlags is ClearFlags.Sky or ClearFlags.Color ? camera.BackgroundColor : Color.Black).WithAlpha(PixelMarks.Plain);

    private void Begin(in View view, RenderTarget target)
    {
        pictureHeight = target.Height;
        list.Sort(view);
        gl.Overwrite<ViewBlock>(viewBuffer, [new ViewBlock(view, target, lighting, shadows)]);
        gpu.Quads.Batch.Begin(view.Eye, view.Right, view.Up);
    }

    private void DrawAll(in View view, ReadOnlySpan<Surface> surfaces, float mark = PixelMarks.Plain)
    {
        foreach (ref readonly var surface in surfaces)
        {
            ref readonly var drawable = ref list.Drawables[surface.Drawable];
            var copy = Prepare(view, drawable, surface.Material, FeaturesFor(view, drawable, surface), out var program);
            // Received shadows fade with Closeness: where vertices are lit, 310 pixels a metre
            // lies halfway from 270 to 350 and gives 0.5.
            program.Set("receivesShadows", drawable.Renderer.ReceiveShadows ? Closeness(view, drawable) : 0);
            program.Set("mark", mark);
            copy?.Draw(surface.SubMesh);
            if (drawable.Renderer is SpriteRenderer sprites)
            {
                sprites.Write(gpu.Quads.Batch);
                // Flushed for each surface, since its quads need the program and values that were
                // just set.
                gpu.Quads.Flush();
            }
        }
    }

    /// <summary>Binds all that a draw needs, and returns the mesh unless the drawable is made of sprites.</summary>
    private GpuMesh? Prepare(in View view, in Drawable drawable, Material material, ShaderFeatures extra, out GlProgram program)
    {
        // Vertices are bound before the program, because posing a skinned mesh may leave the
        // skinning program current; Use then puts the right one in its place.
        var copy = drawable.MeshFor(coarse: view.Mirror is not null) is { } mesh ? skinner.Bind((MeshRenderer)drawable.Renderer, mesh) : null;
        program = Use(view, drawable, material, extra);
        return copy;
    }

    /// <summary>Binds the program, textures and state of a draw, but no vertices.</summary>
    private GlProgram Use(in View view, in Drawable drawable, Material material, ShaderFeatures extra)
    {
        bool reflected = view.Mirror is not null;
        var program = materials.Use(drawable, material, reflected ? null : mirrors?.ReflectionOn(drawable.Renderer), extra);
        // Each of the three turns the winding round, so two cancel out: a model scaled by -1 on
        // one axis is clockwise again in a mirror, and its outline there is counter-clockwise.
        bool insideOut = reflected ^ (drawable.ModelToWorld.GetDeterminant() < 0) ^ (extra == ShaderFeatures.Outline);
        gl.FrontFace(insideOut ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }

    private void DrawBackground(in View view, RenderTarget target)
    {
        if (view.Camera.Background is not { } picture)
        {
            DrawSky(view);
            return;
        }

        // How much wider the picture is in shape than the target. A 2:1 picture on a square target
        // gives 2, so shown is (0.5, -1) and the offsets are 0.25 and 1: the middle half of the
        // width fills the screen, and the negative height turns the picture over.
        float excess = (float)picture.Width / picture.Height * target.Height / target.Width;
        var shown = new Vector2(MathF.Min(1 / excess, 1), -MathF.Min(excess, 1));
        gpu.Bind(TextureSlot.MainTexture, picture);
        gpu.UseScreen("Picture").Set("uvTransform", new Vector4(shown, 0.5f - shown.X / 2, 0.5f - shown.Y / 2));
        DrawBehindAll();
    }

    private void DrawSky(in View view)
    {
        if (view.Camera.ClearFlags == ClearFlags.Sky && lighting.Environment.Sky is { } sky)
            DrawSky(sky);
    }

    private void DrawSky(Material sky)
    {
        gpu.Bind(TextureSlot.Noise, gpu.Noise);
        gpu.UseScreen("Sky").SetProperties(sky);
        DrawBehindAll();
    }

    private void DrawBehindAll()
    {
        // Tested against depth, so that solid things drawn earlier keep their pixels; not written,
        // so that what is drawn later is not hidden by the background.
        gl.SetDepth(test: true, write: false);
        gpu.DrawScreen();
    }
}
