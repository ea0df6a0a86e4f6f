/*
 * Factories for the nodes of a piece in its several forms. Each call builds a fresh node tree and
 * returns the component on its root, so the methods can be handed over as they are, as
 * MiniGameScene does with three of them. Sprites that depend on the kind of piece are left null
 * here, and their renderers or images go to the component that stands for the piece.
 */
namespace Velmo;

/// <summary>A piece in each of its forms: on the board, bursting, flying and counted.</summary>
internal static class PieceTemplates
{
    private const float PieceSize = 0.8f;

    public static GameGridElement Piece()
    {
        var root = new Node("Piece");
        SpriteRenderer figure = Part(root, null, PieceSize, DrawOrder.Piece);
        GameGridElement piece = root.Add(new GameGridElement(figure) { MinFallDuration = 0.55f, FallSpeed = 6 });
        // Rim and bubble are the same sprite at two sizes, and PieceLook always scales them alike,
        // so the larger one shows as an edge 0.045 wide around the smaller at full size.
        root.Add(new PieceLook(piece, figure,
            rim: Part(root, Sprite.Named("minigame/bubble"), 1.02f, DrawOrder.Line),
            bubble: Part(root, Sprite.Named("minigame/bubble"), 0.93f, DrawOrder.Bubble)));
        return piece;
    }

    /// <summary>Four units to a cell. The emitters on the root take the colour of the piece.</summary>
    public static PooledParticle Burst()
    {
        var root = new Node("Burst");
        // What the emitters have in common. Each one below takes a copy through the with
        // expression, so its own settings do not reach the others.
        var flat = new ParticleStyle { IsPlanar = true, FadeIn = 0.001f };
        Emit(root, flat with
        {
            Sprite = Sprite.Named("minigame/ripple"),
            Burst = 1,
            Lifetime = 0.32f,
            Speed = 0,
            Size = 3.4f,
            EndScale = 2.1f,
            FadeOut = 0.9f,
        });
        Emit(root, flat with
        {
            Sprite = RoundSprites.Disc,
            Burst = 9,
            Lifetime = (0.4f, 0.7f),
            Speed = (10, 22),
            Drag = 4.5f,
            Acceleration = new Vector3(0, -20, 0),
            Size = (0.45f, 1),
            EndScale = 0.25f,
        });
        // Sits on a child node and brings its own colours, which keeps the glitter white and gold
        // while the root's emitters are tinted.
        Emit(root.AddChild(new Node("Glitter")), flat with
        {
            Sprite = Sprite.Named("minigame/twinkle"),
            Colors = [Color.White, Theme.Coin],
            Burst = 4,
            Lifetime = (0.45f, 0.75f),
            Speed = (6, 15),
            Drag = 4,
            Size = (1, 1.7f),
            EndScale = 0.3f,
            Spin = (-200, 200),
        });
        return root.Add(new PooledParticle());

        static void Emit(Node node, ParticleStyle style) =>
            node.Add(new ParticleEmitter(style) { SortingOrder = DrawOrder.Burst });
    }

    public static GainedElementView FlyingCopy()
    {
        var root = new Node("Copy");
        // The trail is emitted from the flying root itself, within a small box around it.
        // LeavesTrail is set so that the twinkles stay behind, and with lives of 0.35 seconds at
        // most the trail remains short.
        root.Add(new ParticleEmitter(new ParticleStyle
        {
            Sprite = Sprite.Named("minigame/twinkle"),
            Colors = [Color.White, Theme.Coin],
            Rate = 30,
            LeavesTrail = true,
            IsPlanar = true,
            Box = new Vector3(0.3f, 0.3f, 0),
            Lifetime = (0.2f, 0.35f),
            Speed = 0.3f,
            Size = (0.15f, 0.28f),
            EndScale = 0.2f,
        })
        { SortingOrder = DrawOrder.Trail });
        return root.Add(new GainedElementView(Part(root, null, PieceSize, DrawOrder.FlyingCopy))
        {
            Speed = 8,
            MoveCurve = Easing.Quadratic.In,
            MoveCurve2 = t => t * t * (2.4f * t - 1.4f), // Draws back before it sets off.
            ScaleCurve = t => float.Lerp(1.15f, 0.62f, Easing.Cubic.Out(t)),
        });
    }

    public static GainedElementTargetUI Counter() => Ui.Row(6,
            Ui.Image(sprite: (Sprite?)null).Sized(52).With(new Jolt(0.35f)).As(out Image image),
            (Theme.Heading with { Size = 28 }).Plain().Grow().As(out Text count))
        .Padded(6, 0).High(58).Add(new GainedElementTargetUI(image, count));

    /// <summary>
    /// Gives each sprite a child node of its own, so it can be posed without moving the root or its
    /// siblings.
    /// </summary>
    private static SpriteRenderer Part(Node root, Sprite? sprite, float size, int order) =>
        root.AddChild(new Node())
            .Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size), SortingOrder = order });
}
