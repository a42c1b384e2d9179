/*
 * Compiles and links a shader pair, looks up its uniforms once, and then sets them by name. OpenGL
 * writes a uniform to the program in use, so Use must come before Set or SetProperties; the
 * constructor leaves the new program in use. Sampler units and block bindings are fixed at
 * construction.
 */
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>A linked pair of shaders. Uniforms whose names begin with an underscore are a material's properties.</summary>
internal sealed unsafe class GlProgram
{
    public const uint ViewBinding = 0;
    public const uint BonesBinding = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    private readonly List<(string Name, int Location, bool IsVector)> properties = [];

    public GlProgram(GL gl, string vertexSource, string fragmentSource, string[]? captured = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        // Captured outputs take effect only at linking, so they are named before it. They land in
        // one buffer, interleaved in the order of the array.
        if (captured is not null)
            gl.TransformFeedbackVaryings(handle, (uint)captured.Length, captured, TransformFeedbackBufferMode.InterleavedAttribs);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");

        // FindUniforms sets sampler uniforms, which needs this program to be in use.
        Use();
        BindBlock("View", ViewBinding);
        BindBlock("Bones", BonesBinding);
        FindUniforms();
    }

    public GlProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, float value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(LocationOf(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(LocationOf(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(LocationOf(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Passed untransposed: the rows of a Matrix4x4 become columns in GLSL, so matrix * vector
    /// there matches .NET's row vector times matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(LocationOf(name), (uint)values.Length, (float*)first);
    }

    public void SetProperties(Material material)
    {
        foreach (var (name, location, isVector) in properties)
        {
            // Without its keyword the emission is sent as zero, since the uniform would otherwise
            // keep the value of the material drawn before.
            var value = name == "_EmissionColor" && !material.IsKeywordEnabled("_EMISSION") ? default : material.GetVector(name);
            if (isVector)
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
            else
                gl.Uniform1(location, value.X);
        }
    }

    // OpenGL ignores a value for location -1, which stands for a uniform that this variant has no use for.
    private int LocationOf(string name) => locations.TryGetValue(name, out int location) ? location : -1;

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private void BindBlock(string name, uint binding)
    {
        uint block = gl.GetUniformBlockIndex(handle, name);
        // MaxValue is OpenGL's invalid index, returned when the program has no such active block.
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(handle, block, binding);
    }

    private void FindUniforms()
    {
        int count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            // OpenGL reports an array as "name[0]"; cutting at the bracket lets callers use the
            // bare name, whose location is that of the first element.
            string name = gl.GetActiveUniform(handle, index, out _, out var type).Split('[')[0];
            int location = locations[name] = gl.GetUniformLocation(handle, name);
            // A sampler without an underscore takes its texture unit from the TextureSlot member
            // of the same name, whatever the case. Enum.Parse throws if there is none, so a new
            // sampler needs a matching slot.
            if (name.StartsWith('_'))
                properties.Add((name, location, type == UniformType.FloatVec4));
            else if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow)
                gl.Uniform1(location, (int)Enum.Parse<TextureSlot>(name, ignoreCase: true));
        }
    }
}
