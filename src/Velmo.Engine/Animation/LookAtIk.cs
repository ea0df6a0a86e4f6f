namespace Velmo.Engine;

/// <summary>Turns the head alone towards a target.</summary>
public sealed class LookAtIk(Node head, float maxDegrees) : ChainIk(new Link(head, maxDegrees));
