/*
 * Draws a world's running cameras into the window, a capture buffer or a render texture. Each path
 * calls scene.BeginDrawing, lets Choose fill the shared camera list for one target, and has
 * DrawChosen draw that list in a darkroom of the output's size and finish it into the output.
 * Whole frames draw the cameras that aim at textures first, then those that aim at none, and the
 * canvases last. Choose overwrites the list, so its result holds only until the next call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Draws worlds through OpenGL 3.3. Its context must be current; all that it makes there ends with that context.</summary>
public sealed class GlRenderer : IGraphicsDevice
{
    private const int MostDarkrooms = 3;

    private readonly Gpu gpu;
    private readonly ScenePass scene;
    private readonly CanvasPass canvas;
    private readonly RenderTarget capture;
    private readonly List<Camera> cameras = new(16);

    // The one used last comes first.
    private readonly List<Darkroom> darkrooms = [];

    /// <param name="getProcAddress">Finds the context's functions.</param>
    /// <param name="quality">By default, what suits the device.</param>
    public GlRenderer(Func<string, nint> getProcAddress, RenderQuality? quality = null)
    {
        var gl = GL.GetApi(getProcAddress);
        DeviceName = gl.GetStringS(StringName.Renderer);
        gpu = new Gpu(gl, quality ?? RenderQuality.For(DeviceName));
        scene = new ScenePass(gpu);
        canvas = new CanvasPass(gpu);
        capture = new RenderTarget(gl);
    }

    public string DeviceName { get; }

    /// <summary>Every shader that the loaded scenes can need has been compiled.</summary>
    public bool IsWarm => scene.IsWarm;

    /// <summary>Programs compiled so far, each variant counted once.</summary>
    public int ProgramsCompiled => gpu.Shaders.Compiled;

    /// <summary>The bits that the device keeps for red and for alpha in its copy of a texture; null while it holds none.</summary>
    public (int Red, int Alpha)? StoredBits(Engine.Texture texture) => gpu.StoredBits(texture);

    public void DrawFrame(World world)
    {
        var viewport = world.Screen.Viewport;
        var output = new Output(0, new PixelArea((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height));
        // A viewport smaller than the window leaves bars. In OpenGL a viewport does not limit a
        // clear, so this blackens the bars too.
        if ((output.Area.Width, output.Area.Height) != world.Screen.Window.Size)
            Blacken(output);
        DrawEverything(world, output, warmUp: true);
        gpu.SendAhead(world.Graphics);
    }

    public void Capture(World world, int width, int height, Camera? camera, Span<byte> bgra)
    {
        // Sized runs before Area is read, so the area is that of the new size. Without a camera
        // the picture comes out bottom row first and is turned over after reading.
        var output = new Output(capture.Sized(width, height).Frame, capture.Area, TopRowFirst: camera is not null);
        if (camera is null)
        {
            DrawEverything(world, output, warmUp: false);
        }
        else
        {
            scene.BeginDrawing(world);
            // Lists only cameras of a lower depth than this one, which leaves out the camera
            // itself, so it is added once, on top.
            Choose(world, camera.TargetTexture, below: camera);
            cameras.Add(camera);
            DrawChosen(output, warmUp: false);
        }

        capture.Read(PixelFormat.Bgra, bgra);
        if (!output.TopRowFirst)
            TurnOver(MemoryMarshal.Cast<byte, uint>(bgra)[..(width * height)], width);
    }

    /// <summary>
    /// Draws the texture's cameras anew and copies the result to its Pixels. With no running camera
    /// aimed at it, the target is read as it stands.
    /// </summary>
    public void ReadBack(World world, RenderTexture texture)
    {
        scene.BeginDrawing(world);
        DrawInto(world, texture);
        gpu.TargetOf(texture).Read(PixelFormat.Rgba, texture.Pixels);
    }

    /// <summary>Waits until the device has done all that was asked of it.</summary>
    /// <exception cref="InvalidOperationException">It refused some of that.</exception>
    public void Finish()
    {
        gpu.Gl.Finish();
        if (gpu.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    private static void TurnOver(Span<uint> pixels, int width)
    {
        // Reversing everything turns the rows over but also mirrors them, so each row is reversed
        // back: with a width of 2, 1 2 3 4 becomes 4 3 2 1, then 3 4 1 2.
        pixels.Reverse();
        for (int start = 0; start < pixels.Length; start += width)
            pixels.Slice(start, width).Reverse();
    }

    private void DrawEverything(World world, in Output output, bool warmUp)
    {
        gpu.FreeUnused();
        scene.BeginDrawing(world);
        for (int i = 0; i < world.Running<Camera>().Length; i++)
        {
            // Several cameras can share a texture, and DrawInto draws them all, so only the lowest
            // one sets it off.
            if (world.Running<Camera>()[i] is { TargetTexture: { IsDisposed: false } texture } camera && IsLowest(world, camera))
                DrawInto(world, texture);
        }

        Choose(world, null);
        DrawChosen(output, warmUp);
        canvas.Draw(world, output);
    }

    private bool IsLowest(World world, Camera camera)
    {
        Choose(world, camera.TargetTexture);
        return cameras[0] == camera;
    }

    private void DrawInto(World world, RenderTexture texture)
    {
        Choose(world, texture);
        var target = gpu.TargetOf(texture);
        if (cameras.Count > 0)
            DrawChosen(new Output(target.Frame, target.Area, TopRowFirst: true), warmUp: false);
    }

    /// <summary>Lists the cameras that aim at a target, lowest first.</summary>
    private void Choose(World world, RenderTexture? target, Camera? below = null)
    {
        cameras.Clear();
        foreach (var camera in world.Running<Camera>())
        {
            // Without a camera to stay below, the comparison with null is false and depth rules
            // out nothing.
            if (camera.TargetTexture != target || camera.Depth >= below?.Depth)
                continue;

            int place = cameras.Count;
            // Passes only cameras of greater depth, so equal depths keep their running order: 2,
            // 0, 2 becomes 0, first 2, second 2.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void DrawChosen(in Output output, bool warmUp)
    {
        if (cameras.Count == 0)
        {
            Blacken(output);
            return;
        }

        var room = DarkroomFor(output.Area.Width, output.Area.Height);
        if (warmUp)
            scene.WarmUp(cameras[0], room);

        // The last camera with a profile or ambient occlusion sets the finish for the whole
        // picture; if none has either, the lowest does.
        var finisher = cameras[0];
        foreach (var camera in cameras)
        {
            scene.Draw(camera, room, isFirst: camera == cameras[0]);
            finisher = camera.Profile is not null || camera.AmbientOcclusion ? camera : finisher;
        }

        room.Finish(finisher, output);
    }

    private Darkroom DarkroomFor(int width, int height)
    {
        int index = 0;
        while (index < darkrooms.Count && darkrooms[index].Scene.Area != new PixelArea(0, 0, width, height))
            index++;

        var room = index < darkrooms.Count ? darkrooms[index] : new Darkroom(gpu);
        // A found room moves to the front; a new one is not in the list, so Remove does nothing. A
        // fourth size makes four rooms, and the last, longest unused, is dropped.
        darkrooms.Remove(room);
        darkrooms.Insert(0, room);
        if (darkrooms.Count > MostDarkrooms)
        {
            darkrooms[^1].Dispose();
            darkrooms.RemoveAt(MostDarkrooms);
        }

        room.Scene.Sized(width, height);
        return room;
    }

    private void Blacken(in Output output)
    {
        output.Bind(gpu.Gl);
        gpu.Gl.ClearTo(Color.Black, depth: false);
    }
}
