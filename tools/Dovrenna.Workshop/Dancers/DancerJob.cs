/*
 * Builds the dancers' asset files: each look, outfit and rig becomes one model file with its
 * skeleton, and the shirt prints follow once those are done. The list of files holds functions
 * rather than models, so the heavy modelling runs inside the parallel loop. Each piece is written
 * in full and, where enough of it survives, again as a coarse mesh.
 */
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Makes the two rigs, the seven looks, the nine outfits and the T-shirt prints.</summary>
public sealed class DancerJob : AssetJob
{
    /// <summary>The share of its triangles that a piece keeps for shadows and reflections.</summary>
    private const float CoarseShare = 0.24f;

    public override string Name => "dancers";

    public override void Build(string assets, Action<double> progress)
    {
        List<(string File, Physique Body, Func<List<Piece>> Model)> files =
        [
            .. Look.All.Select(look => (look.Name, look.Body, (Func<List<Piece>>)(() => DancerModels.Of(look)))),
            .. Outfit.All.Select(outfit => ($"Outfits/{outfit.Name}", outfit.Body, (Func<List<Piece>>)(() => DancerModels.Of(outfit)))),
            ("FemaleRig", Physique.Female, () => [DancerModels.RigBody(Physique.Female)]),
            ("MaleRig", Physique.Male, () => [DancerModels.RigBody(Physique.Male)]),
        ];
        int done = 0;
        Parallel.ForEach(files, file =>
        {
            Write(Path.Combine(assets, "Dancers", $"{file.File}.glb"), file.Body.Skeleton, file.Model());
            // Called from worker threads. The counter is atomic, but two reports can still arrive
            // out of order, so progress may briefly step back.
            progress((double)Interlocked.Increment(ref done) / files.Count);
        });
        Prints.Write(Path.Combine(assets, "Textures", "T-Shirts"));
    }

    private static void Write(string path, Skeleton skeleton, List<Piece> pieces)
    {
        var writer = new GlbWriter { TexturedMaterials = [Paints.PrintMaterial] };
        writer.AddSkeleton(skeleton.Bones.Select(bone => (bone.Name, bone.Parent, bone.Position)));

        // A face without eyes would stand out in a mirror.
        var eye = skeleton["Right Eye"].Position + Vector3.UnitZ * 0.035f;
        // Folding brings both eyes onto the right one, so one test guards both. Points within 35
        // mm weigh 150 times as much when triangles are given up.
        float Importance(Vector3 point) => Vector3.Distance(Shaping.Fold(point), eye) < 0.035f ? 150 : 1;
        // The variants of a look share one bust. Distinct simplifies it once and keeps
        // ToDictionary from throwing on a repeated key.
        var coarse = pieces.SelectMany(piece => piece.Parts).Distinct()
            .ToDictionary(part => part, part => Simplifier.Coarse(part, CoarseShare, Importance));
        foreach (var piece in pieces)
        {
            writer.AddMesh(piece.Name, piece.Parts, piece.Shapes);
            // A tiny part can lose all its facets; its piece then gets no coarse mesh. Coarse
            // meshes are written without shapes.
            if (piece.Parts.All(part => coarse[part].Facets.Count > 0))
                writer.AddMesh($"{piece.Name}.Coarse", piece.Parts.Select(part => coarse[part]));
        }

        writer.Save(path);
    }
}
