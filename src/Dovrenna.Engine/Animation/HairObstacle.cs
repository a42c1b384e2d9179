namespace Dovrenna.Engine;

/// <summary>A sphere that goes with a bone and that hair slides over.</summary>
public sealed record HairObstacle(Transform Bone, Vector3 Centre, float Radius);
