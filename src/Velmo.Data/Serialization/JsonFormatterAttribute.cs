namespace Velmo.Serialize;

/// <summary>Names a type's own <see cref="IJsonFormatter{T}"/>, which needs a constructor without parameters.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class JsonFormatterAttribute(Type formatterType) : Attribute
{
    public Type FormatterType => formatterType;
}
