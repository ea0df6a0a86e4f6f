namespace Velmo.Bake;

/// <summary>Moves one of the markers that accessories hang from, so that they sit well in every stance.</summary>
internal interface IMarkerFit
{
    /// <summary>As it is at rest.</summary>
    ModelNode Marker { get; }

    /// <summary>The marker's pose under its joint.</summary>
    /// <param name="placed">Every joint's transform from the seal's origin.</param>
    JointPose At(Matrix4x4[] placed);
}
