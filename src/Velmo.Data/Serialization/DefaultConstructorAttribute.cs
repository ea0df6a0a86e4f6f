namespace Velmo.Serialize;

/// <summary>Marks a record's default constructor for tooling. Reading and writing take no notice of it.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class DefaultConstructorAttribute : Attribute;
