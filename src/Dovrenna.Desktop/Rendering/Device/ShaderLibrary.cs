/*
 * Turns a pair of shader names and a set of features into a ready program. Use looks the
 * combination up, and on a miss assembles both sources from embedded resources, compiles them and
 * keeps the program for later calls.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Compiles the embedded shader sources, each variant once.</summary>
internal sealed partial class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(string, string, int), GlProgram> programs = [];

    public int Compiled => programs.Count;

    /// <summary>Makes a program the current one.</summary>
    public GlProgram Use(string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None, string[]? captured = null)
    {
        var key = (vertex, fragment, (int)features);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new GlProgram(gl, Source($"{vertex}.vert", features), Source($"{fragment}.frag", features), captured);
        return program.Use();
    }

    private static string Source(string file, ShaderFeatures features)
    {
        // None has no bits and so drops out; EmissionMap becomes "#define EMISSION_MAP".
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version line first, and the defines must precede the common source so
        // that it can test them too.
        return $"#version 330 core\n{string.Concat(defines)}{Read("Common.glsl")}{Read(file)}";
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders.{file}")!);
        // Included text is expanded in turn, so includes may nest but must not form a circle,
        // which would recurse without end.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
