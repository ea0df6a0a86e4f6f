namespace Velmo.Bake;

/// <summary>What one level of detail spends its triangles on.</summary>
/// <param name="Level">0 close up, 2 from afar and for the shadow.</param>
/// <param name="SkinTriangles">The budget of the bare skin.</param>
/// <param name="FaceImportance">How much dearer an error is in the face than on the back.</param>
/// <param name="Sides">Corners of an eye's outline; smaller things have proportionally fewer.</param>
/// <param name="Lift">How far markings float, so that the coarser skin does not show through as it bends.</param>
/// <param name="Boldness">Widens lines that would otherwise flicker from afar.</param>
internal sealed record Detail(int Level, int SkinTriangles, float FaceImportance, int Sides, float Lift, float Boldness)
{
    public static readonly Detail Near = new(0, 6100, 14, 28, 0.002f, 1);
    public static readonly Detail Middle = new(1, 1600, 7, 14, 0.005f, 1.4f);
    public static readonly Detail Far = new(2, 540, 2, 8, 0.003f, 2);

    public string NodeName => Level == 0 ? SealRig.MESH : $"{SealRig.MESH}.lod{Level}";

    /// <summary>One of three values, by level.</summary>
    public T Pick<T>(T near, T middle, T far) => Level == 0 ? near : Level == 1 ? middle : far;
}
