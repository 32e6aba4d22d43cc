namespace Velto;

/// <summary>Offers the enumeration whose place in the list is that of another field's value among the compared ones.</summary>
public class IndexAsEnumConditionBaseAttribute : HarloPropertyAttribute
{
    public string PropertyToCheck { get; protected init; } = "";

    public IReadOnlyList<object> CompareValues { get; protected init; } = [];

    public IReadOnlyList<EnumList> EnumList { get; protected init; } = [];
}

/// <summary>Chooses among named enumerations. Like its three fellows below, it takes a colour but keeps none.</summary>
public sealed class IndexAsEnumMultipleAttribute : IndexAsEnumConditionBaseAttribute
{
    public IndexAsEnumMultipleAttribute(object[] compareValues, string[] names, string property, int color = NoColor) =>
        (CompareValues, EnumList, PropertyToCheck) = (compareValues, Velto.EnumList.Each(names), property);
}

/// <summary>Chooses among lists of numbered names.</summary>
public sealed class IndexAsEnumMultipleNameAttribute : IndexAsEnumConditionBaseAttribute
{
    public IndexAsEnumMultipleNameAttribute(
        object[] compareValues, string[] prefixes, int[] counts, string property, int color = NoColor)
    {
        (CompareValues, PropertyToCheck) = (compareValues, property);
        EnumList = [.. prefixes.Zip(counts, (prefix, count) => new EnumList(prefix, count))];
    }
}

/// <summary>Chooses among enumerations of flags.</summary>
public sealed class IndexAsEnumFlagConditionAttribute : IndexAsEnumConditionBaseAttribute
{
    public IndexAsEnumFlagConditionAttribute(object[] compareValues, string[] names, string property, int color = NoColor) =>
        (CompareValues, EnumList, PropertyToCheck) = (compareValues, Velto.EnumList.Each(names), property);
}

/// <summary>Chooses among named enumerations, with the deciding field named first.</summary>
public sealed class IndexAsEnumConditionAttribute : HarloPropertyAttribute
{
    public IndexAsEnumConditionAttribute(string property, object[] compareValues, string[] names, int color = NoColor) =>
        (PropertyToCheck, CompareValues, EnumLists) = (property, compareValues, EnumList.Each(names));

    public string PropertyToCheck { get; }

    public IReadOnlyList<object> CompareValues { get; }

    public IReadOnlyList<EnumList> EnumLists { get; }
}

/// <summary>Offers the enumeration that another field names.</summary>
public sealed class IndexAsEnumFromPropertyAttribute(string property) : HarloPropertyAttribute
{
    public string PropertyToCheck => property;
}

/// <summary>How a field says which enumeration it means.</summary>
public enum EnumFindBy { BuiltInEnumType, Name }

/// <summary>Offers the enumeration whose code or name another field holds.</summary>
public sealed class IndexByBuiltInEnumAttribute(string property, EnumFindBy findBy, int color = HarloPropertyAttribute.NoColor)
    : HarloPropertyAttribute(color)
{
    public string PropertyToCheck => property;

    public EnumFindBy EnumFindBy => findBy;
}
