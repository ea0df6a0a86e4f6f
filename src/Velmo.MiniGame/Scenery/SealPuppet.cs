/*
 * Poses a seal made of flat images, wholly from three running values: its age, the hops still to
 * do and a smoothed liveliness. Create builds the images and keeps those that move in Parts, while
 * callers steer the seal through IsEager and Cheer. OnUpdate advances the values and then sets
 * each angle, scale and shift afresh, so no error builds up in the pose.
 */
namespace Velmo;

/// <summary>A cut-out seal that breathes and blinks, flaps when it is eager, and hops for joy.</summary>
internal sealed class SealPuppet(SealPuppet.Parts body) : Component, IUpdate
{
    private const float HopSeconds = 0.46f;
    private const float HopHeight = 30;
    private const float BlinkPeriod = 3.7f;
    private const float BlinkSeconds = 0.14f;

    private readonly Sprite _calmFace = Sprite.Named("minigame/seal_face_calm");
    private readonly Sprite _blinkingFace = Sprite.Named("minigame/seal_face_blink");
    private readonly Sprite _eagerFace = Sprite.Named("minigame/seal_face_eager");
    private readonly Sprite _happyFace = Sprite.Named("minigame/seal_face_happy");

    private float _age;
    /// <summary>
    /// The whole part counts the hops to come, and the fraction is what remains of the present one.
    /// </summary>
    private float _hopsLeft;
    private float _liveliness;

    public bool IsEager { get; set; }

    /// <summary>It looks to the left.</summary>
    public static SealPuppet Create()
    {
        var parts = new Parts(
            Shadow: Ui.Image("minigame/shadow").Sized(240, 40).Anchored(Anchor.Bottom).Moved(6, -6),
            Tail: [Flipper(96, -26, 0.85f), Flipper(97, -26, 0.85f)],
            FarFlipper: Flipper(-70, -24, 1.05f),
            NearFlipper: Flipper(-6, -52, 1.05f),
            Face: Ui.Image("minigame/seal_face_calm").Wide(120).Centered().Moved(-32, 22),
            Trunk: Ui.Overlay());
        // Stretching and tilting turn about a point near the foot, so the seal stays on the ground
        // as it breathes and crouches.
        parts.Trunk.Origin = new Vector2(0.5f, 0.08f);
        parts.Trunk.Containing(
            parts.Tail[0], parts.Tail[1], parts.FarFlipper,
            Ui.Image("minigame/seal_body").Wide(209).Centered().Moved(8, 0), parts.NearFlipper, parts.Face);
        // The shadow lies outside the trunk, so it stays on the ground when the trunk is lifted.
        return Ui.Overlay(parts.Shadow, parts.Trunk).Sized(270, 200).Add(new SealPuppet(parts));
    }

    /// <summary>
    /// Keeps the fraction so that a hop under way ends smoothly: with 1.3 left, Cheer(2) gives 2.3,
    /// the rest of this hop and two more.
    /// </summary>
    public void Cheer(int hops) => _hopsLeft = hops + _hopsLeft % 1;

    public void OnUpdate(float deltaTime)
    {
        _age += deltaTime;
        _hopsLeft = MathF.Max(0, _hopsLeft - deltaTime / HopSeconds);
        _liveliness = float.Lerp(_liveliness, _hopsLeft > 0 ? 1 : IsEager ? 0.55f : 0, Maths.Damping(10, deltaTime));

        // A hop is a crouch, then an arc in which the body stretches.
        float hop = _hopsLeft > 0 ? 1 - _hopsLeft % 1 : 0;
        // The first quarter of a hop is the crouch and the rest is flight. Both sines are zero at
        // the ends, so hops join without a jerk. At hop = 0.625 the seal is at its full height of
        // 30.
        float crouch = MathF.Sin(MathF.PI * Maths.Progress(0, 0.25f, hop));
        float flight = MathF.Sin(MathF.PI * Maths.Progress(0.25f, 1, hop));
        float stretch = 0.014f * MathF.Sin(_age * 2.2f) + 0.03f * _liveliness + 0.04f * flight - 0.13f * crouch;
        body.Trunk.Scale = new Vector2(1 - 0.7f * stretch, 1 + stretch);
        body.Trunk.Shift = new Vector2(0, HopHeight * flight);
        body.Trunk.Angle = -6 * flight;
        body.Shadow.UiNode.Scale = new Vector2(1 - 0.2f * flight);

        // Far and near flipper take the flap with opposite signs because they point to opposite
        // sides, so they rise and sink together.
        float flap = _liveliness * MathF.Sin(_age * 19);
        float wag = 5 * MathF.Sin(_age * 1.7f) + 14 * flap;
        body.FarFlipper.Angle = 222 - 85 * _liveliness + 24 * flap;
        body.NearFlipper.Angle = -38 + 48 * _liveliness - 22 * flap;
        (body.Tail[0].Angle, body.Tail[1].Angle) = (24 + wag, 80 + wag);

        body.Face.UiNode.Angle = 4 + 2 * MathF.Sin(_age * 0.9f);
        // Joy goes before eagerness, and eagerness before blinking, so only a calm seal blinks:
        // for the last 0.14 of every 3.7 seconds.
        body.Face.Sprite = _hopsLeft > 0 ? _happyFace
            : IsEager ? _eagerFace
            : _age % BlinkPeriod > BlinkPeriod - BlinkSeconds ? _blinkingFace : _calmFace;
    }

    /// <summary>Points to the right from its shoulder, about which it turns.</summary>
    private static UiNode Flipper(float x, float y, float size)
    {
        var shoulder = new Anchor(0.06f, 0.5f);
        UiNode flipper = Ui.Image("minigame/seal_flipper").Wide(60 * size).Centered().UiNode;
        flipper.Origin = shoulder.Middle;
        // Shifts the image so that its shoulder, not its middle, lands on x. The near flipper is
        // 63 wide, so its middle goes 0.44 * 63 = 27.7 to the right of -6.
        return flipper.Moved(x + 60 * size * (0.5f - shoulder.Middle.X), y);
    }

    internal sealed record Parts(
        Image Shadow, UiNode[] Tail, UiNode FarFlipper, UiNode NearFlipper, Image Face, UiNode Trunk);
}
