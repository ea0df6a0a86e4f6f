namespace Velmo.Engine;

/// <summary>The root of a copy of a <see cref="Engine.Model"/>, which knows the copy's joints and renderers.</summary>
public sealed class ModelInstance(Model model, Node[] joints, IReadOnlyList<MeshRenderer> renderers) : Component
{
    public Model Model => model;

    /// <summary>One for each of the model's nodes, in the same order.</summary>
    public IReadOnlyList<Node> Joints => joints;

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Any of the model's nodes by name, whether it bends a skin or not.</summary>
    public Node? FindJoint(string name) => Array.Find(joints, joint => joint.Name == name);

    public Node Joint(string name) =>
        FindJoint(name) ?? throw new KeyNotFoundException($"The model '{Node.Name}' has no joint '{name}'.");
}
