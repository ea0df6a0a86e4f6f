namespace Kestova.Connect.Core.UI;

/// <summary>Tints the plain image beside it from its lower edge to its upper.</summary>
public sealed class VerticalGradient : Component, IMeshModifier
{
    private static ReadOnlySpan<float> CornerHeights => [0, 1, 1, 0];

    public Color TopColor { get; set; } = Color.White;

    public Color BottomColor { get; set; } = Color.White;

    public void ModifyMesh(UiMesh mesh)
    {
        if (!Enabled)
            return;
        for (int i = 0; i < Math.Min(mesh.Vertices.Length, CornerHeights.Length); i++)
            mesh.Vertices[i].Color *= Color.Lerp(BottomColor, TopColor, CornerHeights[i]);
    }
}
