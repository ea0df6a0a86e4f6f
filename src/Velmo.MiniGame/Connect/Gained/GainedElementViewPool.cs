namespace Kestova.Connect.Game;

/// <summary>Keeps the flying copies for the next chain.</summary>
public sealed class GainedElementViewPool(Template<GainedElementView> template, Node parent) : Pool<GainedElementView>
{
    protected override GainedElementView CreateInstance()
    {
        GainedElementView view = template.Instantiate(parent);
        view.Initialize(this);
        return view;
    }
}
