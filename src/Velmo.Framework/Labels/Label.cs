namespace Velmo;

/// <summary>Reads and writes the text on its node; without one it reads as empty and ignores what is written.</summary>
public sealed class Label : Component
{
    public override int Order => ExecutionOrder.LABEL;

    public string text
    {
        get => Node.Find<Text>()?.Value ?? "";
        set => Node.Find<Text>()?.Value = value;
    }
}
