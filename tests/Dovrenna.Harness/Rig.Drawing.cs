using Dovrenna.Desktop;

namespace Dovrenna.Harness;

public partial class Rig
{
    private OffscreenDevice? device;

    private OffscreenDevice Device => device ?? throw NotDrawing();

    /// <summary>Draws the present frame as the window would, and waits until it is done.</summary>
    public void Draw() => Device.DrawFrame(World);

    /// <summary>Draws until every shader of the loaded scenes has been compiled.</summary>
    public void WarmUp()
    {
        do
            Draw();
        while (!Device.Renderer.IsWarm && !World.Running<Camera>().IsEmpty);
    }

    /// <summary>Shader programs that the renderer has compiled so far.</summary>
    public int ProgramsCompiled => Device.Ask(() => Device.Renderer.ProgramsCompiled);

    /// <summary>Asks the device something directly, with its context current.</summary>
    public T AskDevice<T>(Func<T> question) => Device.Ask(question);

    /// <summary>Asks the renderer something, with its context current.</summary>
    public T AskRenderer<T>(Func<GlRenderer, T> question) => Device.Ask(() => question(Device.Renderer));

    /// <summary>What the window shows now, without any black bars.</summary>
    public Texture Look()
    {
        var viewport = World.Screen.Viewport;
        return World.Graphics.Screenshot((int)viewport.Width, (int)viewport.Height) ?? throw NotDrawing();
    }

    /// <summary>Saves what the window shows now as a PNG file.</summary>
    public void Picture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Look().EncodePng());
    }

    private static InvalidOperationException NotDrawing() => new("Start with DriverSetup.Drawing to draw.");

    private void AttachRenderer(World world)
    {
        if (Setup.Drawing)
            world.Graphics.Device = device ??= new OffscreenDevice(Window.Size.Width, Window.Size.Height, Setup.RenderQuality);
    }
}
