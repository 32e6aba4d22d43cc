namespace Perchly;

/// <summary>Labels the elements of an array with the members of an enumeration, for a tool that inspects it.</summary>
public sealed class EnumNamedArrayAttribute(Type enumType) : InspectorAttribute
{
    public string[] names { get; } = Enum.GetNames(enumType);
}
