namespace Velmo;

/// <summary>
/// A napping seal's answer to a tap: a quick wobble at once, since getting up can wait for the end of a clip and the
/// player should not wonder whether the tap was felt.
/// </summary>
internal sealed class NapJiggle : Component, IUpdate
{
    private const float Duration = 0.4f;
    private const float Depth = 0.08f;

    private Vector3 _restingScale;
    private float _time;

    public static void Play(UnitView seal)
    {
        if (seal.Node.Find<NapJiggle>() is { } running)
            running._time = 0;
        else
            seal.Node.Add(new NapJiggle { _restingScale = seal.Node.LocalScale });
    }

    public void OnUpdate(float deltaTime)
    {
        _time += deltaTime;
        float progress = MathF.Min(_time / Duration, 1);
        // Flatter first, then taller, fading out: the body is heavy and soft.
        float squash = MathF.Sin(progress * MathF.PI * 2) * (1 - progress) * Depth;
        Node.LocalScale = _restingScale * new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
        if (progress < 1)
            return;
        Node.LocalScale = _restingScale;
        DestroyComponent();
    }
}
