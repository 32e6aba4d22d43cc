namespace Velto;

/// <summary>Buttons whose methods are given a whole number, which may be picked from an enumeration.</summary>
public sealed class MyButtonIntAttribute(string[] methods, string[] captions) : BaseButtonAttribute(methods, captions)
{
    public MyButtonIntAttribute(params string[] methods) : this(methods, methods) { }

    public MyButtonIntAttribute(string[] methods, string enumName) : this(methods) => enumList = new(enumName);

    public MyButtonIntAttribute(string[] methods, string[] captions, BuiltInEnumType code) : this(methods, captions) =>
        enumList = new(code);

    public MyButtonIntAttribute(string[] methods, BuiltInEnumType code) : this(methods, methods, code) { }

    public MyButtonIntAttribute(string m1, BuiltInEnumType code) : this([m1], code) { }

    public MyButtonIntAttribute(string m1, string m2, BuiltInEnumType code) : this([m1, m2], code) { }

    public MyButtonIntAttribute(string m1, string m2, string m3, BuiltInEnumType code) : this([m1, m2, m3], code) { }

    public EnumList? enumList { get; }
}

/// <summary>A button for each of several numbers, all running one method.</summary>
public sealed class MyButtonIntParameterPresetAttribute(string method, string prefix, int[] parameters, string[] names)
    : BaseButtonAttribute(method)
{
    public MyButtonIntParameterPresetAttribute(string method, string enumName) : this(method, new EnumList(enumName)) { }

    public MyButtonIntParameterPresetAttribute(string method, Type enumType) : this(method, new EnumList(enumType)) { }

    MyButtonIntParameterPresetAttribute(string method, EnumList members)
        : this(method, "", members.Values ?? [], members.Names ?? []) { }

    public string Prefix => prefix;

    public int[] Parameter => parameters;

    public string[] Names => names;
}

/// <summary>Buttons that page through the list, or up to the count, that another field holds.</summary>
public sealed class MyButtonIntPageSelectAttribute(string[] methods, string[] captions, string property)
    : BaseButtonAttribute(methods, captions)
{
    public MyButtonIntPageSelectAttribute(string[] methods, string property) : this(methods, methods, property) { }

    public MyButtonIntPageSelectAttribute(string m1, string property) : this([m1], property) { }

    public MyButtonIntPageSelectAttribute(string m1, string m2, string property) : this([m1, m2], property) { }

    public string NameOfListOrCountProperty => property;
}

/// <summary>A button for each number of a range.</summary>
public sealed class MyButtonRangeAttribute(
    int[] colors, int from, int to, string method, string[] names, string prefix, string label) : BaseButtonAttribute(method)
{
    public MyButtonRangeAttribute(int from, int to, string method, string[] names, string prefix, string label)
        : this([], from, to, method, names, prefix, label) { }

    public int From => from;

    public int To => to;

    public string Prefix => prefix;

    public string[] Names => names;

    public int[] Colors => colors;

    public string Label => label;
}

/// <summary>A button that flips the field's own flag.</summary>
public sealed class MyButtonToggleSelfAttribute(string whenOn, string whenOff) : InspectorAttribute
{
    public string WhenOn => whenOn;

    public string WhenOff => whenOff;
}

/// <summary>A button for each member of an enumeration, which sets the field itself.</summary>
public sealed class MyButtonToggleEnumSelfAttribute(Type enumType) : InspectorAttribute
{
    readonly EnumList members = new(enumType);

    public string Prefix => "";

    public int[] Parameter => members.Values ?? [];

    public string[] Names => members.Names ?? [];
}
