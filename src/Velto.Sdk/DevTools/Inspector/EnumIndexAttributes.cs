namespace Velto;

/// <summary>Shows a number as the member of an enumeration.</summary>
public abstract class HarloPropertyAttribute(int color = HarloPropertyAttribute.NoColor) : InspectorAttribute
{
    public const int NoColor = -1;

    public int LabelColor => color;
}

/// <summary>Offers the members of one or more enumerations. A slot without one is null.</summary>
public class IndexAsEnumAttribute : HarloPropertyAttribute
{
    public IndexAsEnumAttribute(string name, int color = NoColor) : this(name, disable: false, color) { }

    public IndexAsEnumAttribute(BuiltInEnumType code, int color = NoColor) : this(code, disable: false, color) { }

    public IndexAsEnumAttribute(BuiltInEnumType code, bool disable, int color = NoColor) : this($"{code}", disable, color) { }

    public IndexAsEnumAttribute(string name, bool disable, int color = NoColor) : base(color) =>
        (EnumList, Disable) = ([new(name)], disable);

    public IndexAsEnumAttribute(BuiltInEnumType[] codes, int color = NoColor) : base(color) =>
        EnumList = [.. codes.Select(code => code == BuiltInEnumType.NONE ? null : new EnumList(code))];

    public IndexAsEnumAttribute(string[] names, int color = NoColor) : base(color) =>
        EnumList = [.. names.Select(name => string.IsNullOrEmpty(name) ? null : new EnumList(name))];

    public IReadOnlyList<EnumList?> EnumList { get; }

    public bool Disable { get; }
}

/// <summary>The same, for the SDK's own fields.</summary>
public sealed class IndexAsEnumVeltoSdkAttribute : IndexAsEnumAttribute
{
    public IndexAsEnumVeltoSdkAttribute(string name, int color = NoColor) : base(name, color) { }

    public IndexAsEnumVeltoSdkAttribute(BuiltInEnumType code, int color = NoColor) : base(code, color) { }

    public IndexAsEnumVeltoSdkAttribute(BuiltInEnumType code, bool disable, int color = NoColor)
        : base(code, disable, color) { }

    public IndexAsEnumVeltoSdkAttribute(string name, bool disable, int color = NoColor) : base(name, disable, color) { }

    public IndexAsEnumVeltoSdkAttribute(BuiltInEnumType[] codes, int color = NoColor) : base(codes, color) { }

    public IndexAsEnumVeltoSdkAttribute(string[] names, int color = NoColor) : base(names, color) { }
}

/// <summary>Offers the members of exactly one enumeration.</summary>
public abstract class SingleEnumAttribute(string name, int color) : HarloPropertyAttribute(color)
{
    public EnumList EnumList { get; } = new(name);
}

/// <summary>Shows a number as a set of flags.</summary>
public sealed class IndexAsEnumFlagAttribute(string name, int color = HarloPropertyAttribute.NoColor)
    : SingleEnumAttribute(name, color)
{
    public IndexAsEnumFlagAttribute(BuiltInEnumType code, int color = NoColor) : this($"{code}", color) { }
}

/// <summary>Shows an observed number as a member.</summary>
public sealed class IntRxAsEnumAttribute(string name, int color = HarloPropertyAttribute.NoColor)
    : SingleEnumAttribute(name, color)
{
    public IntRxAsEnumAttribute(BuiltInEnumType code, int color = NoColor) : this($"{code}", color) { }
}

/// <summary>Shows an observed number as a set of flags.</summary>
public sealed class IntRxAsEnumFlagAttribute(string name, int color = HarloPropertyAttribute.NoColor)
    : SingleEnumAttribute(name, color)
{
    public IntRxAsEnumFlagAttribute(BuiltInEnumType code, int color = NoColor) : this($"{code}", color) { }
}

/// <summary>Edits one value of the point that another field holds.</summary>
public sealed class EditEnumPointAttribute(int valueIndex, string pointPropertyName) : HarloPropertyAttribute
{
    public int ValueIndex => valueIndex;

    public string PointPropertyName => pointPropertyName;
}

/// <summary>Marks the parameter of the index that another field holds.</summary>
public sealed class IndexParam(string indexPropertyName) : HarloPropertyAttribute
{
    public string IndexPropertyName => indexPropertyName;
}

/// <summary>Shows a pair of a number and a text as an enumeration's key.</summary>
public sealed class IntStringAsEnumKeyAttribute : HarloPropertyAttribute;

/// <summary>Shows a text as a label.</summary>
public sealed class DisplayStringAsLabelAttribute : HarloPropertyAttribute;

/// <summary>Shows a field that can't be edited.</summary>
public sealed class DisplayAsDisableAttribute : HarloPropertyAttribute;
