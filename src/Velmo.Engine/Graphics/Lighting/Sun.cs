namespace Velmo.Engine;

/// <summary>The scene's one light, with the sky that it stands in.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = Sky.Noon.Sunlight;

    public float Intensity { get; set; } = 1;

    /// <summary>Also says where the sun stands.</summary>
    public Sky Sky { get; set; } = Sky.Noon;

    /// <summary>Scenery casts shadows up to this many metres from the world's origin.</summary>
    public float ShadowRange { get; set; } = 20;

    protected override void OnEnable() => RenderScene.Sun = this;

    protected override void OnDisable()
    {
        if (RenderScene.Sun == this)
            RenderScene.Sun = null;
    }
}
