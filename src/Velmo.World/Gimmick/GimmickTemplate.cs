/*
 * Assembles the clam in code: model, colliders, clips and the indicator above it. Create returns a
 * HomeGimmick that holds these parts but plays no clip until its Initialize is called. The
 * indicator is a node of its own, so that switching it off hides glitter and bubble together while
 * the clam stays.
 */
namespace Velmo;

/// <summary>The coin gimmick: a big clam under a bobbing bubble with a coin in it.</summary>
internal static class GimmickTemplate
{
    private const string MODEL = "Models/Prop/clam";
    private const float BUBBLE_HEIGHT = 1.72f, BOB_HEIGHT = 0.12f;

    public static void Prefetch()
    {
        // The model and its clips are loaded from one path as two types, so both are requested
        // here.
        Resources.Prefetch<Model>(MODEL);
        Resources.Prefetch<ClipLibrary>(MODEL);
    }

    public static HomeGimmick Create()
    {
        var root = new Node("Clam") { Layer = Layer.Gimmick };
        ModelInstance clam = Resources.Load<Model>(MODEL).Instantiate();
        ClipLibrary clips = Resources.Load<ClipLibrary>(MODEL);
        root.AddChild(clam.Node);

        // Seals and the walker go round it, also once it is spent. It lies within the collider that takes the taps.
        root.AddChild(new Node("Bulk") { Layer = Layer.Obstacle })
            .Add(new Collider(ColliderShape.Capsule(0.55f, 1.5f, Vector3.UnitY)));

        // The two idle clips loop. The one between them must not, because its end is what starts
        // the last one.
        return root.Add(new HomeGimmick
        {
            // Tall enough that a tap on the bubble counts.
            Collider = root.Add(
                new Collider(ColliderShape.Capsule(0.64f, 2.5f, Vector3.UnitY), new Vector3(0, 0.9f, 0))),
            Indicator = root.AddChild(Indicator()),
            ClipPlayer = root.Add(new ClipPlayer(clam)),
            ClipIdle = new ClipTransition(clips["Idle"]) { Loops = true },
            ClipInactivated = new ClipTransition(clips["Inactivated"], 0.15f),
            ClipInactivatedIdle = new ClipTransition(clips["InactivatedIdle"]) { Loops = true },
        });
    }

    private static Node Indicator()
    {
        var indicator = new Node("Indicator");
        // Hangs on the indicator and not on the bubble, so the glitter does not bob.
        indicator.AddChild(new Node("Glitter") { LocalPosition = new Vector3(0, 0.62f, 0.2f) })
            .Add(new ParticleEmitter(CoinEffects.Glitter));

        Node bubble = indicator.AddChild(new Node("Bubble"));
        // The node is added before its order is read, so the pictures get 1, 2, 3 and 4, and the
        // order of the calls below decides what covers what.
        void Picture(Sprite sprite, float size, Color color, float y = 0) =>
            bubble.AddChild(new Node { LocalPosition = Vector3.UnitY * y }).Add(new SpriteRenderer
            {
                Sprite = sprite,
                Size = new Vector2(size),
                Color = color,
                FacesCamera = true,
                SortingOrder = bubble.Children.Count,
            });
        // Centred 0.29 below the middle, it shows beneath the disc of radius 0.33 as the bubble's
        // tip.
        Picture(Sprite.Named("icons/triangle"), 0.3f, Theme.Coral, y: -0.29f);
        Picture(RoundSprites.Disc, 0.66f, Theme.Coral);
        // Smaller than the coral disc by 0.08, which leaves a rim 0.04 wide.
        Picture(RoundSprites.Disc, 0.58f, Theme.Card);
        Picture(Sprite.Named("pieces/coin"), 0.44f, Color.White);

        // The height goes from 1.66 at t = 0 to 1.78 at t = 0.5 and back, so the loop has no jump.
        // It replaces the bubble's whole local position, and an offset set elsewhere would be
        // lost.
        var bob = new AnimatorState("bob", 1.3f, t =>
            bubble.LocalPosition = Vector3.UnitY * (BUBBLE_HEIGHT - BOB_HEIGHT / 2 * float.CosPi(2 * t)));
        indicator.Add(new StateAnimator(bob with { Loops = true }) { InitialState = bob.Name });
        return indicator;
    }
}
