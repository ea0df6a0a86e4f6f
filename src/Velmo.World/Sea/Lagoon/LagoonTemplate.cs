using static Velmo.LagoonPlan;

namespace Velmo;

/// <summary>
/// Builds the place where the seals swim. Empty nodes of its model, named <c>kind.number</c>, mark where bubbles rise
/// and, by their scale, the rounds that its creatures make.
/// </summary>
internal static class LagoonTemplate
{
    private const float WALL_THICKNESS = 2;

    // From behind the arriving player, so that it falls on the seals' faces.
    private static readonly Sky Daylight = Sky.Noon with { SunElevation = 52, AmbientAbove = Color.Hex(0xCCD2EE) };

    public static Node Create()
    {
        Model model = Resources.Load<Model>(MODELS + "lagoon");
        Node root = model.Instantiate(isScenery: true).Node;
        root.Add(new Sun { Sky = Daylight });
        root.Add(Atmosphere.Underwater(SeaUnit.WATER_Y));
        root.AddChild(new Node("Motes") { Position = Eye }).Add(new ParticleEmitter(SeaParticles.Motes));
        AddWalls(root);

        foreach (RestNode marker in model.Nodes)
        {
            string kind = marker.Name.Split('.')[0];
            var place = new Node(kind) { Position = marker.Position, Rotation = marker.Rotation };
            if (kind == "vent")
                root.AddChild(place).Add(new ParticleEmitter(SeaParticles.Vent));
            else if (Species.All.FirstOrDefault(species => species.Name == kind) is { } species)
                root.AddChild(place).Add(new Shoal(species, marker.Scale / 2));
        }
        return root;
    }

    private static void AddWalls(Node root)
    {
        foreach (Vector3 axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            Vector3 size = Vector3.Lerp(OpenWater.Grown(WALL_THICKNESS).Size, new Vector3(WALL_THICKNESS), axis);
            Vector3 offset = axis * (OpenWater.Size + new Vector3(WALL_THICKNESS)) / 2;
            foreach (Vector3 centre in (Vector3[])[OpenWater.Center - offset, OpenWater.Center + offset])
            {
                root.AddChild(new Node("Wall") { Position = centre, Layer = Layer.Obstacle })
                    .Add(new Collider(ColliderShape.Box(size)));
            }
        }
    }
}
