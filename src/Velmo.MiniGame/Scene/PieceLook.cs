/*
 * Animates one piece from the state of its grid, which it only reads. Each late update finds out
 * whether the piece is chained, hovered or of another kind than the chain, eases three values
 * towards that state, and turns them into a pose with a decaying wobble on top. The pose goes to
 * the child sprites alone, so the root's position stays free for the fall, which is measured from
 * it.
 */
namespace Velmo;

/// <summary>
/// A piece swells in a bubble while it is chained, perks up under the mouse, fades while another kind is being chained,
/// and squashes where it lands.
/// </summary>
internal sealed class PieceLook(GameGridElement piece, SpriteRenderer figure, SpriteRenderer rim, SpriteRenderer bubble)
    : Component, ILateUpdate
{
    private const float ChainedScale = 1.13f;
    private const float HoveredScale = 1.09f;
    private const float FadedAlpha = 0.42f;
    private const float EaseRate = 18;
    private const float WobbleRate = 24;
    private const float WobbleDecay = 7;

    private float _scale;
    private float _chained;
    private float _faded;
    private bool _wasChained;
    private float _wobble;
    private float _wobbleAge;
    private float _height;
    private float _fallSpeed;

    /// <summary>
    /// Looked up on first use and then kept, so the piece must hang directly under the grid's node
    /// by its first update.
    /// </summary>
    private GameGrid Grid => field ??= Node.Parent!.Get<GameGrid>();

    public void OnLateUpdate(float deltaTime)
    {
        IReadOnlyList<GameGridElement> chain = Grid.SelectedElements;
        bool isChaining = Grid.TakesSelection && chain.Count > 0;
        bool isChained = Grid.IsSelected(piece);
        // Only the step from unchained to chained starts a wobble; without the remembered flag it
        // would restart on every frame of the chain.
        if (isChained && !_wasChained)
            Wobble(0.22f);
        _wasChained = isChained;
        FeelLanding(deltaTime);

        float step = Maths.Damping(EaseRate, deltaTime);
        _scale = float.Lerp(_scale, isChained ? ChainedScale : !isChaining && IsHovered() ? HoveredScale : 1, step);
        _chained = float.Lerp(_chained, isChained ? 1 : 0, step * 1.5f);
        // The first piece of the chain decides its kind, so a piece of that kind stays bright even
        // before it is chained.
        _faded = float.Lerp(_faded, isChaining && chain[0].Info.Element != piece.Info.Element ? 1 : 0, step);
        _wobbleAge += deltaTime;
        Pose();
    }

    /// <summary>
    /// Starts the piece from rest each time it is enabled, so no swelling, fading or wobble is
    /// carried over from earlier use.
    /// </summary>
    protected override void OnEnable() => (_scale, _chained, _faded, _wobble, _fallSpeed) = (1, 0, 0, 0, 0);

    private bool IsHovered() =>
        Grid.TakesSelection && Grid.FindElement(Camera.Main!.ScreenToPlane(Input.PointerPosition)) == piece;

    private void Wobble(float strength) => (_wobble, _wobbleAge) = (strength, 0);

    /// <summary>
    /// Speed counts downwards as positive. A landing is felt when a falling piece turns upwards
    /// while still moving; one that merely stops reads as 0 and does not wobble. A fall at 6 units
    /// a second gives 0.025 * 6 = 0.15, and the cap of 0.2 is met at 8.
    /// </summary>
    private void FeelLanding(float deltaTime)
    {
        float speed = piece.IsMoving ? (_height - Node.Position.Y) / deltaTime : 0;
        if (speed < 0 && _fallSpeed > 0)
            Wobble(MathF.Min(0.025f * _fallSpeed, 0.2f));
        (_height, _fallSpeed) = (Node.Position.Y, speed);
    }

    private void Pose()
    {
        // Starts at zero, so a new wobble does not jump in from rest. A strength of 0.22 peaks at
        // about 0.145 after some 0.05 seconds, then swings the other way and dies out.
        float squash = _wobble * MathF.Exp(-WobbleDecay * _wobbleAge) * MathF.Sin(WobbleRate * _wobbleAge);
        float sway = 0.09f * _chained * (float)Math.Sin(Time.Now * 7 + Node.Position.X + Node.Position.Y);
        figure.Node.SetLocalPose(
            Vector3.Zero,
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sway),
            new Vector3(1 + squash, 1 - squash, 1) * _scale * (1 - 0.1f * _faded));
        figure.Color = Color.White.WithAlpha(float.Lerp(1, FadedAlpha, _faded));

        // Bubble and rim stay unseen until the piece is a fifth chained and are opaque from
        // halfway, so they are already growing when they appear.
        float alpha = Maths.Progress(0.2f, 0.5f, _chained);
        rim.Node.LocalScale = bubble.Node.LocalScale = new Vector3(_chained + 0.5f * squash);
        rim.Color = piece.Info.Color.WithAlpha(alpha);
        bubble.Color = Color.Lerp(piece.Info.Color, Color.White, 0.82f).WithAlpha(alpha);
    }
}
