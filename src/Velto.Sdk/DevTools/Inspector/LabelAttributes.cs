namespace Velto;

/// <summary>A note on a field for a tool that inspects it. It carries data only; the game never reads one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute : Attribute;

/// <summary>Titles each element of an array with the value of one of its fields.</summary>
public sealed class ArrayElementTitleVeltoSdkAttribute(string fieldName) : InspectorAttribute
{
    public string varName => fieldName;
}

/// <summary>Titles each element of an array with the name that one of its fields holds.</summary>
public sealed class ArrayElementTitleByNameAttribute(string fieldName) : InspectorAttribute
{
    public string KeyVarName => fieldName;
}

/// <summary>Titles each element with the member that its key stands for. A path leads through nested fields.</summary>
public sealed class ArrayElementIndexTitleAttribute(string key, string enumName, string? indexName) : InspectorAttribute
{
    public ArrayElementIndexTitleAttribute(string key, BuiltInEnumType code, string? indexName)
        : this(key, $"{code}", indexName) { }

    public ArrayElementIndexTitleAttribute(string[] keyPath, BuiltInEnumType code, string[]? indexPath = null)
        : this(keyPath, $"{code}", indexPath) { }

    public ArrayElementIndexTitleAttribute(string[] keyPath, string enumName, string[]? indexPath = null)
        : this(string.Join('.', keyPath), enumName, indexPath is null ? null : string.Join('.', indexPath)) { }

    public ArrayElementIndexTitleAttribute(string[] keyPath, string enumName, string indexName)
        : this(string.Join('.', keyPath), enumName, indexName) { }

    public string KeyVarName => key;

    public string? IndexVarName => indexName;

    public EnumList EnumList { get; } = new(enumName);
}

/// <summary>Titles each element with the member that its index stands for.</summary>
public sealed class ArrayElementIndexTitleAttribute2(string enumName) : InspectorAttribute
{
    public ArrayElementIndexTitleAttribute2(BuiltInEnumType code) : this($"{code}") { }

    public EnumList enumList { get; } = new(enumName);
}

/// <summary>Colours a field's label and adds to its text.</summary>
public sealed class LabelColorAttribute(float r, float g, float b, string addName) : InspectorAttribute
{
    public readonly float R = r, G = g, B = b;
    public readonly string AddName = addName;
}

/// <summary>A coloured heading above a field.</summary>
public sealed class LabelHeaderAttribute(string text, float r, float g, float b) : InspectorAttribute
{
    public readonly float R = r, G = g, B = b;
    public readonly string text = text;
}

/// <summary>A rule above a field.</summary>
public sealed class SplitHeaderAttribute : InspectorAttribute;

/// <summary>Draws up to three other fields on this one's line.</summary>
public sealed class InLineAttribute : InspectorAttribute
{
    public InLineAttribute(string first, float width) : this(width, [first]) { }

    public InLineAttribute(string first, string second, float width) : this(width, [first, second]) { }

    public InLineAttribute(string first, string second, string third, float width) : this(width, [first, second, third]) { }

    InLineAttribute(float width, string[] names) => (FirstElementWidth, RelativePropertyNames) = (width, names);

    public float FirstElementWidth { get; }

    public IReadOnlyList<string> RelativePropertyNames { get; }
}

/// <summary>Picks a field's label by the value of another field.</summary>
public sealed class ConditionLabelAttribute(string property, object[] conditions, string[] labels) : InspectorAttribute
{
    public string PropertyToCheck => property;

    public object[] Conditions => conditions;

    public string[] Labels => labels;
}

/// <summary>Unfolds the record that a field refers to, in place.</summary>
public sealed class ExposedScriptableObjectAttribute : InspectorAttribute;
