namespace Kestova.Connect.Game;

/// <summary>Has its node swell for a moment, to draw the eye to a change.</summary>
public sealed class Jolt(float swell = 0.3f) : Component, IUpdate
{
    private const float Seconds = 0.3f;

    private float _left;

    public void Play() => _left = 1;

    public void OnUpdate(float deltaTime)
    {
        _left = MathF.Max(0, _left - deltaTime / Seconds);
        UiNode.Scale = new Vector2(1 + swell * MathF.Sin(MathF.PI * _left * _left));
    }
}
