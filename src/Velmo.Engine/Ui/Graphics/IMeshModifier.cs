namespace Velmo.Engine;

/// <summary>
/// A component that rewrites the mesh of the image beside it. It is asked in every frame that is drawn.
/// </summary>
public interface IMeshModifier
{
    void ModifyMesh(UiMesh mesh);
}
