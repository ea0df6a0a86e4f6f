namespace Velmo.Engine;

/// <summary>A node of the interface or a component on one. Templates take either.</summary>
public interface IUiElement
{
    UiNode UiNode { get; }
}
