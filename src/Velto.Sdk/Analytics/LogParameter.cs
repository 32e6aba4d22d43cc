/*
 * Holds one named value of an event, either text, whole number, flag or fraction, and converts it
 * for each receiver. The constructor chosen fixes the type, and that type decides which value
 * property counts and how it is written. Numbers reach analytics as numbers through Param and
 * EventParam, while ToTextMap turns everything into text for attribution. Instances do not change
 * after construction.
 */
using System.Globalization;

namespace Velto;

/// <summary>A typed parameter of an analytics event.</summary>
public sealed class LogParameter
{
    public enum ParamType
    {
        BooleanType,
        StringType,
        IntType,
        FloatType,
    }

    /// <summary>
    /// Sets what the public constructors share; each of those then fills the one value that matches
    /// its type, and the others keep their defaults. The order is only stored and sorts nothing in
    /// this class.
    /// </summary>
    LogParameter(string name, ParamType type, int order) => (stringKey, this.type, this.order) = (name, type, order);

    public LogParameter(string name, string? value, int order = 0) : this(name, ParamType.StringType, order) =>
        stringValue = value ?? "";

    public LogParameter(string name, int value, int order = 0) : this(name, ParamType.IntType, order) => intValue = value;

    public LogParameter(string name, bool value, int order = 0) : this(name, ParamType.BooleanType, order) => boolValue = value;

    public LogParameter(string name, float value, int order = 0) : this(name, ParamType.FloatType, order) => floatValue = value;

    /// <summary>
    /// The enum member's name becomes the key that is sent, so renaming a member changes the data.
    /// The same holds for the three overloads below.
    /// </summary>
    public LogParameter(ParameterEnum name, string? value, int order = 0) : this(name.ToString(), value, order) { }

    public LogParameter(ParameterEnum name, int value, int order = 0) : this(name.ToString(), value, order) { }

    public LogParameter(ParameterEnum name, bool value, int order = 0) : this(name.ToString(), value, order) { }

    public LogParameter(ParameterEnum name, float value, int order = 0) : this(name.ToString(), value, order) { }

    public string stringKey { get; }
    public ParamType type { get; }
    public int order { get; }
    public string stringValue { get; } = "";
    public bool boolValue { get; }
    public int intValue { get; }
    public float floatValue { get; }

    /// <summary>As the direct logging calls send it: a flag reads "True" or "False".</summary>
    public Parameter Param => CreateFirebaseParam(DisplayValue);

    /// <summary>As an event object sends it: a flag reads "true" or "false". Dashboards rely on the difference.</summary>
    public Parameter EventParam => CreateFirebaseParam(GetValueAsString());

    /// <summary>
    /// Differs from GetValueAsString for flags only, where bool.ToString gives the capitalised
    /// form.
    /// </summary>
    string DisplayValue => type == ParamType.BooleanType ? boolValue.ToString() : GetValueAsString();

    /// <summary>The text map that attribution takes. Of two parameters with one name, the first wins.</summary>
    public static OrderedDictionary<string, string> ToTextMap(IEnumerable<LogParameter> parameters)
    {
        var map = new OrderedDictionary<string, string>();
        // TryAdd ignores a key that is already there: level 3 followed by level "4" leaves "3" in
        // the map.
        foreach (var parameter in parameters)
            map.TryAdd(parameter.stringKey, parameter.GetValueAsString());
        return map;
    }

    /// <summary>
    /// Cuts the last four characters off the type name, so a true flag named success reads
    /// "success:Boolean:True". A new ParamType member must therefore also end in "Type".
    /// </summary>
    public string GetDisplay() => $"{stringKey}:{type.ToString()[..^"Type".Length]}:{DisplayValue}";

    public string GetDisplayMinify() => $"{stringKey}:{DisplayValue}";

    public string GetLog() => $"{type}:{DisplayValue}";

    /// <summary>
    /// The invariant culture keeps one half as "0.5" on devices whose language writes a decimal
    /// comma.
    /// </summary>
    public string GetValueAsString() => type switch
    {
        ParamType.BooleanType => boolValue ? "true" : "false",
        ParamType.IntType => intValue.ToString(CultureInfo.InvariantCulture),
        ParamType.FloatType => floatValue.ToString(CultureInfo.InvariantCulture),
        _ => stringValue,
    };

    /// <summary>
    /// The text passed in is used for strings and flags only; for numbers it is ignored and the
    /// typed value is sent.
    /// </summary>
    Parameter CreateFirebaseParam(string asText) => type switch
    {
        ParamType.IntType => new(stringKey, intValue),
        ParamType.FloatType => new(stringKey, floatValue),
        _ => new(stringKey, asText),
    };
}
