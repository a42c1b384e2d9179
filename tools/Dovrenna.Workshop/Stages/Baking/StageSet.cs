using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Stages;

/// <summary>Things that are lit together, and saved as one or more model files. The dancers stand on the origin and face -z.</summary>
internal abstract class StageSet
{
    private readonly List<ModelFile> files = [];

    protected Lighting Light { get; } = new();

    protected RandomSource Dice { get; } = new(7);

    public void Save(string folder)
    {
        Build();
        var baker = new LightBaker(Light, files.SelectMany(file => file.Occluders));
        foreach (var file in files)
            file.Save(folder, baker);
    }

    protected abstract void Build();

    protected ModelFile File(string name)
    {
        files.Add(new ModelFile(name));
        return files[^1];
    }

    protected T Pick<T>(params T[] choices) => choices[Dice.Range(0, choices.Length)];

    /// <summary>Values at even steps, both ends included.</summary>
    protected static IEnumerable<float> Steps(float first, float last, int count) => Solids.Steps(first, last, count);
}
