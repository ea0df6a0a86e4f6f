/*
 * Draws scraps of paper whose motion is a function of their age. Throw adds a batch with random
 * values, OnUpdate drops those past their lifetime, and BuildMesh works out place, tilt and fade
 * afresh from the stored throw.
 */
namespace Velmo;

/// <summary>Scraps of paper that are shot in from both sides of its node, and flutter down.</summary>
internal sealed class Confetti : Graphic, IUpdate
{
    private const int ScrapsPerThrow = 44;
    private const float Lifetime = 2.8f;
    private const float Drag = 2.6f;
    private const float SinkSpeed = 150;

    private static readonly Color[] Papers = [Theme.Coin, Theme.Coral, Theme.Sky, Theme.Leaf, Color.Hex(0xFF9EC4)];
    private static readonly Vector2 Muzzle = new(470, -200);
    private static readonly Vector2 HalfSize = new(9, 5.5f);

    private readonly Sprite _paper = Sprite.Named("minigame/cell");
    private readonly List<Scrap> _scraps = [];

    protected override Texture Texture => _paper.Texture;

    public void Throw()
    {
        for (int i = 0; i < ScrapsPerThrow; i++)
        {
            // Even scraps start on the left and odd ones on the right. Reach is mirrored too, so a
            // negative x points inwards from either side.
            var side = new Vector2(i % 2 == 0 ? -1 : 1, 1);
            var reach = new Vector2(Rng.Range(-440f, 120f), Rng.Range(320f, 720f));
            _scraps.Add(new Scrap(Time.Now, Muzzle * side, reach * side, Rng.Range(3f, 9f), Papers.GetRandom()));
        }
    }

    public void OnUpdate(float deltaTime) => _scraps.RemoveAll(scrap => Time.Now > scrap.ThrownAt + Lifetime);

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        foreach (Scrap scrap in _scraps)
        {
            float age = (float)(Time.Now - scrap.ThrownAt);
            // The added 1 gives each scrap a turn of its own from the first frame.
            float turn = scrap.Spin * (age + 1);
            // Drag uses up the throw while the sinking stays even: after 1 second a scrap has
            // covered about 93% of its Reach and sunk 150 units.
            Vector2 position = scrap.Start + scrap.Reach * (1 - MathF.Exp(-Drag * age))
                + new Vector2(10 * MathF.Sin(turn / 2), -SinkSpeed * age);
            // The cosine squashes the height, which looks like tumbling. Translation comes last,
            // or the rotation would swing the scrap around the node's origin.
            Matrix3x2 pose = Matrix3x2.CreateScale(1, MathF.Cos(1.3f * turn)) * Matrix3x2.CreateRotation(turn / 2)
                * Matrix3x2.CreateTranslation(position);

            float alpha = Maths.Progress(0, 0.08f, age) * Maths.Progress(Lifetime, Lifetime - 0.6f, age);
            // Marks where the new quad begins, so that only its own corners are moved.
            int first = mesh.Vertices.Length;
            mesh.AddQuad(Rect.Between(-HalfSize, HalfSize), _paper.Uv, scrap.Paper.WithAlpha(alpha));
            foreach (ref UiVertex corner in mesh.Vertices[first..])
                corner.Position = Vector2.Transform(corner.Position, pose);
        }
    }

    /// <param name="Reach">How far the throw carries it before the air has stopped it.</param>
    private readonly record struct Scrap(double ThrownAt, Vector2 Start, Vector2 Reach, float Spin, Color Paper);
}
